using System.Globalization;
using Assets.Core.AdService;
using Assets.Core.AdService.Services;
using Assets.Core.AdService.Signals;
using Assets.Core.AnalyticsService.Services;
using Assets.Game.Scripts.Managers;
using Assets.Game.Scripts.Signals;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.SmartFoxService.VO;

namespace Assets.Game.Scripts.Views;

/// <summary>Shows what videos pay and when the next may be watched, plays one and reports it to the server.</summary>
public sealed class RewardedVideoViewMediator : GameMediator<RewardedVideoView>
{
    private const string PlacementId = AdPlacements.RewardedVideo;
    private const int FlyingChips = 15;
    private const float SecondsAfterUnfinishedVideo = 0.5f;

    private RewardedVideoAskParameter _state = new();
    private Tween? _timer;
    private bool _isAdReady;

    /// <summary>False from the press until the server has answered for that video.</summary>
    private bool _canClick = true;

    [Inject] public required IRewardedVideoSmartFoxService RewardedVideoService { get; init; }
    [Inject] public required IAdService AdService { get; init; }
    [Inject] public required IAnalyticsService AnalyticsService { get; init; }
    [Inject] public required AdStatusChangedSignal AdStatusChanged { get; init; }
    [Inject] public required WatchVieoCompletedSignal WatchVideoCompleted { get; init; }

    protected override void OnRegister()
    {
        View.Alpha = 0;
        Listen(AdStatusChanged, OnAdStatusChanged);
        OnClick(View.CloseButton, () => View.FadeOut(Close));
        OnClick(View.QXWatchButton, () => Watch(IRewardedVideoSmartFoxService.Chips));
        OnClick(View.GemWatchButton, () => Watch(IRewardedVideoSmartFoxService.Gems));

        View.TitleText.Text = _("İZLE KAZAN");
        View.GemTitleText.Text = _("Elmas Kazan");
        View.QXTitleText.Text = _("QX(Chip) Kazan");
        View.QXWatchText.Text = View.GemWatchText.Text = _("İzle");

        Listen(WatchVideoCompleted, Request);
        Request();
    }

    /// <summary>The overlay goes with the answer even if the screen has been closed meanwhile.</summary>
    private void Request()
    {
        ViewManagerService.ShowLoading();
        Await(RewardedVideoService.Ask(force: true).Finally(ViewManagerService.HideLoading), OnAnswer);
    }

    private void OnAnswer(RewardedVideoAskParameter state)
    {
        _state = state;
        View.QXRewardText.Text = state.Reward.ToString(CultureInfo.InvariantCulture);
        View.GemRewardText.Text = state.GemReward.ToString(CultureInfo.InvariantCulture);
        View.GemLeftText.Text = _("{0} Reklam İzle", state.LeftWatch);
        View.GemButtonContainer.Active = state.GemTime == 0;
        View.GemAgainText.Active = state.GemTime != 0;
        OnUpdated();

        View.Appear();
        _canClick = true;
        _isAdReady = AdService.IsAvailable(PlacementId);
        ButtonControl();
    }

    /// <summary>Shows both waits, and again every second until they are over.</summary>
    private void OnUpdated()
    {
        var (gemWait, adWait) = (Countdown.Until(_state.GemTime), Countdown.Until(_state.WatchTime));
        View.GemAgainText.Text =
            _("<size=\"50\">{0}</size>\n\nSüre bittiğinde tekrar izleyerek elmas kazanabilirsin.", gemWait.ToClockText());
        View.AdAgainText.Text = _(
            "<size=\"80\">{0}</size>\n\nSüre bittiğinde tekrar reklam izleyerek kazanmaya devam edebilirsiniz.",
            adWait.ToClockText());
        View.QXWatchButton.Active = View.GemWatchButton.Active = adWait == TimeSpan.Zero;
        View.AdAgainContainer.Active = adWait > TimeSpan.Zero;

        if (gemWait + adWait == TimeSpan.Zero)
            _timer?.Kill();
        else if (_timer is not { IsActive: true })
            _timer = View.Every(1, OnUpdated);
    }

    private void OnAdStatusChanged(string placement, bool ready)
    {
        if (placement is not ("" or PlacementId))
            return;

        _isAdReady = ready;
        ButtonControl();
    }

    private void ButtonControl()
    {
        View.QXWatchButton.Interactable = _canClick && _state.CanWatch && _isAdReady;
        View.GemWatchButton.Interactable = View.QXWatchButton.Interactable && _state.GemTime == 0;
    }

    private void Watch(string type)
    {
        _canClick = false;
        AdStatusChanged.Dispatch(PlacementId, false);
        Await(AdService.ShowRewardedAd(PlacementId), result =>
        {
            if (result == RewardedAdResult.Finished)
                OnWatched(type);
            else
                OnNotWatched();
        });
    }

    /// <summary>The overlay stays until the server confirms the grant, on which the state is asked for again.</summary>
    private void OnWatched(string type)
    {
        ViewManagerService.ShowLoading();
        Play(Sounds.Instance.Reward);
        RewardedVideoService.Collect(type);
        GiveReward(type);
        AnalyticsService.Router.LogCustom("RewardedVideo");
    }

    private void OnNotWatched()
    {
        View.After(SecondsAfterUnfinishedVideo, Request);
        AnalyticsService.Router.LogCustom("RewardedVideoFailed");
    }

    /// <summary>Diamonds fly only after the video that completes their series.</summary>
    private void GiveReward(string type)
    {
        if (type == IRewardedVideoSmartFoxService.Chips)
            View.QX.Launch(FlyingChips);
        else if (_state.LeftWatch <= 1)
            View.Gem.Launch(_state.GemReward);
    }
}
