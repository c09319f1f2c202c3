/*
 * Connects the ad network to the game's status signal and promises. Init starts the network and,
 * on success, begins to track both placements; a coroutine then asks for their status every five
 * seconds until the last one is untracked. Whichever way a status is asked for, it passes through
 * IsAvailable, which dispatches it.
 */
using Assets.Core.AdService.Signals;
using Assets.Core.Platform;
using Assets.Core.RoutineRunnerService.Services;
using Assets.Game.Scripts;

namespace Assets.Core.AdService.Services;

/// <summary>Serves videos from the ad network. Every receiver has its own; the one that starts the network polls it.</summary>
public sealed class VideoAdsService : IAdService
{
    private const float PollSeconds = 5;

    private string[] _tracked = [];
    private Routine? _polling;

    [Inject] public required GameSettings Settings { get; init; }
    [Inject] public required IAdNetwork Network { get; init; }
    [Inject] public required AdStatusChangedSignal AdStatusChanged { get; init; }
    [Inject] public required IRoutineRunnerService RoutineRunnerService { get; init; }

    public void InitProvider() => Init(force: false);

    public void Init(bool force)
    {
        // Without a game id there is no account to start, and a running network already has a
        // receiver that polls it.
        if (Settings.VideoAds.AndroidGameId.Length == 0 || Network.IsInitialized)
            return;

        Network.Initialize(Settings.VideoAds.AndroidGameId, Settings.VideoAds.TestMode);

        // A network that did not start is tried again by the next receiver, and each of them would go on polling it.
        if (!Network.IsInitialized)
            return;

        TrackPlacementState(AdPlacements.RewardedVideo);
        TrackPlacementState(AdPlacements.FortuneWheelExtraSpin);
    }

    public bool IsAvailable(string placementId)
    {
        var isReady = Network.IsReady(placementId);
        AdStatusChanged.Dispatch(placementId, isReady);
        return isReady;
    }

    public Promise<RewardedAdResult> ShowRewardedAd(string placementId)
    {
        var promise = new Promise<RewardedAdResult>();
        Network.Show(placementId, result =>
        {
            promise.Resolve(result);
            // Showing a video can change what is ready, so the status is announced at once instead
            // of at the next poll.
            IsAvailable(placementId);
        });
        return promise;
    }

    public void TrackPlacementState(string placementId)
    {
        if (!_tracked.Contains(placementId))
        {
            // Builds a new array, so a listener that tracks or untracks during a dispatch does not
            // disturb the loop in Poll.
            _tracked = [.. _tracked, placementId];
            IsAvailable(placementId);
        }

        // Tracking a second placement joins the running poll.
        _polling ??= RoutineRunnerService.StartCoroutine(Poll());
    }

    public void UntrackPlacementState(string placementId)
    {
        _tracked = Array.FindAll(_tracked, id => id != placementId);
        if (_tracked.Length > 0)
            return;

        _polling?.Stop();
        _polling = null;
    }

    private IEnumerator<Wait> Poll()
    {
        while (true)
        {
            // Waits first, since TrackPlacementState has just announced the status itself.
            yield return Wait.Seconds(PollSeconds);
            foreach (var placementId in _tracked)
                IsAvailable(placementId);
        }
    }
}
