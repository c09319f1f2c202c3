/*
 * Adds one source's sound to a shared buffer: AddTo reads the stream or, without one, the clip,
 * and scales by both volumes. The clip position persists between calls, and AudioMixer drops the
 * voice once IsOver is set.
 */
namespace Lavo.Engine;

/// <summary>One clip or stream as it sounds.</summary>
internal sealed class Voice
{
    private readonly IAudioStream? _stream;
    private readonly float _volume = 1;
    private int _position;

    public Voice(AudioSource source, AudioClip clip, float volume, bool loop) =>
        (Source, Clip, _volume, IsEndless) = (source, clip, volume, loop);

    public Voice(AudioSource source, IAudioStream stream) => (Source, _stream, IsEndless) = (source, stream, true);

    public AudioSource Source { get; }
    public AudioClip? Clip { get; }
    public bool IsEndless { get; }
    public bool IsOver { get; private set; }

    public void AddTo(Span<float> stereo, Span<float> scratch)
    {
        // Only the samples counted here are added, since the rest of scratch may hold another
        // voice's leftovers.
        var count = _stream?.Read(scratch) ?? ReadClip(scratch);
        var gain = _volume * Source.Volume;
        for (var i = 0; i < count; i++)
            stereo[i] += scratch[i] * gain;
    }

    private int ReadClip(Span<float> stereo)
    {
        var samples = Clip!.Samples;
        var count = 0;
        while (count + 1 < stereo.Length && _position < samples.Length)
        {
            stereo.Slice(count, 2).Fill(samples[_position++] / 32768f);
            count += 2;
            if (IsEndless && _position == samples.Length)
                _position = 0;
        }

        // A looping clip has already wrapped to 0 here, so it ends only if it has no samples.
        IsOver = _position == samples.Length;
        return count;
    }
}
