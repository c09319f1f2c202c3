/*
 * Dispatches WatchVideoCompleted when the server's reply arrives; the watch-and-earn screen
 * answers that signal by asking for its state again, and its loading overlay waits for it.
 */
using Assets.Game.Scripts.Signals;
using Assets.Game.Scripts.SmartFoxService.Commands;
using Assets.Game.Scripts.SmartFoxService.Services;

namespace Assets.Game.Scripts.Commands;

/// <summary>Passes on that the server has credited a watched video.</summary>
public sealed class WatchVideoCompletedCommand() : ReplyCommand(SmartFoxExtensionCommands.WatchVideoCompleted)
{
    [Inject] public required WatchVieoCompletedSignal WatchVideoCompleted { get; init; }

    protected override bool EndsChain => false;

    protected override void Handle() => WatchVideoCompleted.Dispatch();
}
