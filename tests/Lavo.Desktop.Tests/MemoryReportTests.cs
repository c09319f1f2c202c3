/*
 * Checks the one-line memory report by parsing it back: a prefix, then name=value pairs separated
 * by spaces. A decoded picture is kept alive meanwhile so that there is a sprite to account for.
 */
using System.Globalization;
using Lavo.Engine;

namespace Lavo.Desktop.Tests;

public sealed class MemoryReportTests
{
    [Fact]
    public void The_report_names_each_figure_once_in_megabytes_that_add_up()
    {
        using var stage = new Stage(new StageOptions());
        var sprite = Sprite.Decode(Png());

        var line = MemoryReport.Line(stage);

        Assert.StartsWith(MemoryReport.Prefix + " ", line, StringComparison.Ordinal);
        // ToDictionary throws on a repeated key, which is what proves that each figure is named
        // once.
        var figures = line[(MemoryReport.Prefix.Length + 1)..].Split(' ').Select(pair => pair.Split('='))
            .ToDictionary(pair => pair[0], pair => double.Parse(pair[1], CultureInfo.InvariantCulture));
        Assert.Equal(["resident", "anonymous", "sprites", "pictures", "managed"], figures.Keys);
        // Sprites and managed memory together must fit into the anonymous part, and that into the
        // resident total.
        Assert.InRange(figures["anonymous"], figures["sprites"] + figures["managed"], figures["resident"]);
        // Without this the sprite could be collected before the report is made, as nothing else
        // uses it.
        GC.KeepAlive(sprite);
    }

    private static byte[] Png()
    {
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(1000, 1000));
        surface.Canvas.Clear(SkiaSharp.SKColors.Teal);
        return surface.Snapshot().Encode().ToArray();
    }
}
