using Assets.Core.AdService;

namespace Assets.Core.Platform;

/// <summary>The network that serves rewarded videos.</summary>
public interface IAdNetwork
{
    bool IsInitialized { get; }

    void Initialize(string gameId, bool testMode);

    bool IsReady(string placementId);

    /// <summary>Calls back exactly once, on the main thread, when the viewing has ended.</summary>
    void Show(string placementId, Action<RewardedAdResult> onResult);
}
