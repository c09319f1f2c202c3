/*
 * Turns the server's message that a seat is ready into a StartGame signal, which carries the
 * number found under GameRoomSeatHelper.ID.
 */
using Assets.Game.Scripts.Signals.API;
using Assets.Game.Scripts.SmartFoxService.Commands;
using Assets.Game.Scripts.SmartFoxService.Services;

namespace Assets.Game.Scripts.Commands;

/// <summary>A seat has declared itself ready.</summary>
public sealed class CheckStartGameCommand() : ReplyCommand(SmartFoxExtensionCommands.StartGame)
{
    [Inject] public required StartGameSignal StartGame { get; init; }

    protected override bool EndsChain => false;

    protected override void Handle() => StartGame.Dispatch(Data.GetInt(GameRoomSeatHelper.ID));
}
