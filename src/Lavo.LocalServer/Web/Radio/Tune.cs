namespace Lavo.LocalServer.Web.Radio;

/// <summary>The station's one piece: a music box over a soft bass, eight bars that end where they began.</summary>
internal static class Tune
{
    public const int SampleRate = 48_000;

    /// <summary>An eighth note is a whole number of frames, so the loop has no seam.</summary>
    private const int Eighth = 12 * Mp3Writer.SamplesPerFrame;
    private const int EighthsPerBar = 8;
    private const int Rest = 0;

    /// <summary>Root, third and fifth of each bar as MIDI notes: Am F C G, Am F E Am.</summary>
    private static readonly int[][] Chords =
        [[57, 60, 64], [53, 57, 60], [55, 60, 64], [55, 59, 62], [57, 60, 64], [53, 57, 60], [52, 56, 59], [57, 60, 64]];

    private static readonly int[] Bass = [45, 41, 48, 43, 45, 41, 40, 45];
    private static readonly int[] Arpeggio = [0, 2, 1, 2, 0, 2, 1, 2];

    private static readonly int[][] Melody =
    [
        [76, Rest, Rest, 74, 72, Rest, 71, 72],
        [69, Rest, Rest, 72, 77, Rest, 76, 74],
        [76, Rest, Rest, 79, 76, Rest, 74, 72],
        [74, Rest, Rest, Rest, 71, 72, 74, Rest],
        [76, Rest, Rest, 81, 79, Rest, 77, 76],
        [77, Rest, Rest, 76, 74, Rest, 72, 74],
        [76, Rest, 74, 72, 71, Rest, 68, 71],
        [69, Rest, Rest, Rest, Rest, Rest, 72, 74],
    ];

    public static float[] Render()
    {
        var samples = new float[Chords.Length * EighthsPerBar * Eighth];
        for (var bar = 0; bar < Chords.Length; bar++)
        {
            Pluck(samples, bar * EighthsPerBar, Bass[bar], loudness: 0.16, fade: 0.8);
            for (var beat = 0; beat < EighthsPerBar; beat++)
            {
                var eighth = bar * EighthsPerBar + beat;
                Pluck(samples, eighth, Chords[bar][Arpeggio[beat]], loudness: 0.07, fade: 0.25);
                if (Melody[bar][beat] != Rest)
                    Pluck(samples, eighth, Melody[bar][beat], loudness: 0.18, fade: 0.35);
            }
        }

        return samples;
    }

    /// <summary>
    /// Adds a note that dies away in <paramref name="fade"/> seconds; a tail past the end rings into the start.
    /// </summary>
    private static void Pluck(float[] samples, int eighth, int note, double loudness, double fade)
    {
        const double attack = 0.008 * SampleRate;
        var step = Math.Tau * 440 * Math.Pow(2, (note - 69) / 12.0) / SampleRate;
        var decay = Math.Exp(-1 / (fade * SampleRate));
        var level = 1.0;
        for (var i = 0; level > 0.003; i++, level *= decay)
        {
            var (sin, cos) = Math.SinCos(step * i);
            var octave = 2 * sin * cos;
            var value = loudness * Math.Min(1, i / attack) * level * (sin + 0.3 * level * octave);
            samples[(eighth * Eighth + i) % samples.Length] += (float)value;
        }
    }
}
