/*
 * Turns a folder of SVG files into self-contained sprites and rasterises them. FindAll reads the
 * shared definitions first, because Read needs them to complete each drawing; a family file beside
 * a drawing makes it yield several sprites. The finished SVG text serves both as the input of Draw
 * and as the asset's ingredients, so a change to a family or a definition bakes again just the
 * sprites whose text it alters.
 */
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Lavo.Assets.Art;

/// <summary>One sprite's complete SVG: its family's cells filled in and its shared definitions added.</summary>
internal sealed record SpriteSource(string Name, string Source, string Svg)
{
    /// <summary>Pixels of the baked picture for each unit of the game's canvas.</summary>
    public const int Density = 2;

    public static List<SpriteSource> FindAll(string folder)
    {
        // The pattern matches the shared files as well, so they are told apart here by their
        // longer ending.
        var isShared = Folder.Files(folder, "*.svg")
            .ToLookup(file => file.EndsWith(SharedDefinitions.Extension, StringComparison.Ordinal));
        var shared = new SharedDefinitions(isShared[true]);
        return [.. isShared[false].SelectMany(file => AssetException.Blame(file, () => Read(file, shared)))];
    }

    public Asset ToAsset() => new($"Sprites/{Name}.png", Source, Svg, () =>
    {
        using var picture = Draw();
        return Png.Encode(picture);
    });

    /// <summary>
    /// The caller owns the bitmap and must dispose it.
    /// </summary>
    public SKBitmap Draw()
    {
        using var svg = new SKSvg();
        svg.Settings.TypefaceProviders = [new Fonts()];
        var picture = svg.FromSvg(Svg) ?? throw new FormatException($"{Name} is not a drawing.");

        var size = picture.CullRect.Size;
        // Rounds to whole pixels: a width of 32.3 units gives 64.6, hence 65 pixels.
        var bitmap = new SKBitmap((int)MathF.Round(size.Width * Density), (int)MathF.Round(size.Height * Density));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(Density);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    private static List<SpriteSource> Read(string file, SharedDefinitions shared)
    {
        var text = File.ReadAllText(file);
        var family = Path.ChangeExtension(file, Family.Extension);
        var members = File.Exists(family)
            ? Family.Expand(File.ReadAllText(family), text)
            : [(Name: Path.GetFileNameWithoutExtension(file), Drawing: text)];
        return [.. members.Select(member => new SpriteSource(member.Name, file, Complete(member.Drawing, shared)))];
    }

    private static string Complete(string svg, SharedDefinitions shared)
    {
        var drawing = XElement.Parse(svg);
        // Replaces any family named on the root; Fonts answers by weight whatever the name.
        drawing.SetAttributeValue("font-family", "Open Sans");
        shared.AddTo(drawing);
        return drawing.ToString(SaveOptions.DisableFormatting);
    }
}
