/*
 * Shows a break to a seated player and passes its start or end on through PauseGame. IsSeated
 * decides both whether Handle does anything and what EndsChain answers, so the two agree.
 */
using Assets.Core.ViewManagerService.Services;
using Assets.Game.Scripts.IngameService.Models;
using Assets.Game.Scripts.Signals.API;
using Assets.Game.Scripts.SmartFoxService.Commands;
using Assets.Game.Scripts.SmartFoxService.Services;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.Views;

namespace Assets.Game.Scripts.Commands;

/// <summary>Tells a seated player that a break has begun or ended. Spectators are not bothered with it.</summary>
public sealed class CheckPauseGameCommand() : ReplyCommand(SmartFoxExtensionCommands.GamePauseOrPlay)
{
    [Inject] public required IViewManagerService ViewManagerService { get; init; }
    [Inject] public required IRoomService RoomService { get; init; }
    [Inject] public required ISmartFoxService SmartFoxService { get; init; }
    [Inject] public required IIngameModel IngameModel { get; init; }
    [Inject] public required PauseGameSignal PauseGame { get; init; }

    protected override bool EndsChain => IsSeated;

    private bool IsSeated => RoomService.CurrentGame is not null && !IngameModel.AmISpectator;

    protected override void Handle()
    {
        if (!IsSeated)
            return;

        // Only a beginning break may create the view. When a break ends and no view exists, none
        // is made just to be told so, yet PauseGame is still dispatched.
        var isPause = Data.GetBool("isPause");
        if (ViewManagerService.Get<BreakView>(createIfNotExists: isPause) is { } view)
        {
            view.Status = isPause;
            // A name that finds no user leaves the view with the one it already shows.
            view.User = SmartFoxService.Client.GetUserByName(Data.GetString("userName")) ?? view.User;
            view.Timeout = Data.GetInt("count");
        }

        PauseGame.Dispatch(isPause);
    }
}
