/*
 * Checks how long decoded sprites and finished pictures are kept in memory, by letting simulated
 * time pass against the limits in PictureCache. Play advances the stage frame by frame and paints
 * each one, because use is judged by what is drawn. Clearing happens in sweeps, so waits add sweep
 * intervals to a limit to be certain that one falls after it. Sizes are chosen so that cached
 * bytes can be computed as width × height × 4.
 */
using SkiaSharp;

namespace Lavo.Engine.Tests;

public sealed class PictureMemoryTests : StageTest
{
    private const long ScreenBytes = 1280 * 800 * 4;

    [Fact]
    public void A_large_sprite_lets_go_of_its_pixels_once_its_picture_is_made_and_decodes_the_same_ones_again()
    {
        var large = Sprite.Decode(Png(400, 300))!;
        var small = Sprite.Decode(Png(48, 36))!;
        // Borrowing keeps a copy of the pixels for the comparison at the end, after they have been
        // dropped and decoded again.
        var before = PixelsOf(large);
        Root.Add(new Image(large).Sized(200, 150));
        Root.Add(new Image(small).Sized(24, 18).At(Anchor.TopRight));

        Play(PictureCache.SpriteIdle + 2 * PictureCache.SweepInterval);

        Assert.False(large.IsDecoded);
        Assert.True(small.IsDecoded);

        // Its picture stays, so painting it again needs no pixels.
        Stage.Renderer.InvalidateAll();
        Play(0.1);
        Assert.False(large.IsDecoded);

        Assert.Equal(before, PixelsOf(large));
        Assert.True(large.IsDecoded);
    }

    [Fact]
    public void A_picture_that_nothing_shows_goes_after_a_while_and_one_on_the_screen_stays_however_long_unpainted()
    {
        var shown = Root.Add(new Image(Sprite.Decode(Png(400, 300))).Sized(200, 150));
        var closed = Root.Add(new Image(Sprite.Decode(Png(300, 400))).Sized(150, 200).At(Anchor.TopRight));
        Play(0.1);
        var both = Stage.Renderer.CachedBytes;

        closed.Destroy();
        Play(PictureCache.PictureIdle - 1);
        // One second short of the limit, both pictures are still there: 2 × 200 × 150 × 4 =
        // 240,000 bytes. After the next wait only the shown one's 120,000 remain.
        Assert.Equal(both, Stage.Renderer.CachedBytes);

        Play(2 * PictureCache.SweepInterval + 1);
        Assert.Equal(200 * 150 * 4, Stage.Renderer.CachedBytes);

        // Repainting what it covers uses the picture kept, rather than decoding the sprite again.
        Stage.Renderer.InvalidateAll();
        Play(0.1);
        Assert.False(shown.Sprite!.IsDecoded);
    }

    [Fact]
    public void A_sprite_decoded_ahead_of_its_screen_waits_for_it_but_not_for_ever()
    {
        var ahead = Sprite.Decode(Png(400, 300))!;
        var shownLater = Sprite.Decode(Png(300, 400))!;
        Play(PictureCache.SweepInterval + 1);

        // Drawn at a new size in every frame, it needs its pixels all along.
        var growing = Root.Add(new Image(shownLater));
        for (var frame = 0; frame < (PictureCache.UndrawnSpriteIdle + PictureCache.SweepInterval) * 60; frame++)
        {
            // Integer division widens the image every second frame: 100, 100, 101, 101 and so on.
            // Each new width needs a new picture and so the sprite's pixels.
            growing.SizeDelta = new Vector2(100 + (frame / 2), 100);
            Play(1.0 / 60);
            Assert.True(shownLater.IsDecoded);
            // With the SweepInterval + 1 seconds played earlier, this frame comes about two
            // seconds before the undrawn limit. The comparison is by equality, so the check runs
            // only if the product is a whole frame number within the loop.
            if (frame == (PictureCache.UndrawnSpriteIdle - PictureCache.SweepInterval - 3) * 60)
                Assert.True(ahead.IsDecoded);
        }

        Assert.False(ahead.IsDecoded);
        Assert.True(shownLater.IsDecoded);
    }

    [Fact]
    public void Pictures_made_one_after_another_stay_within_three_screens()
    {
        var sprite = Sprite.Decode(Png(64, 64));
        var image = Root.Add(new Image(sprite).Sized(640, 400));
        for (var frame = 0; frame < 120; frame++)
        {
            // Each size needs a picture of its own, from 1,024,000 bytes upward. All 120 together
            // would exceed 122 million, ten times the 12,288,000 allowed, so old ones must go
            // during the loop.
            image.SizeDelta = new Vector2(640 + frame, 400 + frame);
            Play(1.0 / 60);
            Assert.InRange(Stage.Renderer.CachedBytes, 0, 3 * ScreenBytes);
        }

        // The lower bound shows that the cache keeps a fair amount and does not meet the limit by
        // dropping everything.
        Assert.InRange(Stage.Renderer.CachedBytes, ScreenBytes, 3 * ScreenBytes);
    }

    private static byte[] PixelsOf(Sprite sprite)
    {
        using var pixels = sprite.Borrow();
        using var bitmap = SKBitmap.FromImage(pixels.Image);
        return bitmap.GetPixelSpan().ToArray();
    }

    /// <summary>Frames as the window has them, each painting only what changed.</summary>
    private void Play(double seconds)
    {
        using var screen = SKSurface.Create(new SKImageInfo(1280, 800));
        // At 60 frames a second, 0.1 gives 6 frames. At least one runs, however short the time.
        for (var i = 0; i < Math.Max(1, Math.Round(seconds * 60)); i++)
        {
            Frame();
            Stage.Renderer.Paint(screen.Canvas);
        }
    }
}
