using Assets.Core.ViewManagerService.Services;
using Assets.Core.ViewManagerService.Signals;
using Assets.Game.Scripts.IngameService.Models;
using Assets.Game.Scripts.Signals.API;
using Assets.Game.Scripts.SmartFoxService.Commands;
using Assets.Game.Scripts.SmartFoxService.Services;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.Views;

namespace Assets.Game.Scripts.Commands;

/// <summary>Shows the countdown to the next game, once the celebration of a broken pot is over.</summary>
public sealed class CheckStartGameTimerCommand() : ReplyCommand(SmartFoxExtensionCommands.StartGameTimer)
{
    [Inject] public required IViewManagerService ViewManagerService { get; init; }
    [Inject] public required IRoomService RoomService { get; init; }
    [Inject] public required IIngameModel IngameModel { get; init; }
    [Inject] public required GameStartingSignal GameStarting { get; init; }
    [Inject] public required ViewDestroyedSignal ViewDestroyed { get; init; }

    protected override void Handle()
    {
        if (RoomService.CurrentGame is null)
        {
            IngameModel.OpenGameStartingView = true;
            return;
        }

        if (!IngameModel.WaitForPotAnimation)
            GameStarting.Dispatch();

        if (ViewManagerService.Has<PotBrokenView>())
            ViewDestroyed.AddListener(OnViewDestroyed);
        else
            ShowCountdown();
    }

    private void OnViewDestroyed(View view)
    {
        if (view is not PotBrokenView)
            return;

        ViewDestroyed.RemoveListener(OnViewDestroyed);
        ShowCountdown();
    }

    private void ShowCountdown()
    {
        ViewManagerService.Destroy<GameFinishedView>();
        ViewManagerService.Destroy<SharePotBrokenView>();
        ViewManagerService.Get<GameStartingView>()?.Time = Data.GetInt("t");
    }
}
