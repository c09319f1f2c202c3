/*
 * Turns a string of digits into a PNG: pale background, faint specks, then one stroked outline per
 * digit. Position, tilt and ink come from the caller's Random, so the same seed and digits repeat
 * the same picture.
 */
using SkiaSharp;

namespace Lavo.LocalServer.Web.Pictures;

/// <summary>Draws a row of tilted digits. They are strokes, not text, so the server needs no font.</summary>
internal static class CaptchaPicture
{
    private const int Width = 200;
    private const int Height = 70;
    private const int Specks = 60;

    private static readonly uint[] Inks = [0xFF21405B, 0xFFB23A48, 0xFF1B7F68, 0xFF5B3F8C];

    /// <summary>0 to 9, each about 20 by 34 units around the origin.</summary>
    private static readonly string[] Digits =
    [
        "M0-17C13-17 13 17 0 17C-13 17-13-17 0-17Z",
        "M-6-11L1-17V17M-7 17H9",
        "M-9-9C-8-21 13-19 8-5Q5 2-9 17H10",
        "M-8-13C4-23 18-5-1-1C20 0 7 25-9 13",
        "M5 17V-17L-11 7H11",
        "M8-17H-6L-8-2C16-11 15 26-9 14",
        "M6-16C-14-18-14 17 0 17C14 17 13-11-9 2",
        "M-10-17H10L-3 17",
        "M0-2C-14-6-9-17 0-17C9-17 14-6 0-2C-16 3-10 17 0 17C10 17 16 3 0-2Z",
        "M-6 16C14 18 14-17 0-17C-14-17-13 11 9-2",
    ];

    public static byte[] DrawPng(string digits, Random random)
    {
        using var sketch = new Sketch(Width, Height);
        sketch.Canvas.Clear(new SKColor(0xFFFFF7E6));
        for (var i = 0; i < Specks; i++)
            sketch.Oval(new SKColor(Inks[i % Inks.Length]).WithAlpha(60), random.Next(Width), random.Next(Height), 2, 2);

        // Each character must be '0' to '9', since it indexes the outlines directly; anything else
        // throws.
        for (var i = 0; i < digits.Length; i++)
        {
            // Transforms accumulate, so without the reset each digit would inherit the shift and
            // tilt of the one before.
            sketch.Canvas.ResetMatrix();
            // Digits share the width evenly with a margin at both ends: four of them sit at x =
            // 40, 80, 120 and 160, with y between 28 and 42. Translating before rotating makes
            // each digit turn about its own centre.
            sketch.Canvas.Translate(Width * (i + 1f) / (digits.Length + 1), Height / 2 + random.Next(-7, 8));
            sketch.Canvas.RotateDegrees(random.Next(-18, 19));
            sketch.Stroke(Inks[random.Next(Inks.Length)], 4, Digits[digits[i] - '0']);
        }

        return sketch.Encode(SKEncodedImageFormat.Png);
    }
}
