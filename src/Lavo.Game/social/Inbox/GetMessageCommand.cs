using Assets.Game.Scripts.Signals;
using Assets.Game.Scripts.SmartFoxService.Commands;
using Assets.Game.Scripts.SmartFoxService.Services;

namespace Assets.Game.Scripts.Commands;

/// <summary>Hands the inbox's counts and messages to whoever shows them.</summary>
public sealed class GetMessageCommand() : ReplyCommand(SmartFoxExtensionCommands.GetMessage)
{
    [Inject] public required GetMessageSignal GetMessage { get; init; }

    protected override bool EndsChain => false;

    protected override void Handle() => GetMessage.Dispatch(Data);
}
