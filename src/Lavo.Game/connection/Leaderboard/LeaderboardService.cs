/*
 * Keeps the latest top-player list in memory and announces each new one through
 * LeaderboardUpdated. RequestLeaderboard sends the command and returns nothing, so callers learn
 * of a new list from the signal.
 */
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.SmartFoxService.Signals;
using Lavo.Protocol;

namespace Assets.Game.Scripts.SmartFoxService.Services;

/// <summary>Keeps the list of top players for the life of the connection.</summary>
public sealed class LeaderboardService : ILeaderboardService
{
    private LeaderboardItemHelper[] _leaderboard = [];

    [Inject] public required ISmartFoxService SmartFoxService { get; init; }
    [Inject] public required SmartFoxLeaderboardUpdatedSignal LeaderboardUpdated { get; init; }
    [Inject] public required SmartFoxConnectionLostSignal ConnectionLost { get; init; }

    /// <summary>
    /// Empties the list without dispatching LeaderboardUpdated, so its listeners hear nothing of
    /// the loss from here.
    /// </summary>
    [PostConstruct]
    public void PostConstruct() => ConnectionLost.AddListener((_, _) => _leaderboard = []);

    public void RequestLeaderboard() => SmartFoxService.Send(SmartFoxExtensionCommands.TopPlayers);

    public LeaderboardItemHelper[] GetLeaderboard() => [.. _leaderboard];

    public void SetLeaderboard(LeaderboardItemHelper[] items)
    {
        // Copied here and again in GetLeaderboard, so neither caller nor listener can alter the
        // kept array.
        _leaderboard = [.. items];
        LeaderboardUpdated.Dispatch(GetLeaderboard());
    }
}
