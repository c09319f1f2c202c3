using Assets.Game.Scripts.Commands;
using Assets.Game.Scripts.SmartFoxService.Signals;
using Lavo.Protocol;

namespace Assets.Game.Scripts.SmartFoxService.Services;

/// <summary>Why a wait for the server ended without its answer.</summary>
public enum WaitEnd
{
    /// <summary>The server said no: a plain system message, or a refusal that the wait was told of.</summary>
    Refused,

    /// <summary>The line is gone, and with it every answer still to come.</summary>
    LineLost,

    /// <summary>Nothing came in time.</summary>
    TimedOut,
}

/// <summary>
/// One wait for an answer of the server, mostly under the wait overlay. The answer ends it, and so does a refusal, a plain
/// system message (the server's way of saying no to whatever is pending; its alert also takes the overlay down), a lost line
/// or a silence of 15 seconds, so that no wait lasts for good. It ends once: whatever comes first is told to its owner,
/// and the rest is not heard any more.
/// </summary>
public sealed class ServerWait
{
    public const float Seconds = 15;

    private readonly ServerWaits _signals;
    private readonly Action<WaitEnd> _unanswered;
    private readonly Action? _answered;
    private readonly Tween _timer;
    private Action? _release;

    internal ServerWait(ServerWaits signals, Action<WaitEnd> unanswered, Action? answered, float seconds)
    {
        (_signals, _unanswered, _answered) = (signals, unanswered, answered);
        _timer = Delay.Call(seconds, () => End(WaitEnd.TimedOut));
        On(signals.ExtensionResponse, (command, data, _) =>
        {
            if (CheckSystemMessageCommand.IsPlainAlert(command, data))
                End(WaitEnd.Refused);
        });
        On(signals.ConnectionLost, (_, _) => End(WaitEnd.LineLost));
    }

    public bool IsOver { get; private set; }

    /// <summary>Ends the wait on a reply with this code that <paramref name="matches"/> accepts, as its answer.</summary>
    public ServerWait AnsweredBy(string command, Predicate<DataObject>? matches = null)
    {
        On(_signals.ExtensionResponse, (code, data, _) =>
        {
            if (code == command && matches?.Invoke(data) != false)
                Answer();
        });
        return this;
    }

    /// <summary>Ends the wait on this signal, as its answer.</summary>
    public ServerWait AnsweredBy(Signal signal)
    {
        On(signal, Answer);
        return this;
    }

    /// <inheritdoc cref="AnsweredBy(Signal)"/>
    public ServerWait AnsweredBy<T1, T2>(Signal<T1, T2> signal)
    {
        On(signal, (_, _) => Answer());
        return this;
    }

    /// <inheritdoc cref="AnsweredBy(Signal)"/>
    public ServerWait AnsweredBy<T1, T2, T3>(Signal<T1, T2, T3> signal)
    {
        On(signal, (_, _, _) => Answer());
        return this;
    }

    /// <summary>Ends the wait on a reply with this code that <paramref name="matches"/> accepts, as a refusal.</summary>
    public ServerWait RefusedBy(string command, Predicate<DataObject> matches)
    {
        On(_signals.ExtensionResponse, (code, data, _) =>
        {
            if (code == command && matches(data))
                End(WaitEnd.Refused);
        });
        return this;
    }

    /// <summary>Ends the wait on this signal, as a refusal.</summary>
    public ServerWait RefusedBy(Signal signal)
    {
        On(signal, () => End(WaitEnd.Refused));
        return this;
    }

    /// <inheritdoc cref="RefusedBy(Signal)"/>
    public ServerWait RefusedBy<T1, T2, T3>(Signal<T1, T2, T3> signal)
    {
        On(signal, (_, _, _) => End(WaitEnd.Refused));
        return this;
    }

    /// <summary>Ends the wait with its answer.</summary>
    public void Answer()
    {
        if (IsOver)
            return;

        Stop();
        _answered?.Invoke();
    }

    /// <summary>Ends the wait without a word to its owner, who has had the answer or has gone.</summary>
    public void Stop()
    {
        if (IsOver)
            return;

        IsOver = true;
        _timer.Kill();
        _release?.Invoke();
        _release = null;
    }

    private void End(WaitEnd end)
    {
        if (IsOver)
            return;

        Stop();
        _unanswered(end);
    }

    private void On<TListener>(SignalBase<TListener> signal, TListener listener)
        where TListener : Delegate
    {
        signal.AddListener(listener);
        _release += () => signal.RemoveListener(listener);
    }
}

/// <summary>Starts waits for the server; see <see cref="ServerWait"/>.</summary>
public sealed class ServerWaits
{
    [Inject] public required SmartFoxExtensionResponseSignal ExtensionResponse { get; init; }
    [Inject] public required SmartFoxConnectionLostSignal ConnectionLost { get; init; }

    /// <param name="unanswered">What to do when the wait ends some other way than by its answer.</param>
    /// <param name="answered">What to do when the answer that the wait was told of comes.</param>
    public ServerWait Start(Action<WaitEnd> unanswered, Action? answered = null, float seconds = ServerWait.Seconds) =>
        new(this, unanswered, answered, seconds);
}
