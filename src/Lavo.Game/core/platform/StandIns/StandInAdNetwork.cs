using Assets.Core.AdService;

namespace Assets.Core.Platform;

/// <summary>Always has a "video" ready: a few seconds of a card that says what it is, and can be skipped.</summary>
internal sealed class StandInAdNetwork : IAdNetwork
{
    private StandInVideo? _video;

    public bool IsInitialized { get; private set; }

    public void Initialize(string gameId, bool testMode) => IsInitialized = true;

    public bool IsReady(string placementId) => IsInitialized && _video is not { IsDestroyed: false };

    public void Show(string placementId, Action<RewardedAdResult> onResult)
    {
        if (IsReady(placementId))
            _video = Stage.Current.Root.Add(new StandInVideo(onResult));
        else
            onResult(RewardedAdResult.Failed);
    }
}
