/*
 * Checks that the renderer paints no more than it must and still gives the right pixels. The main
 * test changes a random scene and compares a bitmap that receives only damaged areas with one
 * repainted in full. NewNode and Change supply that scene, drawing from a single seeded generator,
 * so a failing frame can be reproduced from its seed. The other tests measure painted areas and
 * allocations, and read single pixels of small scenes built by hand.
 */
using SkiaSharp;

namespace Lavo.Engine.Tests;

public sealed class RendererTests : StageTest
{
    private static readonly BoxStyle Style = new(Color.Red, Color.Gray)
    {
        Radius = 9,
        Edge = Color.White,
        Shadow = Color.Black,
        ShadowBlur = 3,
    };

    [Theory]
    [InlineData(1, 640, 400)]
    [InlineData(2, 500, 437)]
    [InlineData(3, 931, 411)]
    public void Repainting_only_the_damage_gives_the_pixels_of_a_full_repaint(int seed, int width, int height)
    {
        var random = new Random(seed);
        Stage.Resize(width, height);
        using var partial = new SKBitmap(width, height);
        using var full = new SKBitmap(width, height);
        using var partialCanvas = new SKCanvas(partial);
        using var fullCanvas = new SKCanvas(full);

        for (var frame = 0; frame < 400; frame++)
        {
            for (var changes = random.Next(1, 5); changes > 0; changes--)
                Change(random);
            Frame();
            Stage.Renderer.Paint(partialCanvas);
            // The partial paint has to come first: it uses up the real damage. Invalidating before
            // it would make both paints full ones, and the comparison would prove nothing.
            Stage.Renderer.InvalidateAll();
            Stage.Renderer.Paint(fullCanvas);

            Assert.True(partial.GetPixelSpan().SequenceEqual(full.GetPixelSpan()), $"Frame {frame} differs.");
        }

        // Two blank bitmaps would be equal too, so the scene must show enough colours for the
        // comparison to mean something.
        Assert.True(full.Pixels.Distinct().Count() > 100, "The scene shows next to nothing.");
    }

    [Fact]
    public void A_frame_in_which_nothing_changed_paints_and_allocates_nothing()
    {
        using var surface = SKSurface.Create(new SKImageInfo(1280, 800));
        var canvas = surface.Canvas;
        Root.Add(new Button().Sized(200, 60).With(new Box(Style).Stretch(), new Label("Oyna")));
        Root.Add(new ScrollView(new Column()).Sized(99, 99));
        Delay.Every(10, () => { });
        Stage.Pointer.MoveTo(new Vector2(640, 400));
        // Starting nodes, laying them out and painting them for the first time all cost memory, so
        // that is done before counting begins.
        Run(0.1);
        Stage.Renderer.Paint(canvas);

        var (before, painted) = (GC.GetAllocatedBytesForCurrentThread(), 0);
        for (var i = 0; i < 60; i++)
        {
            Stage.Update();
            painted += Stage.Renderer.Paint(canvas).Length;
        }

        // Both figures are worked out before Assert.Equal is entered, so its own allocations do
        // not count. The counter covers this thread only.
        Assert.Equal((0, 0L), (painted, GC.GetAllocatedBytesForCurrentThread() - before));
    }

    [Fact]
    public void A_moving_node_repaints_only_where_it_was_and_is()
    {
        using var surface = SKSurface.Create(new SKImageInfo(1280, 800));
        var stone = Root.Add(new Box().Stretch()).Add(new Box { Color = Color.Red }.Sized(60, 80));
        // Clears the damage of the first showing, so the next paint reports the move alone.
        Stage.Renderer.Paint(surface.Canvas);

        stone.X += 300;

        var painted = Stage.Renderer.Paint(surface.Canvas).ToArray();
        Assert.Equal(2, painted.Length);
        // The stone moves 300 and is 60 wide, so its old and new places do not touch and stay two
        // areas. Each may exceed 60 × 80 by up to 3 pixels a side for soft edges.
        Assert.InRange(painted.Sum(area => area.Width * area.Height), 2 * 60 * 80, 2 * 66 * 86);
    }

