namespace Lavo.Engine;

/// <summary>Sound that arrives while it plays, such as a radio station.</summary>
public interface IAudioStream
{
    /// <summary>
    /// Copies what is ready, as interleaved stereo at <see cref="AudioMixer.SampleRate"/>, and returns how many samples that
    /// was. Called on the audio thread, so it must not wait.
    /// </summary>
    int Read(Span<float> samples);
}
