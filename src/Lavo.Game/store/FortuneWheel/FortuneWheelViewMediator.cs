/*
 * Drives one visit to the wheel: ask for the state, roll for a sector, arm the wheel, let the
 * player turn it, show the bonus and collect it. If the extra roll is unused and a video is
 * available, a finished video leads back to the roll and the same path runs again. _wheelTurned
 * and _rewardCollected describe the current spin and let it be collected once, whether by the
 * button or by leaving the screen.
 */
using Assets.Core.AdService;
using Assets.Core.AdService.Services;
using Assets.Core.AnalyticsService.Services;
using Assets.Game.Scripts.Managers;
using Assets.Game.Scripts.SmartFoxService.Services;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.SmartFoxService.VO;

namespace Assets.Game.Scripts.Views;

/// <summary>Takes a spin from the server's choice of sector to its collection, and then offers one more for a video.</summary>
public sealed class FortuneWheelViewMediator : GameMediator<FortuneWheelView>
{
    private const string PlacementId = AdPlacements.FortuneWheelExtraSpin;
    private const string WheelCommand = "$VOF";

    /// <summary>
    /// Set as soon as the player takes hold of the wheel, not when it stops, so closing the screen
    /// in mid-turn still collects.
    /// </summary>
    private bool _wheelTurned;
    private bool _rewardCollected;
    /// <summary>
    /// Starts as true so that nothing is offered until the server's state has said otherwise.
    /// </summary>
    private bool _extraRollUsed = true;
    /// <summary>
    /// The latest wait; AwaitServer replaces it for the extra spin.
    /// </summary>
    private ServerWait? _wait;

    [Inject] public required IFortuneWheelService FortuneWheelService { get; init; }
    [Inject] public required IAdService AdService { get; init; }
    [Inject] public required IAnalyticsService AnalyticsService { get; init; }
    [Inject] public required ServerWaits Waits { get; init; }

    protected override void OnRegister()
    {
        View.StartAnimations();
        SetTexts();
        View.CloseButton.Clicked += OnCloseButtonClicked;
        View.CollectButton.Clicked += OnCollectButtonClicked;
        View.NoButton.Clicked += OnCloseButtonClicked;
        OnClick(View.YesButton, AcceptExtraRoll);
        Listen(View.Wheel.OnInteracted, OnInteracted);
        Listen(View.Wheel.OnTurnStarted, () => Play(Sounds.Instance.FortuneWheel));
        Listen(View.Wheel.OnTurnEnded, OnTurnEnded);

        // The wait is set up before the request, because Arm and closing both work on _wait.
        AwaitServer();
        Await(FortuneWheelService.Ask(force: false), OnState);
    }

    /// <summary>Leaving early costs the player nothing that he has spun for.</summary>
    protected override void OnRemove()
    {
        _wait?.Stop();
        // Does nothing if the wheel was not touched or the reward was already collected.
        CollectReward();
    }

    /// <summary>
    /// Waits for the state and then the sector under the overlay. Without them the wheel cannot be spun, but the screen can
    /// be closed; a spin's answer without its sector ends the wait as a refusal would.
    /// </summary>
    private void AwaitServer() => _wait = ViewManagerService.ShowLoadingUntilAnswer(Waits)
        .RefusedBy(WheelCommand, reply => reply.GetString("cmd") == "roll" && reply.GetObject("data") is null);

    private void SetTexts()
    {
        View.DailyBonusLabel.Text = _("GÜNLÜK BONUS");
        View.WheelBonusLabel.Text = _("ÇARK BONUSU");
        View.ShareText.Text = _("Arkadaşlarınla Paylaş");
        View.CollectButtonText.Text = _("BONUSU AL");
        View.ExtraRollTitleText.Text = _("Extra Çevirme");
        View.ExtraRollDescriptionText.Text = _("Ücretsiz tekrar çevirmek ister misiniz?");
        View.ExtraRollYesButtonText.Text = _("Evet");
        View.ExtraRollNoButtonText.Text = _("Hayır");
    }

