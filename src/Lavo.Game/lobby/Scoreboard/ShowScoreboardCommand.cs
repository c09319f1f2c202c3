using Assets.Core.ViewManagerService.Services;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.Views;

namespace Assets.Game.Scripts.Commands;

/// <summary>Opens the scoreboard once its scores are ready, unless the player has left the table by then.</summary>
public sealed class ShowScoreboardCommand : Command
{
    [Inject] public required IViewManagerService ViewManagerService { get; init; }
    [Inject] public required IRoomService RoomService { get; init; }

    public override void Execute()
    {
        if (RoomService.CurrentGame is not null)
            ViewManagerService.Get<ScoreboardView>();
    }
}
