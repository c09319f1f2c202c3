/*
 * Checks how SpriteSource turns SVG drawings, family tables and shared definitions into sprites,
 * and how faults in them are reported. Each test writes sources to its own scratch folder, calls
 * FindAll, and then looks at names, pixels or the exception.
 */
using Lavo.Assets.Art;
using SkiaSharp;

namespace Lavo.Assets.Tests;

public sealed class SpriteTests : IDisposable
{
    private readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_family_multiplies_its_tables_and_is_baked_at_twice_its_size()
    {
        folder.Write("Bar.svg", Svg("""<rect width="{{length}}" height="6" fill="{{ink}}"/>"""));
        // The first line is the name pattern, and blank lines separate the tables. Two colours
        // times two lengths give four sprites, with the last table varying fastest.
        folder.Write("Bar.family", "Bar-{{colour}}-{{length}}\n\ncolour | ink\nRed | #f00\nBlue | #00f\n\nlength\n3\n8\n");

        var sprites = SpriteSource.FindAll(folder.Root);

        Assert.Equal(["Bar-Red-3", "Bar-Red-8", "Bar-Blue-3", "Bar-Blue-8"], sprites.Select(sprite => sprite.Name));
        using var picture = SKBitmap.Decode(sprites[2].ToAsset().Make());
        Assert.Equal((20, 12), (picture.Width, picture.Height));
        // This is Bar-Blue-3: three units at double size are six pixels, so x = 5 is the last blue
        // column and x = 6 is transparent.
        Assert.Equal(SKColors.Blue, picture.GetPixel(5, 5));
        Assert.Equal(0, picture.GetPixel(6, 5).Alpha);
    }

    [Fact]
    public void A_drawing_gets_the_shared_definitions_it_needs_and_no_others()
    {
        // The drawing names only "block", which in turn needs "paint", so references must be
        // followed through the definitions. Both stops of the gradient are the same green, which
        // makes the colour of the tested pixel certain.
        folder.Write("shared.defs.svg", Svg("""
            <linearGradient id="paint"><stop stop-color="#0f0"/><stop offset="1" stop-color="#0f0"/></linearGradient>
            <rect id="block" width="10" height="6" fill="url(#paint)"/>
            <circle id="unused" r="1"/>
            """));
        folder.Write("Block.svg", Svg("""<use href="#block"/>"""));

        var sprite = Assert.Single(SpriteSource.FindAll(folder.Root));

        using var picture = sprite.Draw();
        Assert.Equal(SKColors.Lime, picture.GetPixel(5, 5));
        Assert.DoesNotContain("unused", sprite.Svg);
    }

    [Theory]
    [InlineData("""<use href="#missing"/>""", "Bad", "#missing")]
    [InlineData("""<rect width="{{width}}"/>""", "Bad\n\nheight\n1", "{{width}}")]
    [InlineData("", "Bad\n\nwidth | height\n1", "2 cells")]
    public void A_faulty_drawing_is_blamed_with_the_reason(string body, string family, string reason)
    {
        folder.Write("Bad.svg", Svg(body));
        folder.Write("Bad.family", family);

        var fault = Assert.Throws<AssetException>(() => SpriteSource.FindAll(folder.Root));

        // The drawing is the file blamed, even in the third case, where the fault is a table row
        // with one cell under two columns.
        Assert.Equal(folder.PathOf("Bad.svg"), fault.File);
        Assert.Contains(reason, fault.Message);
    }

    /// <summary>
    /// The body is inserted as a value, so placeholders such as {{length}} in it survive the
    /// interpolation.
    /// </summary>
    private static string Svg(string body) => $"""<svg xmlns="http://www.w3.org/2000/svg" width="10" height="6">{body}</svg>""";
}
