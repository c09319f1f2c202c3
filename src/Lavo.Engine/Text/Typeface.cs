using System.Text;
using SkiaSharp;

namespace Lavo.Engine;

/// <summary>The weights in which the one font family comes.</summary>
public enum FontWeight
{
    Regular,
    SemiBold,
    Bold,
    ExtraBold,
}

/// <summary>One weight of the font, with the glyphs looked up so far. Measures are in ems.</summary>
internal sealed class Typeface
{
    public const float LineHeight = 1.28f;

    /// <summary>From a line's top to its baseline; it puts capitals in the middle of the line.</summary>
    public const float Ascent = 1;

    private const float MeasuringSize = 256;

    private static readonly Dictionary<FontWeight, Typeface> Loaded = [];

    // Unhinted and positioned freely, so that a line is equally long at every window size.
    private static readonly SKFont Font = new() { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    private readonly Dictionary<Rune, (ushort Id, float Advance)> _glyphs = [];
    private readonly SKTypeface _typeface;

    private Typeface(FontWeight weight)
    {
        var path = $"Fonts/OpenSans-{weight}";
        using var data =
            SKData.CreateCopy(Stage.Current.Resources.Load(path) ?? throw new FileNotFoundException($"There is no font {path}."));
        _typeface = SKTypeface.FromData(data);
    }

    public static Typeface Of(FontWeight weight) =>
        Loaded.TryGetValue(weight, out var face) ? face : Loaded[weight] = new Typeface(weight);

    /// <summary>The shared font, set to a size; it is good until the next call.</summary>
    public SKFont At(float size)
    {
        (Font.Typeface, Font.Size) = (_typeface, size);
        return Font;
    }

    public (ushort Id, float Advance) Glyph(Rune rune)
    {
        if (_glyphs.TryGetValue(rune, out var glyph))
            return glyph;

        var font = At(MeasuringSize);
        var id = font.GetGlyph(rune.Value);
        return _glyphs[rune] = (id, font.MeasureText([id]) / MeasuringSize);
    }
}
