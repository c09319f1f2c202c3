/*
 * Resolves a clip's name through the audio model and hands the clip on to PlayAudioSignal; a name
 * that is not registered plays nothing.
 */
using Assets.Core.AudioService.Models;
using Assets.Core.AudioService.Signals;

namespace Assets.Core.AudioService.Commands;

/// <summary>Plays a registered clip by its name.</summary>
public sealed class PlayAudioIdCommand : Command
{
    [Payload] public required string Name { get; init; }
    [Payload] public float Volume { get; init; }
    [Inject] public required IAudioModel AudioModel { get; init; }
    [Inject] public required PlayAudioSignal PlayAudio { get; init; }

    public override void Execute()
    {
        // The volume goes on unscaled, because PlayAudioCommand applies the master volume.
        if (AudioModel.GetClip(Name) is { } clip)
            PlayAudio.Dispatch(clip, Volume);
    }
}
