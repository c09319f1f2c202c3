/*
 * Reports the network as reachable on a timer. InitService starts a coroutine that waits, then
 * calls Check, which passes through SetStatus; a change there sets the next delay and dispatches
 * the signal. From the initial None, the first check comes after 1 second and sets Reachable, so
 * the next wait is 60 seconds.
 */
using Assets.Core.InternetStatusService.Signals;
using Assets.Core.RoutineRunnerService.Services;

namespace Assets.Core.InternetStatusService.Services;

/// <summary>Sends no probe and always finds the network reachable: connecting to the server is the real test.</summary>
public sealed class Service : IInternetStatusService
{
    private const float IntervalTestStart = 1;
    private const float IntervalTestReachable = 60;
    private const float IntervalTestNotReachable = 5;

    private float _delay = IntervalTestStart;
    private Routine? _periodicTest;

    [Inject] public required InternetStatusChangedSignal InternetStatusChanged { get; init; }
    [Inject] public required IRoutineRunnerService RoutineRunnerService { get; init; }

    public InternetStatus Status { get; private set; }

    public void InitService()
    {
        // A second loop must not start beside a running one; KillService clears the field, so the
        // service can be started again.
        if (_periodicTest is not null)
            return;

        _delay = IntervalTestStart;
        _periodicTest = RoutineRunnerService.StartCoroutine(TestPeriodically());
    }

    public void KillService()
    {
        _periodicTest?.Stop();
        _periodicTest = null;
    }

    public Promise<InternetStatus> Check()
    {
        SetStatus(InternetStatus.Reachable);
        return Promise.Resolved(InternetStatus.Reachable);
    }

    public void SetStatus(InternetStatus status)
    {
        if (Status == status)
            return;

        Status = status;
        // Both fields are set before the dispatch, so listeners already see the new status. The
        // loop reads the delay only when it begins a wait: NotReachable makes the next wait 5
        // seconds but does not shorten the current one.
        _delay = status switch
        {
            InternetStatus.Reachable => IntervalTestReachable,
            InternetStatus.NotReachable => IntervalTestNotReachable,
            _ => _delay,
        };
        InternetStatusChanged.Dispatch(status);
    }

    private IEnumerator<Wait> TestPeriodically()
    {
        while (true)
        {
            yield return Wait.Seconds(_delay);
            Check();
        }
    }
}
