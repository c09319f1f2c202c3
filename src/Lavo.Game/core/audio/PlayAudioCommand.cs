using Assets.Core.AudioService.Models;

namespace Assets.Core.AudioService.Commands;

/// <summary>Mixes a clip into whatever the shared source is playing.</summary>
public sealed class PlayAudioCommand : Command
{
    [Payload] public AudioClip? Clip { get; init; }
    [Payload] public float Volume { get; init; }
    [Inject] public required IAudioModel AudioModel { get; init; }

    public override void Execute()
    {
        if (AudioModel.AudibleVolume(Volume) is { } volume)
            AudioModel.Source.PlayOneShot(Clip, volume);
    }
}
