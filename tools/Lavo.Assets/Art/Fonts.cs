/*
 * Finds the shipped TrueType files once and serves them in two ways: as assets to copy into the
 * output, and as typefaces for lettering, loaded on first use. As a typeface provider it ignores
 * the family, width and slant asked for and goes by weight alone.
 */
using SkiaSharp;
using Svg.Skia.TypefaceProviders;

namespace Lavo.Assets.Art;

/// <summary>The game's one font family: shipped with it, and the only one that art is lettered in.</summary>
internal sealed class Fonts : ITypefaceProvider
{
    private static readonly string[] Files = Folder.Files(Path.Combine(AppContext.BaseDirectory, "Fonts"), "*.ttf");
    private static readonly Lazy<SKTypeface[]> Faces = new(() => [.. Files.Select(file => SKTypeface.FromFile(file))]);

    public static IEnumerable<Asset> FindAll() => Files.Select(file =>
        new Asset($"Fonts/{Path.GetFileName(file)}", file, $"{File.GetLastWriteTimeUtc(file):O}", () => File.ReadAllBytes(file)));

    /// <summary>
    /// With faces of weight 400 and 700, a request for 600 gets 700; on a tie the first file in
    /// ordinal order wins.
    /// </summary>
    public static SKTypeface Nearest(SKFontStyleWeight weight) =>
        Faces.Value.MinBy(face => Math.Abs(face.FontWeight - (int)weight))!;

    public SKTypeface FromFamilyName(
        string fontFamily, SKFontStyleWeight fontWeight, SKFontStyleWidth fontWidth, SKFontStyleSlant fontStyle) =>
        Nearest(fontWeight);
}
