using System.Numerics;
using SkiaSharp;

namespace Lavo.Engine;

/// <summary>
/// A decoded picture. It never changes, and may be made on any thread. A large one keeps its file and lets go of its pixels
/// while nothing draws it, decoding them again when they are next needed: the same file always gives the same pixels.
/// One that is <see cref="Open"/>ed rather than decoded waits for its first use to decode them at all.
/// </summary>
public sealed class Sprite
{
    /// <summary>Room for a screenshot of a 5K display; a file that claims more is refused before anything is allocated.</summary>
    private const long MaxPixels = 16 * 1024 * 1024;

    /// <summary>
    /// Below this, an icon's size, keeping the pixels costs less than decoding them again on a hover or a first showing.
    /// Anything larger is decoded again in well under a millisecond, and most of the game's art is.
    /// </summary>
    private const long PixelsWorthLettingGo = 4 * 1024;

    /// <summary>What a sprite whose file does not decode shows.</summary>
    private static readonly Lazy<SKImage> Nothing = new(() =>
    {
        using var bitmap = new SKBitmap(1, 1);
        bitmap.Erase(SKColors.Transparent);
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    });

    /// <summary>The sprites that hold pixels which they could decode again.</summary>
    private static readonly List<Sprite> Holding = [];

    private static long _decodedBytes;

    private readonly Lock _lock = new();
    private readonly SKData? _file;
    private readonly long _bytes;
    private SKImage? _pixels;
    private bool _isBroken;
    private double _undrawnSince = double.NaN;

    /// <summary>A picture made here rather than decoded, such as a capture of the screen.</summary>
    internal Sprite(SKImage image)
    {
        _pixels = image;
        (PixelWidth, PixelHeight, IsOpaque) = (image.Width, image.Height, image.AlphaType == SKAlphaType.Opaque);
    }

    private Sprite(SKImage image, SKData? file)
        : this(image)
    {
        (_file, _bytes) = (file, 4L * image.Width * image.Height);
        Interlocked.Add(ref _decodedBytes, _bytes);
        if (file is not null)
            Hold(this);
    }

    /// <summary>A large picture that is measured but not yet decoded.</summary>
    private Sprite(SKImageInfo info, SKData file)
    {
        (PixelWidth, PixelHeight, IsOpaque) = (info.Width, info.Height, info.AlphaType == SKAlphaType.Opaque);
        (_file, _bytes) = (file, 4L * info.Width * info.Height);
    }

    ~Sprite()
    {
        if (_pixels is not null)
            Interlocked.Add(ref _decodedBytes, -_bytes);
    }

    /// <summary>The pixels that decoded sprites hold in memory now, in bytes.</summary>
    public static long DecodedBytes => Interlocked.Read(ref _decodedBytes);

    public string Name { get; private init; } = "";

    public int PixelWidth { get; }

    public int PixelHeight { get; }

    public float PixelsPerUnit { get; private init; } = 1;

    /// <summary>The edges that do not stretch, in the picture's pixels.</summary>
    public Insets Border { get; private init; }

    /// <summary>The natural size, in canvas units.</summary>
    public Vector2 Size => new Vector2(PixelWidth, PixelHeight) / PixelsPerUnit;

    internal bool IsOpaque { get; }

    /// <summary>Whether the pixels are in memory now.</summary>
    internal bool IsDecoded => Volatile.Read(ref _pixels) is not null;

    /// <summary>When a picture cache last drew from the pixels, in its stage's seconds; not a number before that.</summary>
    internal double LastDrawn { get; set; } = double.NaN;

    /// <summary>Decodes a PNG or JPEG file; none if it is neither, is damaged or is unreasonably large.</summary>
    public static Sprite? Decode(ReadOnlySpan<byte> file, string name = "", float pixelsPerUnit = 1, Insets border = default)
    {
        var data = SKData.CreateCopy(file);
        if (DecodePixels(data) is not { } image)
        {
            data.Dispose();
            return null;
        }

        var isLarge = (long)image.Width * image.Height >= PixelsWorthLettingGo;
        if (!isLarge)
            data.Dispose();
        return new Sprite(image, isLarge ? data : null) { Name = name, PixelsPerUnit = pixelsPerUnit, Border = border };
    }

    /// <summary>
    /// As <see cref="Decode"/>, but a large picture is only measured now, and decoded when it is first drawn or
    /// <see cref="Prepare"/>d: whoever asks for it first need not wait for its pixels. A file damaged past its header is
    /// found out only then: it shows nothing, and is a fault once.
    /// </summary>
    public static Sprite? Open(ReadOnlySpan<byte> file, string name = "", float pixelsPerUnit = 1, Insets border = default)
    {
        var data = SKData.CreateCopy(file);
        SKImageInfo? info;
        using (var codec = SKCodec.Create(data))
            info = Measure(codec);
        if (info is { } large && (long)large.Width * large.Height >= PixelsWorthLettingGo)
            return new Sprite(large, data) { Name = name, PixelsPerUnit = pixelsPerUnit, Border = border };

        data.Dispose();
        return info is null ? null : Decode(file, name, pixelsPerUnit, border);
    }

