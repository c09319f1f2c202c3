using Microsoft.Extensions.Logging;

namespace Lavo.LocalServer.Core;

/// <summary>Runs calls when their time has come, earliest first and in the order they were made.</summary>
public sealed class Scheduler(TimeProvider clock, ILogger log)
{
    private readonly PriorityQueue<ScheduledCall, (DateTimeOffset Due, long Order)> _calls = new();
    private long _lastOrder;

    public ScheduledCall After(TimeSpan delay, Action action) => Enqueue(new ScheduledCall(action, period: null), delay);

    public ScheduledCall Every(TimeSpan period, Action action)
    {
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(period, TimeSpan.Zero);
        return Enqueue(new ScheduledCall(action, period), period);
    }

    /// <summary>A call that fails is logged, and the others still run.</summary>
    public void RunDue()
    {
        var now = clock.GetUtcNow();
        while (_calls.TryPeek(out var call, out var key) && key.Due <= now)
        {
            _calls.Dequeue();
            if (call.IsCancelled)
                continue;
            if (call.Period is { } period)
                Enqueue(call, period);

            try
            {
                call.Action();
            }
            catch (Exception exception)
            {
                log.LogError(exception, "A scheduled call failed");
            }
        }
    }

    private ScheduledCall Enqueue(ScheduledCall call, TimeSpan delay)
    {
        _calls.Enqueue(call, (clock.GetUtcNow() + delay, ++_lastOrder));
        return call;
    }
}

/// <summary>A call that waits in the <see cref="Scheduler"/>.</summary>
public sealed class ScheduledCall(Action action, TimeSpan? period)
{
    internal Action Action => action;

    internal TimeSpan? Period => period;

    public bool IsCancelled { get; private set; }

    public void Cancel() => IsCancelled = true;
}
