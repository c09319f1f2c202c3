namespace Assets.Core.AdService.Services;

/// <summary>Rewarded videos. It can be injected only after <see cref="AdConfig.InitProvider"/>, and only in the shell.</summary>
public interface IAdService
{
    void InitProvider();

    void Init(bool force);

    /// <summary>Asks the network, and announces the answer on the status signal as well.</summary>
    bool IsAvailable(string placementId);

    Promise<RewardedAdResult> ShowRewardedAd(string placementId);

    /// <summary>Announces the placement's status now and every few seconds from now on.</summary>
    void TrackPlacementState(string placementId);

    void UntrackPlacementState(string placementId);
}
