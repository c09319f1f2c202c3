using Assets.Game.Scripts.Managers;
using Assets.Game.Scripts.SmartFoxService.Commands;
using Assets.Game.Scripts.SmartFoxService.Services;

namespace Assets.Game.Scripts.Commands;

/// <summary>Subscribes the device to the push topics that the server names.</summary>
public sealed class FirebaseTopicCommand() : ReplyCommand(SmartFoxExtensionCommands.FirebaseTopic)
{
    protected override bool EndsChain => false;

    protected override void Handle() => FirebaseManager.Subscribe(Data);
}
