namespace Lavo.LocalServer.Rewards;

/// <summary>How many videos a player has watched, and until when he must wait.</summary>
internal sealed class VideoState
{
    public int WatchedSinceRest { get; set; }

    public int WatchedForGems { get; set; }

    public DateTimeOffset RestUntil { get; set; }

    public DateTimeOffset NoGemsUntil { get; set; }
}
