using Assets.Core.AdService;
using Assets.Core.AdService.Services;
using Assets.Core.AdService.Signals;
using Assets.Core.AnalyticsService.Services;
using Assets.Game.Scripts.Managers;
using Assets.Game.Scripts.Signals;
using Assets.Game.Scripts.SmartFoxService.Services;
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
    private ServerWait? _wait;
    private bool _hasAppeared;

    /// <summary>The ends of the wait for diamonds and of the wait for any video, in Unix seconds.</summary>
    private long end_gem_time, end_ad_time;

    /// <summary>What is left of the two waits.</summary>
    private TimeSpan time_gem, time_ad;

    [Inject] public required IRewardedVideoSmartFoxService RewardedVideoService { get; init; }
    [Inject] public required IAdService AdService { get; init; }
    [Inject] public required IAnalyticsService AnalyticsService { get; init; }
    [Inject] public required AdStatusChangedSignal AdStatusChanged { get; init; }
    [Inject] public required WatchVieoCompletedSignal WatchVideoCompleted { get; init; }
    [Inject] public required ServerWaits Waits { get; init; }

    /// <summary>Whether an ad is ready.</summary>
    private bool AdStatus { get; set; }

    /// <summary>False from the press until the server has answered for that video.</summary>
    private bool CanClick { get; set; } = true;

    private bool CanGemClick => _state.GemTime == 0;

    private string TimeGemLeft => time_gem.ToClockText();

    private string TimeAdLeft => time_ad.ToClockText();

    protected override void OnRegister()
    {
        View.Alpha = 0;
        Listen(AdStatusChanged, OnAdStatusChanged);
        OnClick(View.CloseButton, () => View.FadeOut(Close));
        OnClick(View.QXWatchButton, OnQXWatchButtonClicked);
        OnClick(View.GemWatchButton, OnGemWatchButtonClicked);

        View.TitleText.Text = _("İZLE KAZAN");
        View.GemTitleText.Text = _("Elmas Kazan");
        View.QXTitleText.Text = _("QX(Chip) Kazan");
        View.QXWatchText.Text = View.GemWatchText.Text = _("İzle");

        Listen(WatchVideoCompleted, Request);
        WhenRemoved(() => _wait?.Stop());
        Request();
    }

    /// <summary>
    /// Without an answer, a screen that has never shown itself closes, since it has nothing to show and its close button
    /// cannot be seen; a shown one stays, with nothing to watch until it is opened again. An answer takes the overlay down
    /// only while this wait still holds it: once the wait has ended, or the screen has closed, the overlay may be another
    /// wait's.
    /// </summary>
    private void Request()
    {
        _wait?.Stop();
        var wait = _wait = ViewManagerService.ShowLoadingUntilAnswer(Waits, _ =>
        {
            if (!_hasAppeared)
                Close();
        });
        Await(RewardedVideoService.Ask(force: true), state => OnAnswer(wait, state));
    }

    private void OnAnswer(ServerWait wait, RewardedVideoAskParameter state)
    {
        ViewManagerService.HideLoadingFor(wait);
        _state = state;
        View.QXRewardText.Text = state.Reward.ToPlain();
        View.GemRewardText.Text = state.GemReward.ToPlain();
        View.GemLeftText.Text = _("{0} Reklam İzle", state.LeftWatch);
        View.ShowGemOffer(CanGemClick);

        // A 0 from the server means that no wait is left, also one that this screen was still counting down.
        (end_gem_time, end_ad_time) = (state.GemTime, state.WatchTime);
        OnUpdated();

        View.Appear();
        _hasAppeared = true;
        CanClick = true;
        AdStatus = AdService.IsAvailable(PlacementId);
        ButtonControl();
    }

    /// <summary>Shows both waits, and again every second until they are over.</summary>
    private void OnUpdated()
    {
        (time_gem, time_ad) = (Countdown.Until(end_gem_time), Countdown.Until(end_ad_time));
        View.GemAgainText.Text =
            _("<size=\"50\">{0}</size>\n\nSüre bittiğinde tekrar izleyerek elmas kazanabilirsin.", TimeGemLeft);
        View.AdAgainText.Text =
            _("<size=\"80\">{0}</size>\n\nSüre bittiğinde tekrar reklam izleyerek kazanmaya devam edebilirsiniz.", TimeAdLeft);
        View.QXWatchButton.Active = View.GemWatchButton.Active = time_ad == TimeSpan.Zero;
        View.AdAgainContainer.Active = time_ad > TimeSpan.Zero;

        if (time_gem + time_ad == TimeSpan.Zero)
            _timer?.Kill();
        else if (_timer is not { IsActive: true })
            _timer = View.Every(1, OnUpdated);
    }

    private void OnAdStatusChanged(string placement, bool ready)
    {
        if (placement is not ("" or PlacementId))
            return;

        AdStatus = ready;
        ButtonControl();
    }

    private void ButtonControl()
    {
        View.QXWatchButton.Interactable = CanClick && _state.CanWatch && AdStatus;
        View.GemWatchButton.Interactable = View.QXWatchButton.Interactable && CanGemClick;
    }

    private void OnQXWatchButtonClicked() => Watch(IRewardedVideoSmartFoxService.Chips);

    private void OnGemWatchButtonClicked() => Watch(IRewardedVideoSmartFoxService.Gems);

    private void Watch(string type)
    {
        CanClick = false;
        AdStatusChanged.Dispatch(PlacementId, false);
        var viewing = AdService.ShowRewardedAd(PlacementId);
        RewardedVideoService.CollectWhenFinished(viewing, type);
        Await(viewing, result =>
        {
            if (result == RewardedAdResult.Finished)
                OnWatched(type);
            else
                OnNotWatched();
        });
    }

    /// <summary>
    /// The overlay stays until the server confirms the grant, on which the state is asked for again. It is not kept up for
    /// good when no confirmation comes: the wait ends as every wait for the server does, and the screen can be closed. The
    /// service has reported the video already.
    /// </summary>
    private void OnWatched(string type)
    {
        _wait?.Stop();
        _wait = ViewManagerService.ShowLoadingUntilAnswer(Waits).AnsweredBy(WatchVideoCompleted);
        Play(Sounds.Instance.Reward);
        GiveReward(type);
        AnalyticsService.Router.LogCustom("RewardedVideo");
    }

    private void OnNotWatched()
    {
        View.After(SecondsAfterUnfinishedVideo, Request);
        AnalyticsService.Router.LogCustom("RewardedVideoFailed");
    }

    /// <summary>Flies it into the home screen's purse; diamonds fly only after the video that completes their series.</summary>
    private void GiveReward(string type)
    {
        if (ViewManagerService.GetOnly<HomeView>() is not { } home)
            return;

        if (type == IRewardedVideoSmartFoxService.Chips)
            View.QX.Launch(FlyingChips, View.QX.ToLocal(home.PointsText.WorldRect.Center));
        else if (_state.LeftWatch <= 1)
            View.Gem.Launch(_state.GemReward, View.Gem.ToLocal(home.GemsText.WorldRect.Center));
    }
}
