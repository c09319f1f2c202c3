/*
 * Covers how picture files become sprites and how resources are looked up by path. Decode reads
 * the pixels at once, while Open puts that off for a large picture, so damage may come to light
 * only at drawing time. The tests therefore compare both routes by their pixels and draw a damaged
 * sprite to see its fault.
 */
using SkiaSharp;

namespace Lavo.Engine.Tests;

public sealed class SpriteTests : StageTest
{
    [Fact]
    public void A_damaged_or_huge_picture_gives_no_sprite()
    {
        var good = Png(64, 32);

        Assert.Equal(new Vector2(32, 16), Sprite.Decode(good, pixelsPerUnit: 2)?.Size);
        Assert.All(
            [[], "<html>"u8.ToArray(), good[..(good.Length / 2)], Png(4200, 4100)], file => Assert.Null(Sprite.Decode(file)));
        // The file cut in half is left out here, because Open can accept a picture whose header is
        // whole, as the next test shows.
        Assert.All([[], "<html>"u8.ToArray(), Png(4200, 4100)], file => Assert.Null(Sprite.Open(file)));
    }

    [Fact]
    public void An_opened_large_picture_is_decoded_only_when_first_needed_and_to_the_same_pixels()
    {
        var file = Png(400, 300);

        var opened = Sprite.Open(file, pixelsPerUnit: 2)!;
        var small = Sprite.Open(Png(48, 36))!;

        Assert.Equal((new Vector2(200, 150), false, true), (opened.Size, opened.IsDecoded, small.IsDecoded));
        opened.Prepare();
        Assert.True(opened.IsDecoded);
        Assert.Equal(PixelsOf(Sprite.Decode(file)!), PixelsOf(opened));

        // Damaged past its header, it is found out when it is first drawn, and then shows nothing, a fault once.
        var damaged = Sprite.Open(file.AsSpan(0, file.Length / 2))!;
        Root.Add(new Image(damaged).Sized(100, 75));
        Stage.Renderer.Capture();
        // A second size needs a picture of its own, so the sprite is asked for its pixels again
        // and must not report its fault twice.
        Root.Add(new Image(damaged).Sized(50, 40).At(Anchor.TopRight));
        Stage.Renderer.Capture();
        Assert.Contains("does not decode", Assert.Single(Faults).Message, StringComparison.Ordinal);
        Faults.Clear();
    }

    private static byte[] PixelsOf(Sprite sprite)
    {
        using var pixels = sprite.Borrow();
        using var bitmap = SKBitmap.FromImage(pixels.Image);
        // The copy is made before the bitmap and the borrowed pixels are disposed of.
        return bitmap.GetPixelSpan().ToArray();
    }

    [Fact]
    public void A_path_cannot_leave_the_resources_and_a_missing_template_is_a_fault()
    {
        Assert.Null(Stage.Resources.Load("../Lavo.Engine"));
        Assert.Null(Stage.Resources.Instantiate("Views/Nothing"));
        // The first fault in the queue names the template, so the refused path above returned null
        // without leaving one.
        Assert.Contains("Views/Nothing", Faults.Dequeue().Message, StringComparison.Ordinal);
    }
}
