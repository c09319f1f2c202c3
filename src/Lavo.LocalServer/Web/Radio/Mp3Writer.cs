namespace Lavo.LocalServer.Web.Radio;

/// <summary>
/// Writes a looping sound as MPEG-1 Layer III frames: 48 kHz, mono, 128 kbit/s. Every frame stands alone, and every value is
/// written with the escape code, so no Huffman table is needed; the price is the treble, which the station does not have.
/// </summary>
internal sealed class Mp3Writer
{
    public const int SamplesPerFrame = 2 * Spectrum.SamplesPerGranule;

    private const uint Header = 0xFFFB94C0;
    private const int BytesPerFrame = 384;
    private const int UnityGain = 210;

    // Table 31: the pair (15, 15) is the code 0011, followed by each value's excess over 15 and its sign.
    private const int Table = 31;
    private const int EscapeCode = 0b0011;
    private const int EscapeCodeBits = 4;
    private const int Escape = 15;
    private const int ExcessBits = 13;
    private const int MaxExcess = (1 << ExcessBits) - 1;
    private const int Pairs = Spectrum.Lines / 2;
    private const int BitsPerGranule = Pairs * (EscapeCodeBits + 2 * (ExcessBits + 1));

    private readonly byte[] _frame = new byte[BytesPerFrame];
    private int _position;

    private Mp3Writer(double[][] granules)
    {
        Write(Header, 32);
        Write(0, 18); // No bits are borrowed from earlier frames and no scale factors are shared.
        foreach (var granule in granules)
            WriteSideInformation(granule);
        foreach (var granule in granules)
            WriteLines(granule);
    }

    /// <param name="loop">A whole number of frames' worth of samples between -1 and 1.</param>
    public static byte[] Encode(float[] loop) =>
        [.. Spectrum.Analyse(loop).Chunk(2).SelectMany(granules => new Mp3Writer(granules)._frame)];

    /// <summary>The finest step at which the loudest line still fits.</summary>
    private static int GainOf(double[] lines)
    {
        var step = lines.Max(Math.Abs) / Math.Pow(Escape + MaxExcess, 4.0 / 3);
        return (int)Math.Clamp(Math.Ceiling(UnityGain + 4 * Math.Log2(step)), 0, byte.MaxValue);
    }

    private void WriteSideInformation(double[] lines)
    {
        Write(BitsPerGranule, 12);
        Write(Pairs, 9);
        Write(GainOf(lines), 8);
        Write(0, 5); // No scale factors, long blocks only.
        for (var region = 0; region < 3; region++)
            Write(Table, 5);
        Write(0, 10); // The regions' sizes do not matter, since they share the table.
    }

    private void WriteLines(double[] lines)
    {
        var step = Math.Pow(2, (GainOf(lines) - UnityGain) / 4.0);
        for (var i = 0; i < lines.Length; i++)
        {
            if (i % 2 == 0)
                Write(EscapeCode, EscapeCodeBits);
            var value = (int)Math.Round(Math.Pow(Math.Abs(lines[i]) / step, 0.75));
            Write(Math.Clamp(value - Escape, 0, MaxExcess), ExcessBits);
            Write(lines[i] < 0 ? 1 : 0, 1);
        }
    }

    private void Write(long value, int bits)
    {
        for (var bit = bits - 1; bit >= 0; bit--, _position++)
            _frame[_position / 8] |= (byte)(((value >> bit) & 1) << (7 - _position % 8));
    }
}
