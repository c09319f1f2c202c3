using Assets.Game.Scripts.IngameService.Models;
using Assets.Game.Scripts.Signals.API;
using Assets.Game.Scripts.SmartFoxService.Commands;
using Assets.Game.Scripts.SmartFoxService.Services;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;

namespace Assets.Game.Scripts.Commands;

/// <summary>Keeps the countdown to the next game, which shows once the end of the last hand has been shown.</summary>
/// <remarks>
/// What the countdown does is decided when the end of the hand has played, not when the countdown arrives: the board may
/// still be playing the moves before the end, and a celebration the end itself, and either way the result has yet to reach
/// the scoreboard. Closed before it had started, the result dialog would never hand the result on.
/// </remarks>
public sealed class CheckStartGameTimerCommand() : ReplyCommand(SmartFoxExtensionCommands.StartGameTimer)
{
    [Inject] public required IRoomService RoomService { get; init; }
    [Inject] public required IIngameModel IngameModel { get; init; }
    [Inject] public required ShowCountdownSignal ShowCountdown { get; init; }

    protected override void Handle()
    {
        if (RoomService.CurrentGame is null)
        {
            IngameModel.OpenGameStartingView = true;
            return;
        }

        IngameModel.PendingCountdown = Data.GetInt("t");
        ShowCountdown.Dispatch();
    }
}
