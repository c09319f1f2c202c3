namespace Assets.Core.AdService.Services;

/// <summary>Stands for every provider that the game cannot serve: nothing is ever available.</summary>
public sealed class NoneAdsService : IAdService
{
    public void InitProvider() { }

    public void Init(bool force) { }

    public bool IsAvailable(string placementId) => false;

    /// <summary>The promise is never settled.</summary>
    public Promise<RewardedAdResult> ShowRewardedAd(string placementId) => new();

    public void TrackPlacementState(string placementId) { }

    public void UntrackPlacementState(string placementId) { }
}
