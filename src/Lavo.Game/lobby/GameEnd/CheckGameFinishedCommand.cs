using Assets.Game.Scripts.IngameService.Models;
using Assets.Game.Scripts.Signals.API;
using Assets.Game.Scripts.SmartFoxService.Commands;
using Assets.Game.Scripts.SmartFoxService.Services;

namespace Assets.Game.Scripts.Commands;

/// <summary>Keeps the result of a game for the board, which reports the end once it has played the moves before it.</summary>
public sealed class CheckGameFinishedCommand() : ReplyCommand(SmartFoxExtensionCommands.GameFinished)
{
    [Inject] public required IIngameModel IngameModel { get; init; }
    [Inject] public required GameFinishedReadySignal GameFinishedReady { get; init; }

    protected override void Handle()
    {
        IngameModel.GameFinishedData = Data;
        GameFinishedReady.Dispatch();
    }
}
