/*
 * Relays the server's reply to a gift, with its data unchanged, to SendGiftUserToUserSignal; what
 * is then shown is up to the signal's listeners.
 */
using Assets.Game.Scripts.Signals;
using Assets.Game.Scripts.SmartFoxService.Commands;
using Assets.Game.Scripts.SmartFoxService.Services;

namespace Assets.Game.Scripts.Commands;

/// <summary>Tells the table that a gift has been given.</summary>
public sealed class SendGiftUserToUserCommand() : ReplyCommand(SmartFoxExtensionCommands.SendGiftUserToUser)
{
    [Inject] public required SendGiftUserToUserSignal SendGiftUserToUser { get; init; }

    protected override bool EndsChain => false;

    protected override void Handle() => SendGiftUserToUser.Dispatch(Data);
}
