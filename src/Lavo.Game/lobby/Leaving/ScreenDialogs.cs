using Assets.Core.ViewManagerService.Services;
using Assets.Game.Scripts.Views.ProfileViews;
using Assets.Game.Scripts.WebGL;

namespace Assets.Game.Scripts.Views;

/// <summary>
/// The dialogs that the home screen and the salon open over themselves. The player does not leave a screen under one of his
/// own accord, but a friend's call, an invitation or a play-now takes him away regardless; the breadcrumbs then only hide the
/// screen, and whatever it had open would stand over the next one, a table among them, and be there again on the way back.
/// </summary>
public static class ScreenDialogs
{
    private static readonly Type[] Left =
    [
        typeof(LeaderboardView),
        typeof(PurchaseView),
        typeof(ProfileView),
        typeof(ProfileAdminPanelView),
        typeof(WhoLookView),
        typeof(SettingsView),
        typeof(WebGLSettingsView),
        typeof(HowToView),
        typeof(MessageBoxView),
        typeof(FortuneWheelView),
        typeof(RewardedVideoView),
        typeof(FriendsView),
        typeof(AdminView),
        typeof(PromotionView),
    ];

    /// <summary>Closes the dialogs of a screen that the player is leaving.</summary>
    public static void CloseLeftBehind(this IViewManagerService views)
    {
        foreach (var type in Left)
            views.Destroy(type);
    }

    /// <summary>
    /// A table's frame lies beneath every dialog, so none may stay over it. The report form alone is not simply closed: what
    /// the player has written in it is put aside until the table is left.
    /// </summary>
    public static void ClearForTable(this IViewManagerService views)
    {
        views.CloseLeftBehind();
        if (views.GetOnly<ReportView>() is not { } report)
            return;

        if (report.TextInputField.Text.Length == 0)
            views.Destroy(report);
        else
            views.Disable(report);
    }

    /// <summary>Brings back a report form that a table put aside.</summary>
    public static void RestoreAfterTable(this IViewManagerService views)
    {
        if (views.GetOnly<ReportView>() is { Active: false } report)
            views.Enable(report);
    }
}
