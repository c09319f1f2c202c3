/*
 * Writes the RIFF header, the format chunk and the data chunk in one pass, which works because the
 * sample count fixes every size beforehand.
 */
namespace Lavo.Assets.Sounds;

/// <summary>Writes samples as a 16-bit mono WAVE file.</summary>
internal static class WavFile
{
    /// <summary>
    /// Counts what follows the RIFF size field up to the samples: 4 for "WAVE", 8 + 16 for the
    /// format chunk and 8 for the data chunk's heading.
    /// </summary>
    private const int HeaderSizeAfterRiff = 36;
    private const int FormatSize = 16;
    private const short Pcm = 1;
    private const short Channels = 1;
    private const short BytesPerSample = sizeof(short);
    private const short BitsPerSample = 8 * BytesPerSample;

    public static byte[] Write(double[] samples)
    {
        var dataSize = samples.Length * BytesPerSample;
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        writer.Write(HeaderSizeAfterRiff + dataSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(Synthesiser.SampleRate);
        writer.Write(Synthesiser.SampleRate * BytesPerSample);
        writer.Write(BytesPerSample);
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(dataSize);
        // Clamped because a recipe may set a peak above 1, which would overflow a short.
        foreach (var sample in samples)
            writer.Write((short)Math.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));

        return stream.ToArray();
    }
}
