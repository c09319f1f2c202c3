namespace Assets.Core.AudioService.Models;

/// <summary>The rule by which every sound is scaled or dropped.</summary>
internal static class AudioModelExtensions
{
    private const float Inaudible = 0.1f;

    /// <summary>The volume scaled by the master volume; none when either leaves the sound too soft to be played.</summary>
    public static float? AudibleVolume(this IAudioModel model, float volume) =>
        model.MasterVolume > Inaudible && model.MasterVolume * volume > Inaudible ? model.MasterVolume * volume : null;
}
