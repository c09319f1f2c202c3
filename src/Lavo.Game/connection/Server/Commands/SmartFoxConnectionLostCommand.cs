/*
 * Destroys the views at once, then has a coroutine open the splash screen after the end of the
 * frame and a further 0.1 seconds.
 */
using Assets.Core.RoutineRunnerService.Services;
using Assets.Core.ViewManagerService.Services;
using Assets.Game.Scripts.Views;

namespace Assets.Game.Scripts.Commands;

/// <summary>Closes every screen after the connection is lost, and starts over from the splash screen.</summary>
public sealed class SmartFoxConnectionLostCommand : Command
{
    private const float RestartDelay = 0.1f;

    [Inject] public required IViewManagerService ViewManagerService { get; init; }
    [Inject] public required IRoutineRunnerService RoutineRunnerService { get; init; }

    public override void Execute()
    {
        ViewManagerService.DestroyAll();
        RoutineRunnerService.StartCoroutine(OpenSplash());
    }

    private IEnumerator<Wait> OpenSplash()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(RestartDelay);
        // DestroyAll has already run by now, so the splash view has to be created if none exists.
        ViewManagerService.Get<SplashView>(createIfNotExists: true);
    }
}
