/*
 * Lets the player nudge, block or report the active partner, and shakes the window when that
 * partner nudges him. The handlers for nudging and blocking read _activeUser, which the
 * conversation's code sets, and do nothing while it is null. A click on the block button leaves
 * the caption alone; ShowBlockState computes it afresh when UserBlocked arrives or another
 * conversation is selected.
 */
using Assets.Core.PersistenceService;
using Assets.Core.PersistenceService.Services;
using Assets.Game.Scripts.Managers;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.SmartFoxService.Signals;
using Lavo.Protocol;

namespace Assets.Game.Scripts.Views;

// Nudging, blocking and reporting the active partner.
public sealed partial class PrivateChatViewMediator
{
    private const double SecondsBetweenVibrations = 5;
    private const float ShakeSeconds = 1;
    private const float ShakeStrength = 40;

    /// <summary>
    /// Negative infinity makes the time since the last nudge infinite, so the first one passes the
    /// check.
    /// </summary>
    private double _lastVibrationSentTime = double.NegativeInfinity;
    private Tween? _shake;

    [Inject] public required IUserProfileService UserProfileService { get; init; }
    [Inject] public required IPersistenceService PersistenceService { get; init; }
    [Inject] public required VibrationReceivedSignal VibrationReceived { get; init; }
    [Inject] public required UserBlockedSignal UserBlocked { get; init; }

    private bool IsPartnerBlocked => UserHelper.IsBlocked(SmartFoxService.Me, _activeUser);

    private void SetUpActions()
    {
        Listen(VibrationReceived, OnVibrationReceived);
        // The arguments can be ignored, because the caption is worked out for the active partner,
        // whoever was blocked.
        Listen(UserBlocked, (id, type) => ShowBlockState());
        // The next two handlers call PlayClick themselves, after their early returns, so a refused
        // nudge makes no click.
        View.VibrationButton.Clicked += OnVibrationButtonClicked;
        View.BlockButton.Clicked += OnBlockButtonClicked;
        OnClick(View.ReportButton, OnReportButtonClicked);
    }

    private void OnVibrationButtonClicked()
    {
        if (_activeUser is null)
            return;

        // The time is kept for the window, not per partner. After a nudge at 100 s, one at 105 s
        // is still refused and one at 105.1 s goes out; a refused try does not prolong the wait.
        if (Stage.Time - _lastVibrationSentTime <= SecondsBetweenVibrations)
        {
            AddLine(Markup.Colored(_("Bu sıklıkla titreşim gönderemezsiniz."), ChatLine.WarningColor));
            return;
        }

        _lastVibrationSentTime = Stage.Time;
        ShowChatResultMessage.Dispatch(ChatService.SendVibration(_activeUser));
        PlayClick();
    }

    private void OnVibrationReceived(User sender)
    {
        // A nudge from someone other than the active partner is dropped, and a preference of 0
        // turns off the sound as well as the shaking.
        if (sender.Name != _activeUser || PersistenceService.GetInt(PreferenceKeys.Vibration, 1) == 0)
            return;

        Play(Sounds.Instance.Vibration);
        StopShaking();
        _shake = View.ShakePosition(ShakeSeconds, ShakeStrength);
    }

    /// <summary>Puts the window back where it rests, so that no jolt is mistaken for its place.</summary>
    private void StopShaking() => _shake?.Complete();

    private void OnBlockButtonClicked()
    {
        if (_activeUser is null)
            return;

        UserProfileService.Block(_activeUser, !IsPartnerBlocked);
        PlayClick();
    }

    private void OnReportButtonClicked() => ViewManagerService.Create<ReportView>()?.SortOrder = SortOrders.AboveShell;

    private void ShowBlockState() => View.BlockButtonText.Text = IsPartnerBlocked ? _("Engeli Aç") : _("Engelle");
}