    private void OnState(FortuneWheelState state)
    {
        if (!FortuneWheelService.IsAvailable)
        {
            OnCloseButtonClicked();
            return;
        }

        // Kept for ShowExtraRoll, which runs only after the reward has been collected.
        _extraRollUsed = state.ExtraRollUsed;
        Await(FortuneWheelService.Roll(force: false), Arm);
    }

    private void Arm(FortuneWheelSpin spin)
    {
        ViewManagerService.HideLoadingFor(_wait);
        (View.Wheel.Index, View.Wheel.Reward) = spin;
        // The wheel has 14 sectors, so the arrow appears for an index from 0 to 13 and stays
        // hidden for -1 or 14.
        View.Arrow.Active = View.Wheel.IsReady;
    }

    private void OnInteracted()
    {
        // From here on the spin counts as used: the server is told, and CollectReward will pay it
        // out.
        _wheelTurned = true;
        View.Arrow.Active = false;
        FortuneWheelService.Use();
    }

    private void OnTurnEnded()
    {
        View.DailyBonusText.Text = FortuneWheelService.DailyReward.ToPlain();
        View.WheelBonusText.Text = FortuneWheelService.Reward.ToPlain();
        View.TotalBonusText.Text = FortuneWheelService.TotalReward.ToPlain();
        View.ShowBonus();
    }

    private void OnCollectButtonClicked()
    {
        // A second click finds the reward collected and stops here, so neither the chips nor the
        // later offer start twice.
        if (!CollectReward())
            return;

        View.GiveReward(ShowExtraRoll);
        Play(Sounds.Instance.Reward);
    }

    /// <returns>Whether there was anything to collect.</returns>
    private bool CollectReward()
    {
        if (!_wheelTurned || _rewardCollected)
            return false;

        _rewardCollected = true;
        FortuneWheelService.Collect();
        return true;
    }

    private void ShowExtraRoll()
    {
        // With nothing to offer, the screen closes by itself once the chips have flown.
        if (_extraRollUsed || !AdService.IsAvailable(PlacementId))
        {
            OnCloseButtonClicked();
            return;
        }

        View.ExtraRollContainer.Active = true;
        View.ExtraRollContainer.FadeIn();
    }

    private void AcceptExtraRoll()
    {
        // Marked before the video starts. The answer to the forced Ask is not passed to OnState,
        // so the flag stays true, and collecting the second spin closes the screen without another
        // offer.
        _extraRollUsed = true;
        FortuneWheelService.ExtraRollUsed();
        FortuneWheelService.Ask(force: true);
        Await(AdService.ShowRewardedAd(PlacementId), OnAdResult);
    }

    private void OnAdResult(RewardedAdResult result)
    {
        // Any result but Finished closes the screen with the extra roll still marked as used.
        if (result != RewardedAdResult.Finished)
        {
            AnalyticsService.Router.LogCustom("FortuneWheelVideoFailed");
            OnCloseButtonClicked();
            return;
        }

        // Both flags go back together: with _rewardCollected left true the second spin could not
        // be collected, and with _wheelTurned left true leaving before the second pull would
        // collect a spin that was not made.
        _wheelTurned = _rewardCollected = false;
        // The container is switched off only after its fade, or the fade would not be seen.
        View.ExtraRollContainer.FadeOut(() => View.ExtraRollContainer.Active = false);
        View.HideBonus();
        AwaitServer();
        Await(FortuneWheelService.Roll(force: true), Arm);
        AnalyticsService.Router.LogCustom("FortuneWheelVideo");
    }

    /// <summary>
    /// Also called from code when there is nothing more to do. The overlay has to go first, since
    /// the player may close while an answer is pending; Close waits for the fade to finish.
    /// </summary>
    private void OnCloseButtonClicked()
    {
        _wait?.Stop();
        ViewManagerService.HideLoading();
        View.FadeOut(Close);
        PlayClick();
    }
}
