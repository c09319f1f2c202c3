/*
 * Holds colours as floats and converts them from packed or written hexadecimal and to the bytes
 * that Skia and rich text need.
 */
using System.Globalization;
using SkiaSharp;

namespace Lavo.Engine;

/// <summary>A colour whose channels run from 0 to 1; alpha is not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Color Rgb(uint rgb) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    /// <summary>Reads "#" followed by exactly six or eight hexadecimal digits.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        // The last digit is checked separately because .NET's number parsing accepts trailing null
        // characters.
        if (text is not ['#', .. { Length: 6 or 8 } digits] || !char.IsAsciiHexDigit(digits[^1])
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
            return false;

        // Eight digits end in alpha: "#FF000080" shifts down to FF0000, red, and its low byte 80
        // gives 128 / 255, about 0.5.
        color = digits.Length == 6 ? Rgb(value) : Rgb(value >> 8).WithAlpha((value & 0xFF) / 255f);
        return true;
    }

    /// <summary>
    /// Mixes alpha like the other channels and does not clamp t, so values outside 0 to 1 overshoot
    /// the two colours.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The colour as "#RRGGBB", for rich text.</summary>
    public string ToHex() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    internal SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// Clamps first, as an overshot channel would not fit a byte; the added half makes the
    /// truncating cast round, so 0.5 becomes 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
