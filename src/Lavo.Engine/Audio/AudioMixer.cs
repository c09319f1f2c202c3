namespace Lavo.Engine;

/// <summary>Sums everything that sounds into the samples that the host's audio device asks for.</summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = [];
    private float[] _scratch = [];

    /// <summary>Raised on the frame loop whenever a clip starts.</summary>
    public event Action<AudioClip>? ClipStarted;

    /// <summary>Set by a host that calls <see cref="Mix"/>. Without one nothing would ever end, so clips end at once.</summary>
    public bool HasOutput { get; set; }

    /// <summary>Fills the buffer with interleaved stereo. May be called on any thread.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (_lock)
        {
            // A source that is destroyed before it has started is not told so.
            _voices.RemoveAll(static voice => voice.Source.IsDestroyed);
            if (_voices.Count == 0)
                return;
            if (_scratch.Length < stereo.Length)
                _scratch = new float[stereo.Length];
            foreach (var voice in _voices)
                voice.AddTo(stereo, _scratch.AsSpan(0, stereo.Length));
            _voices.RemoveAll(static voice => voice.IsOver);
        }

        foreach (ref var sample in stereo)
            sample = Math.Clamp(sample, -1, 1);
    }

    internal void Start(Voice voice)
    {
        if (HasOutput || voice.IsEndless)
        {
            lock (_lock)
                _voices.Add(voice);
        }

        if (voice.Clip is { } clip)
            ClipStarted?.Invoke(clip);
    }

    internal void Stop(AudioSource source)
    {
        lock (_lock)
            _voices.RemoveAll(voice => voice.Source == source);
    }

    internal bool IsPlaying(AudioSource source)
    {
        lock (_lock)
            return _voices.Exists(voice => voice.Source == source);
    }
}
