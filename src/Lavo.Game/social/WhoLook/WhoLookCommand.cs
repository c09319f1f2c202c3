/*
 * Takes the server's reply to the WhoLook request and passes its data on unread through
 * WhoLookSignal, to which WhoLookViewMediator listens.
 */
using Assets.Game.Scripts.Signals;
using Assets.Game.Scripts.SmartFoxService.Commands;
using Assets.Game.Scripts.SmartFoxService.Services;

namespace Assets.Game.Scripts.Commands;

/// <summary>Hands the list of lookers to their window.</summary>
public sealed class WhoLookCommand() : ReplyCommand(SmartFoxExtensionCommands.WhoLook)
{
    [Inject] public required WhoLookSignal WhoLook { get; init; }

    protected override bool EndsChain => false;

    protected override void Handle() => WhoLook.Dispatch(Data);
}
