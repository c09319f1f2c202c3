namespace Assets.Game.Scripts.Views;

/// <summary>Turns mono or stereo sound of any rate into the mixer's stereo, block after block without a seam.</summary>
internal sealed class Resampler(int sampleRate, int channels)
{
    private readonly double _step = (double)sampleRate / AudioMixer.SampleRate;
    private readonly List<float> _output = [];
    private Vector2 _previous;

    /// <summary>How far past the previous input frame the next output frame lies, in input frames.</summary>
    private double _position;

    public float[] Convert(ReadOnlySpan<float> samples)
    {
        _output.Clear();
        for (var index = 0; index + channels <= samples.Length; index += channels)
        {
            var current = new Vector2(samples[index], samples[index + channels - 1]);
            for (; _position < 1; _position += _step)
            {
                var frame = Vector2.Lerp(_previous, current, (float)_position);
                _output.AddRange(frame.X, frame.Y);
            }

            (_previous, _position) = (current, _position - 1);
        }

        return [.. _output];
    }
}
