/*
 * Compares two renderings of the same scene, byte for byte: one paints after all graphics are
 * added, the other after each of them. Each rendering has its own stage with a fixed clock and
 * random seed, so only the way the pictures were made can differ. Faults are gathered from the
 * shared log rather than from a test base class.
 */
using Microsoft.Extensions.Time.Testing;
using SkiaSharp;

namespace Lavo.Engine.Tests;

public sealed class PictureMakingTests
{
    [Fact]
    public void A_screen_of_new_pictures_made_side_by_side_looks_as_if_made_one_at_a_time_and_one_that_fails_is_said_once()
    {
        var faults = new List<Exception>();
        Log.Faulted += faults.Add;
        try
        {
            var atOnce = Render(oneAtATime: false);
            // The damaged picture must be reported by the first rendering alone before the second
            // starts; the count of two below then means one fault per stage, however often it
            // paints.
            Assert.Single(faults);
            var oneByOne = Render(oneAtATime: true);

            Assert.Equal(2, faults.Count);
            Assert.All(faults, fault => Assert.Contains("does not decode", fault.ToString(), StringComparison.Ordinal));
            Assert.True(atOnce.AsSpan().SequenceEqual(oneByOne), "The pictures differ.");
        }
        finally
        {
            // The event is static and outlives the test, so the handler has to go even when an
            // assertion throws.
            Log.Faulted -= faults.Add;
        }
    }

    /// <summary>A screen of pictures, each of a size and look of its own, on a stage of its own and so a cache of its own.</summary>
    private static byte[] Render(bool oneAtATime)
    {
        using var stage = new Stage(new StageOptions { Clock = new FakeTimeProvider(), Random = new Random(1), Deterministic = true });
        // The first 600 bytes hold the header, so the sprite opens, but not enough data to decode
        // when it is drawn.
        var damaged = Sprite.Open(StageTest.Png(400, 300).AsSpan(0, 600))!;
        Node[] graphics =
        [
            .. Enumerable.Range(0, 8).Select(i => new Image(Sprite.Decode(StageTest.Png(300 + 20 * i, 200 + 9 * i)))
            {
                Fit = i % 2 == 0 ? ImageFit.Cover : ImageFit.Contain, CornerRadius = i % 3 * 12, Rotation = i * 7,
            }.Sized(150 + 30 * i, 90 + 17 * i).At(Anchor.TopLeft, 40 * i, -30 * i)),
            new Box(new BoxStyle(Color.Red, Color.Gray) { Radius = 9, Edge = Color.White, Shadow = Color.Black, ShadowBlur = 3 })
                .Sized(220, 70).At(Anchor.BottomRight),
            new Image(damaged).Sized(100, 75).At(Anchor.BottomLeft),
        ];

        using var screen = new SKBitmap(1280, 800);
        using var canvas = new SKCanvas(screen);
        foreach (var graphic in graphics)
        {
            stage.Root.Add(graphic);
            if (oneAtATime)
                stage.Renderer.Paint(canvas);
        }

        stage.Renderer.Paint(canvas);
        return screen.GetPixelSpan().ToArray();
    }
}
