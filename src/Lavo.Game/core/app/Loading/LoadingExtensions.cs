using Assets.Core.ViewManagerService.Services;

namespace Assets.Game.Scripts.Views;

/// <summary>Shows and hides the loading overlay, which belongs to the shell's view manager.</summary>
public static class LoadingExtensions
{
    public static void ShowLoading(this IViewManagerService views) => views.Get<LoadingView>();

    public static void HideLoading(this IViewManagerService views) => views.Destroy<LoadingView>();
}