    /// <summary>Decodes the pixels now, on this thread, unless they are in memory already.</summary>
    public void Prepare()
    {
        using var pixels = Borrow();
    }

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png, 100);

    public byte[] EncodeJpeg(int quality = 75) => Encode(SKEncodedImageFormat.Jpeg, quality);

    public override string ToString() => Name;

    /// <summary>
    /// Lets go of the pixels of every sprite that no picture cache has drawn from since <paramref name="drawnBefore"/>. One
    /// that none has drawn from yet, such as a picture decoded ahead of its screen, is first given the time of the call, and
    /// goes once that is before <paramref name="undrawnBefore"/>.
    /// </summary>
    internal static void LetGoOfIdle(double drawnBefore, double undrawnBefore, double now)
    {
        List<Sprite>? idle = null;
        lock (Holding)
        {
            for (var i = Holding.Count - 1; i >= 0; i--)
            {
                var sprite = Holding[i];
                var isUndrawn = double.IsNaN(sprite.LastDrawn);
                if (isUndrawn && double.IsNaN(sprite._undrawnSince))
                    sprite._undrawnSince = now;
                if (isUndrawn ? sprite._undrawnSince < undrawnBefore : sprite.LastDrawn < drawnBefore)
                {
                    (idle ??= []).Add(sprite);
                    Holding.RemoveAt(i);
                }
            }
        }

        // Outside the list's lock, which a sprite that decodes again takes while it holds its own.
        idle?.ForEach(sprite => sprite.LetGo());
    }

    /// <summary>Lends the pixels, decoding them again if they were let go of; they stay until the lease ends.</summary>
    internal Lease Borrow() => new(this);

    /// <summary>Drops the pixels if the file can give them again; a sprite without a file keeps them.</summary>
    internal void LetGo()
    {
        lock (_lock)
        {
            if (_file is null || _pixels is null)
                return;

            _pixels.Dispose();
            _pixels = null;
            Interlocked.Add(ref _decodedBytes, -_bytes);
            (LastDrawn, _undrawnSince) = (double.NaN, double.NaN);
            lock (Holding)
                Holding.Remove(this);
        }
    }

    private static void Hold(Sprite sprite)
    {
        lock (Holding)
            Holding.Add(sprite);
    }

    /// <summary>The pixels that a PNG or JPEG file of a reasonable size decodes to; none for any other.</summary>
    private static SKImageInfo? Measure(SKCodec? codec)
    {
        if (codec is not { EncodedFormat: SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg }
            || (long)codec.Info.Width * codec.Info.Height > MaxPixels)
            return null;

        var alpha = codec.Info.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        return new SKImageInfo(codec.Info.Width, codec.Info.Height, SKImageInfo.PlatformColorType, alpha);
    }

    private static SKImage? DecodePixels(SKData data)
    {
        using var codec = SKCodec.Create(data);
        if (Measure(codec) is not { } info)
            return null;

        using var bitmap = new SKBitmap(info);
        if (codec.GetPixels(info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;

        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private SKImage Pixels()
    {
        if (_pixels is { } pixels)
            return pixels;
        if (_isBroken)
            return Nothing.Value;

        // The same file always decodes to the very same pixels. One that is damaged past its header shows nothing, and is
        // a fault once.
        if (DecodePixels(_file!) is not { } decoded)
        {
            _isBroken = true;
            Log.Fault($"{Name} does not decode.");
            return Nothing.Value;
        }

        _pixels = decoded;
        Interlocked.Add(ref _decodedBytes, _bytes);
        Hold(this);
        return _pixels;
    }

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var pixels = Borrow();
        using var data = pixels.Image.Encode(format, quality);
        return data.ToArray();
    }

    /// <summary>The pixels of a sprite, kept from being let go of until disposed of.</summary>
    internal ref struct Lease : IDisposable
    {
        private Lock.Scope _scope;

        public Lease(Sprite sprite)
        {
            _scope = sprite._lock.EnterScope();
            try
            {
                Image = sprite.Pixels();
            }
            catch
            {
                // A lease that is never made is never disposed of, and would keep the sprite locked for good.
                _scope.Dispose();
                throw;
            }
        }

        public SKImage Image { get; }

        public void Dispose() => _scope.Dispose();
    }
}
