namespace Assets.Core.AdService;

/// <summary>The game's account with the ad network. Without a game id the network is never started.</summary>
public sealed record VideoAdsConfigView
{
    public bool TestMode { get; init; }

    public string AndroidGameId { get; init; } = "";
}
