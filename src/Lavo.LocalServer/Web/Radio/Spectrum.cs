namespace Lavo.LocalServer.Web.Radio;

/// <summary>Layer III's hybrid filter bank, for the lowest 3 kHz of a sound that loops.</summary>
internal static class Spectrum
{
    public const int SamplesPerGranule = Decimation * LinesPerBand;
    public const int Lines = Bands * LinesPerBand;

    private const int Bands = 4;
    private const int Decimation = 32;
    private const int LinesPerBand = 18;
    private const int Taps = 512;

    private static readonly double[] AliasCoefficients = [-0.6, -0.535, -0.33, -0.185, -0.095, -0.041, -0.0142, -0.0037];

    /// <summary>The frequency lines of each granule.</summary>
    public static IEnumerable<double[]> Analyse(float[] loop)
    {
        var bands = Enumerable.Range(0, Bands).Select(band => Filter(loop, band)).ToArray();
        var kernels = Enumerable.Range(0, LinesPerBand).Select(TransformKernel).ToArray();
        for (var granule = 0; granule < loop.Length / SamplesPerGranule; granule++)
        {
            var lines = new double[Lines];
            for (var line = 0; line < Lines; line++)
                lines[line] = Correlate(bands[line / LinesPerBand], granule * LinesPerBand, kernels[line % LinesPerBand]);
            MixNeighbours(lines);
            yield return lines;
        }
    }

    private static float[] Filter(float[] loop, int band)
    {
        var kernel = new double[Taps];
        for (var tap = 0; tap < Taps; tap++)
            kernel[Taps - 1 - tap] = LowPass(tap - Taps / 2) * Math.Cos((2 * band + 1) * (tap - 16) * Math.PI / 64);

        var output = new float[loop.Length / Decimation];
        for (var i = 0; i < output.Length; i++)
        {
            // Odd bands come out mirrored; negating every other sample turns them back.
            var sign = band % 2 == 1 && i % 2 == 1 ? -1 : 1;
            output[i] = (float)(sign * Correlate(loop, i * Decimation, kernel));
        }

        return output;
    }

    /// <summary>A windowed sinc with half its power left at the band's edge, close to the filter that decoders use.</summary>
    private static double LowPass(int offset)
    {
        const double cutoff = 1.143 * Math.PI / 64;
        var phase = Math.Tau * offset / Taps;
        var window = 0.3636 + 0.4892 * Math.Cos(phase) + 0.1366 * Math.Cos(2 * phase) + 0.0106 * Math.Cos(3 * phase);
        var sinc = offset == 0 ? cutoff : Math.Sin(cutoff * offset) / offset;
        return 2 * window * sinc / Math.PI;
    }

    /// <summary>One line of the sine-windowed cosine transform, which spans two granules.</summary>
    private static double[] TransformKernel(int line) =>
    [
        .. Enumerable.Range(0, 2 * LinesPerBand)
            .Select(n => Math.Sin(Math.PI / 36 * (n + 0.5)) * Math.Cos(Math.PI / 72 * (2 * n + 19) * (2 * line + 1)) / 9),
    ];

    private static double Correlate(float[] loop, int start, double[] kernel)
    {
        var sum = 0.0;
        var at = start;
        foreach (var weight in kernel)
        {
            sum += weight * loop[at];
            at = at + 1 == loop.Length ? 0 : at + 1;
        }

        return sum;
    }

    /// <summary>The rotation across each band edge that a decoder undoes to cancel aliases.</summary>
    private static void MixNeighbours(double[] lines)
    {
        for (var edge = LinesPerBand; edge < Lines; edge += LinesPerBand)
        {
            for (var i = 0; i < AliasCoefficients.Length; i++)
            {
                var (sin, cos) = Math.SinCos(Math.Atan(AliasCoefficients[i]));
                var (below, above) = (lines[edge - 1 - i], lines[edge + i]);
                lines[edge - 1 - i] = below * cos + above * sin;
                lines[edge + i] = above * cos - below * sin;
            }
        }
    }
}
