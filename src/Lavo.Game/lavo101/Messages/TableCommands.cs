/*
 * Turns server messages into signals for the board, one command per code. The base class calls
 * HandleAtTable only while the room service has a current game, so no handler here checks for one.
 * Some commands parse the message into typed values first, others pass Data on raw and leave the
 * parsing to the listener. Only the command for the dealt table also writes to the model.
 */
using Assets.Lavo101.Scripts.Models;
using Assets.Lavo101.Scripts.Models.VOs;
using static Assets.Lavo101.Scripts.LavoExtensionCommands;

namespace Assets.Lavo101.Scripts.Commands;

/// <summary>Stores the table as well as announcing it, since the board may not exist yet.</summary>
public sealed class LavoSetStonesCommand() : TableMessageCommand<LavoSetStonesSignal>(SetStones)
{
    [Inject] public required ILavoModel LavoModel { get; init; }

    protected override void HandleAtTable()
    {
        LogMessage();
        // Missing settings fail the pattern and so count as a game without folding.
        var isFolding = GameRoomHelper.Settings(RoomService.CurrentGame) is { IsFolding: true };
        // Details that can't be read leave the model as it was and send no signal.
        if (GameDetailsVO.Read(Data, isFolding) is not { } details)
            return;

        // Stored before the dispatch, so a listener that turns to the model finds these details
        // and not the previous ones.
        LavoModel.GameDetails = details;
        Signal.Dispatch(details);
    }
}

public sealed class LavoOpenedStoneCountCommand() : TableMessageCommand<LavoOpenedStoneCountSignal>(OpenedStoneCount)
{
    protected override void HandleAtTable() => Signal.Dispatch(Data);
}

public sealed class LavoShowPunishmentCommand() : TableMessageCommand<LavoShowPunishmentSignal>(ShowPunishment)
{
    protected override void HandleAtTable() => Signal.Dispatch(Data);
}

public sealed class LavoGameInfoCommand() : TableMessageCommand<LavoGameInfoSignal>(GameInfo)
{
    protected override void HandleAtTable() => Signal.Dispatch(Data);
}

public sealed class LavoOpenStonesCommand() : TableMessageCommand<LavoOpenStonesSignal>(OpenStones)
{
    protected override void HandleAtTable()
    {
        // Only a missing array drops the message; an empty one is still announced. The kind is
        // cast straight from "t", so GroupKind must keep the wire's numbers.
        if (Data.GetArray("s") is { } groups)
            Signal.Dispatch((GroupKind)Data.GetInt("t"), groups.ToGroups());
    }
}

public sealed class LavoCancelOpenStonesCommand() : TableMessageCommand<LavoCancelOpenStonesSignal>(CancelledOpenStones)
{
    protected override void HandleAtTable() => Signal.Dispatch();
}

public sealed class LavoAdditionalStoneCommand() : TableMessageCommand<LavoAdditionalStoneSignal>(AdditionalStone)
{
    protected override void HandleAtTable() => Signal.Dispatch(Data);
}

public sealed class LavoCancelAdditionalStonesCommand()
    : TableMessageCommand<LavoCancelAdditionalStonesSignal>(CancelledAdditionalStones)
{
    protected override void HandleAtTable() => Signal.Dispatch();
}

public sealed class LavoRequestStoneCommand() : TableMessageCommand<LavoRequestStoneSignal>(RequestStone)
{
    /// <summary>
    /// The cast relies on DrawSource's numbering: an "sp" of 1 becomes Side, so reordering the enum
    /// would misread the server.
    /// </summary>
    protected override void HandleAtTable() => Signal.Dispatch((DrawSource)Data.GetInt("sp"));
}

public sealed class LavoThrownStoneCommand() : TableMessageCommand<LavoThrownStoneSignal>(ThrownStone)
{
    protected override void HandleAtTable()
    {
        LogMessage();
        // A missing "s" or "ds" doesn't stop the signal; listeners must expect null for either
        // stone.
        Signal.Dispatch(new ThrownStoneVO(Data.GetInt("np"), Data.GetObject("s").ToStone(), Data.GetObject("ds").ToStone()));
    }
}

public sealed class LavoBackRequestStoneCommand() : TableMessageCommand<LavoBackRequestStoneSignal>(BackRequestStone)
{
    protected override void HandleAtTable() => Signal.Dispatch(new BackRequestStoneVO(Data.GetObject("s").ToStone()));
}

public sealed class LavoShowShowingStoneCommand() : TableMessageCommand<LavoShowShowingStoneSignal>(ShowShowingStone)
{
    protected override void HandleAtTable() => Signal.Dispatch(Data.GetString("userName"), Data.GetInt("slotId"));
}

public sealed class LavoGoDoubleCommand() : TableMessageCommand<LavoGoDoubleSignal>(GoDouble)
{
    protected override void HandleAtTable() => Signal.Dispatch(Data.GetString("m"));
}
