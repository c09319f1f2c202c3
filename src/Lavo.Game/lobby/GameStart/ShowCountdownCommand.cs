using Assets.Core.ViewManagerService.Services;
using Assets.Game.Scripts.IngameService.Models;
using Assets.Game.Scripts.Signals.API;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.Views;

namespace Assets.Game.Scripts.Commands;

/// <summary>
/// Shows the countdown that the server has sent, in place of the last hand's result, once nothing of that hand's end is
/// still on its way to the screen. A countdown is announced once, when it shows.
/// </summary>
public sealed class ShowCountdownCommand : Command
{
    [Inject] public required IViewManagerService ViewManagerService { get; init; }
    [Inject] public required IRoomService RoomService { get; init; }
    [Inject] public required IIngameModel IngameModel { get; init; }
    [Inject] public required GameStartingSignal GameStarting { get; init; }

    public override void Execute()
    {
        if (IngameModel.IsFinishing || IngameModel.PendingCountdown is not { } seconds)
            return;

        IngameModel.PendingCountdown = null;
        if (RoomService.CurrentGame is null)
            return;

        GameStarting.Dispatch();
        ViewManagerService.Destroy<GameFinishedView>();
        ViewManagerService.Destroy<SharePotBrokenView>();
        ViewManagerService.Get<GameStartingView>()?.Time = seconds;
    }
}
