/*
 * Presents one leaderboard record through the common profile interface by looking up each value in
 * Data on every access, so without Data the texts are null and Points is 0.
 */
using Lavo.Protocol;

namespace Assets.Game.Scripts.Helpers;

/// <summary>Reads one entry of the leaderboard.</summary>
public sealed class LeaderboardItemHelper : IBasicProfileInfo
{
    public DataObject? Data { get; set; }

    public string? Id => Data?.GetString("userId");
    public string? ScreenName => Data?.GetString("screenName");
    public string? Gender => Data?.GetString("gender");
    public string? Photo => Data?.GetString("photo");
    public int Points => Data?.GetInt("point") ?? 0;

    public override string ToString() => this.Describe();
}