    [Fact]
    public void Masks_alpha_and_sort_orders_decide_the_pixels()
    {
        var mask = Root.Add(new Node { Masks = true }.Sized(100, 100).At(Anchor.BottomLeft));
        mask.Add(new Box { Color = Color.Red }.Sized(200, 100).At(Anchor.BottomLeft));
        // A sort order of its own lifts this box out of the mask, which ends at 100, and above the
        // half-transparent box added later that covers the same spot.
        mask.Add(new Box { Color = Color.Green, SortOrder = 1 }.Sized(50, 50).At(Anchor.BottomLeft, 300));
        Root.Add(new Node { Alpha = 0.5f }.Stretch()).Add(new Box().Sized(200, 50).At(Anchor.BottomLeft, 250));

        using var capture = Stage.Renderer.Capture().Borrow();
        using var picture = SKBitmap.FromImage(capture.Image);

        Assert.Equal(SKColors.Red, picture.GetPixel(50, 780));
        Assert.Equal(SKColors.Black, picture.GetPixel(150, 780));
        Assert.Equal(SKColors.Lime, picture.GetPixel(320, 780));
        // White at half alpha over black is 127.5, so rounding either way is accepted.
        Assert.InRange(picture.GetPixel(400, 780).Red, 126, 129);
    }

    /// <summary>
    /// Gives offsets within half the reach on each axis: a reach of 90 moves a node by at most 45
    /// each way.
    /// </summary>
    private static Vector2 Point(Random random, float reach) =>
        new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * reach;

    private static Node NewNode(Random random)
    {
        Node node = random.Next(7) switch
        {
            0 => new Box { Color = new Color(random.NextSingle(), 0.5f, 1, random.Next(2) == 0 ? 0.7f : 1) },
            1 => new Box(Style),
            2 => new Image(Sprite.Decode(Png(48, 32), border: new Insets(random.Next(2) * 10)))
            {
                CornerRadius = random.Next(2) * 20,
            },
            3 => new Label("Ğüzel <size=40>taş</size> jöle") { IsRich = true, Wraps = random.Next(2) == 0, Shadow = Color.Gray },
            4 => new Column { Spacing = 4 },
            5 => new ScrollView(new Column { AutoHeight = true }),
            _ => new Node { Masks = true },
        };
        // Centres lie up to 350 units sideways and 200 up or down from the parent's centre, and
        // sizes go up to 399 × 299, so nodes overlap often and some cross the screen's edge.
        return node.Sized(random.Next(20, 400), random.Next(20, 300))
            .CenteredAt(Anchor.Center, Point(random, 700).X, Point(random, 400).Y);
    }

    private void Change(Random random)
    {
        // Taken afresh for each change, so a node destroyed by an earlier one cannot be picked.
        var nodes = Root.Tree().ToArray();
        var (node, other) = (nodes[random.Next(nodes.Length)], nodes[random.Next(nodes.Length)]);
        Action[] changes =
        [
            () => Root.Add(NewNode(random)),
            () => node.Add(NewNode(random)),
            () => node.AnchoredPosition += Point(random, 90),
            () => node.SizeDelta += Point(random, 60),
            () => node.Scale = new Vector2(0.5f + random.NextSingle()),
            () => node.Rotation = random.Next(2) * random.Next(360),
            () => node.Alpha = random.Next(5) / 3f,
            () => node.Active = random.Next(3) > 0,
            () => node.SortOrder = random.Next(2) == 0 ? null : random.Next(-2, 3),
            () => node.SiblingIndex = random.Next(5),
            () => node.SetParent(other.IsWithin(node) ? Root : other, random.Next(2) == 0),
            () => (node as Label)?.Text += " ek",
            () => (node as Image)?.FillAmount = random.NextSingle(),
            () => (node as Image)?.FillDirection = (FillDirection)random.Next(2),
            () => (node as ScrollView)?.Offset += 40,
            () => (node.Children.Count < 3 ? node : null)?.Destroy(),
        ];
        // The root only ever gains a child, the change at index 0. Any other could move, hide or
        // destroy the whole scene.
        changes[node == Root ? 0 : random.Next(changes.Length)]();
    }
}
