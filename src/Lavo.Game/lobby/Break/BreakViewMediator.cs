/*
 * Drives the break dialog: registration applies the status already stored in the view, and later
 * PauseGame signals go through the same OnPauseGame. A running break with a known user shows that
 * user the abort button and others the countdown; anything else closes the dialog. When the
 * countdown runs out only the dialog ends, while Abort first tells the room service to end the
 * pause.
 */
using Assets.Game.Scripts.Signals.API;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;

namespace Assets.Game.Scripts.Views;

/// <summary>The player who takes the break can end it; the others watch its seconds run out.</summary>
public sealed class BreakViewMediator : GameMediator<BreakView>
{
    private Tween? _timer;

    [Inject] public required ISmartFoxService SmartFoxService { get; init; }
    [Inject] public required IRoomService RoomService { get; init; }
    [Inject] public required PauseGameSignal PauseGame { get; init; }

    protected override void OnRegister()
    {
        View.TitleText.Text = _("Mola");
        View.AbortButtonText.Text = _("İptal");
        OnClick(View.AbortButton, Abort);
        Listen(PauseGame, OnPauseGame);
        OnPauseGame(View.Status);
    }

    private void OnPauseGame(bool status)
    {
        if (!status || View.User is not { } user)
        {
            Close();
            return;
        }

        var isMine = SmartFoxService.IsItMe(user);
        View.DetailsText.Text = _("{0}\nMola Hakkını Kullanıyor...", UserHelper.ScreenName(user));
        (View.AbortButton.Active, View.TimerContainer.Active) = (isMine, !isMine);
        // Without this, a repeated signal would leave two countdowns writing to the same label.
        _timer?.Kill();
        if (!isMine)
            StartCountdown();
    }

    private void StartCountdown()
    {
        ShowSeconds(View.Timeout);
        _timer = View.Count(View.Timeout, 0, View.Timeout, ShowSeconds).Then(End);
    }

    /// <summary>
    /// The cast drops the fraction, so 4.9 seconds left reads as 4.
    /// </summary>
    private void ShowSeconds(float left) => View.TimerText.Text = ((int)left).ToPlain();

    private void Abort()
    {
        RoomService.PauseGame(false);
        End();
    }

    private void End()
    {
        View.AbortButton.Interactable = false;
        Close();
    }
}
