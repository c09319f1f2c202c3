namespace Assets.Game.Scripts.SmartFoxService.Services.Interfaces;

/// <summary>Asks for and keeps the list of top players.</summary>
public interface ILeaderboardService
{
    void RequestLeaderboard();

    /// <summary>The entries in the server's order, in a new array each time.</summary>
    LeaderboardItemHelper[] GetLeaderboard();

    void SetLeaderboard(LeaderboardItemHelper[] items);
}
