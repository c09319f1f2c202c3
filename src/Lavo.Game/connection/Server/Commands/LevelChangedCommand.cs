using Assets.Game.Scripts.Signals;
using Assets.Game.Scripts.SmartFoxService.Commands;
using Assets.Game.Scripts.SmartFoxService.Services;

namespace Assets.Game.Scripts.Commands;

/// <summary>Passes on that the player has reached a new level.</summary>
public sealed class LevelChangedCommand() : ReplyCommand(SmartFoxExtensionCommands.LevelChanged)
{
    [Inject] public required LevelChangedSignal LevelChanged { get; init; }

    protected override bool EndsChain => false;

    protected override void Handle() => LevelChanged.Dispatch(Data);
}
