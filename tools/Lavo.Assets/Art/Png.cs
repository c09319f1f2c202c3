using SkiaSharp;

namespace Lavo.Assets.Art;

/// <summary>Encodes pictures, favouring a quick build over the last few kilobytes.</summary>
internal static class Png
{
    private static readonly SKPngEncoderOptions Options = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 3);

    public static byte[] Encode(SKBitmap picture)
    {
        using var pixels = picture.PeekPixels();
        using var data = pixels.Encode(Options) ?? throw new FormatException("The picture is empty.");
        return data.ToArray();
    }
}
