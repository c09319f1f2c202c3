using Assets.Game.Scripts.Views.AlertViews;

namespace Assets.Game.Scripts.Signals;

/// <summary>The two usual alerts in one line each. Texts and captions are shown as they are: translate them first.</summary>
public static class AlertExtensions
{
    /// <inheritdoc cref="AlertVO.Notice"/>
    public static void Notice(this ShowAlertSignal showAlert, string? text, string caption = "", Action? onClosed = null) =>
        showAlert.Dispatch(AlertVO.Notice(text, caption, onClosed));

    /// <inheritdoc cref="AlertVO.Confirmation"/>
    public static void Confirm(
        this ShowAlertSignal showAlert, string text, string accept, string decline, Action onAccept, Action? onDecline = null) =>
        showAlert.Dispatch(AlertVO.Confirmation(text, accept, decline, onAccept, onDecline));
}
