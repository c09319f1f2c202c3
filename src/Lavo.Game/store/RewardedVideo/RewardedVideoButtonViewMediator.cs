/*
 * Keeps the home screen's video button in step with ad readiness, and opens the watch-and-earn
 * screen when it is pressed. Registration and the status signal both lead to ShowReadiness, which
 * switches label, pulse and button together.
 */
using Assets.Core.AdService;
using Assets.Core.AdService.Services;
using Assets.Core.AdService.Signals;

namespace Assets.Game.Scripts.Views.RewardedVideoViews;

/// <summary>Lets the video button beckon while the last report, of whichever placement, said that an ad is ready.</summary>
public sealed class RewardedVideoButtonViewMediator : GameMediator<RewardedVideoButtonView>
{
    private const string PlacementId = AdPlacements.RewardedVideo;

    [Inject] public required IAdService AdService { get; init; }
    [Inject] public required AdStatusChangedSignal AdStatusChanged { get; init; }

    protected override void OnRegister()
    {
        Listen(AdStatusChanged, (_, ready) => ShowReadiness(ready));
        // The signal reports only later changes, so the present state has to be asked for once.
        ShowReadiness(AdService.IsAvailable(PlacementId));
        View.LabelText.Text = _("İzle Kazan");
        OnClick(View.Button, () => ViewManagerService.Create<RewardedVideoView>());
    }

    private void ShowReadiness(bool ready)
    {
        View.LabelContainer.Active = ready;
        View.Pulse(ready);
        View.Button.Interactable = ready;
    }
}
