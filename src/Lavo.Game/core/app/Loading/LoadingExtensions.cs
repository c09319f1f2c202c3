using Assets.Core.ViewManagerService.Services;
using Assets.Game.Scripts.SmartFoxService.Services;

namespace Assets.Game.Scripts.Views;

/// <summary>Shows and hides the loading overlay, which belongs to the shell's view manager.</summary>
public static class LoadingExtensions
{
    public static void ShowLoading(this IViewManagerService views) => views.Get<LoadingView>();

    public static void HideLoading(this IViewManagerService views) => views.Destroy<LoadingView>();

    /// <summary>
    /// Ends a wait with its answer, and takes the overlay down only if the wait still held it: once a wait has ended, by a
    /// silence, a refusal or a lost line, the overlay may be another wait's, and a late answer leaves it alone.
    /// </summary>
    public static void HideLoadingFor(this IViewManagerService views, ServerWait? wait)
    {
        if (wait is not { IsOver: false })
            return;

        wait.Stop();
        views.HideLoading();
    }

    /// <summary>
    /// Shows the overlay over a request to the server. Whatever ends the wait but the answer takes the overlay down, so the
    /// screen underneath can be closed, and then runs <paramref name="unanswered"/>; the answer's owner takes it down himself.
    /// </summary>
    public static ServerWait ShowLoadingUntilAnswer(
        this IViewManagerService views, ServerWaits waits, Action<WaitEnd>? unanswered = null, Action? answered = null)
    {
        views.ShowLoading();
        return waits.Start(
            end =>
            {
                views.HideLoading();
                unanswered?.Invoke(end);
            },
            answered);
    }
}
