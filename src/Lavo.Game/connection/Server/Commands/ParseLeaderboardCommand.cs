using Assets.Game.Scripts.SmartFoxService.Services;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;

namespace Assets.Game.Scripts.SmartFoxService.Commands;

/// <summary>Reads the top players, in the order of the reply's keys.</summary>
public sealed class ParseLeaderboardCommand() : ReplyCommand(SmartFoxExtensionCommands.TopPlayers)
{
    [Inject] public required ILeaderboardService LeaderboardService { get; init; }

    protected override void Handle() =>
        LeaderboardService.SetLeaderboard([.. Data.Objects.Select(entry => new LeaderboardItemHelper { Data = entry.Value })]);
}
