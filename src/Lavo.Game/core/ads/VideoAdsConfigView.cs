namespace Assets.Core.AdService;

/// <summary>
/// The game's account with the ad network. Without a game id the network is never started. Read from the settings file,
/// so it has setters as the settings do.
/// </summary>
public sealed record VideoAdsConfigView
{
    public bool TestMode { get; set; }

    public string AndroidGameId { get; set; } = "";
}
