/*
 * Sends the score request to the current table; LavoScoreboardReceivedCommand handles the reply
 * and signals ready or failed. Without a table nothing is sent and failure is signalled at once,
 * so the asker isn't left waiting.
 */
using Assets.Game.Scripts.Signals.API;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;

namespace Assets.Lavo101.Scripts.Commands;

/// <summary>Asks the table for the scores of the hands played so far.</summary>
public sealed class ScoreboardPrepareCommand : Command
{
    [Inject] public required IRoomService RoomService { get; init; }
    [Inject] public required ISmartFoxService SmartFoxService { get; init; }
    [Inject] public required ScoreboardFailedSignal ScoreboardFailed { get; init; }

    public override void Execute()
    {
        if (RoomService.CurrentGame is { } table)
            SmartFoxService.Send(LavoExtensionCommands.GetScoreboard, [], table);
        else
            ScoreboardFailed.Dispatch();
    }
}
