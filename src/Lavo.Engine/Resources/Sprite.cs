using System.Numerics;
using SkiaSharp;

namespace Lavo.Engine;

/// <summary>A decoded picture. It never changes, and may be made on any thread.</summary>
public sealed class Sprite
{
    /// <summary>Room for a screenshot of a 5K display; a file that claims more is refused before anything is allocated.</summary>
    private const long MaxPixels = 16 * 1024 * 1024;

    internal Sprite(SKImage image) => Pixels = image;

    public string Name { get; private init; } = "";

    public int PixelWidth => Pixels.Width;

    public int PixelHeight => Pixels.Height;

    public float PixelsPerUnit { get; private init; } = 1;

    /// <summary>The edges that do not stretch, in the picture's pixels.</summary>
    public Insets Border { get; private init; }

    /// <summary>The natural size, in canvas units.</summary>
    public Vector2 Size => new Vector2(PixelWidth, PixelHeight) / PixelsPerUnit;

    internal SKImage Pixels { get; }

    /// <summary>Decodes a PNG or JPEG file; none if it is neither, is damaged or is unreasonably large.</summary>
    public static Sprite? Decode(ReadOnlySpan<byte> file, string name = "", float pixelsPerUnit = 1, Insets border = default)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is not { EncodedFormat: SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg }
            || (long)codec.Info.Width * codec.Info.Height > MaxPixels)
            return null;

        var alpha = codec.Info.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKImageInfo.PlatformColorType, alpha);
        using var bitmap = new SKBitmap(info);
        if (codec.GetPixels(info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;

        bitmap.SetImmutable();
        return new Sprite(SKImage.FromBitmap(bitmap)) { Name = name, PixelsPerUnit = pixelsPerUnit, Border = border };
    }

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png, 100);

    public byte[] EncodeJpeg(int quality = 75) => Encode(SKEncodedImageFormat.Jpeg, quality);

    public override string ToString() => Name;

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var data = Pixels.Encode(format, quality);
        return data.ToArray();
    }
}
