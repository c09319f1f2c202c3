/*
 * Checks where nodes end up after resizing, reparenting and layout, with expected places computed
 * by hand. World coordinates start at the bottom left and y grows upward, so a gap from the top is
 * subtracted from the canvas height. Several tests read WorldRect without running a frame, which
 * relies on pending layout being done on reading.
 */
namespace Lavo.Engine.Tests;

public sealed class NodeTests : StageTest
{
    [Theory]
    [InlineData(1280, 800, 1280, 800)]
    [InlineData(2560, 1080, 1896.3, 800)]
    [InlineData(1024, 768, 1280, 960)]
    public void The_canvas_covers_at_least_its_reference_size(int pixelWidth, int pixelHeight, double width, double height)
    {
        var bar = Root.Add(new Node().AlongTop(50, gap: 10, left: 20));

        Stage.Resize(pixelWidth, pixelHeight, pixelDensity: 2);

        Assert.Equal(width, bar.WorldRect.Right, tolerance: 0.1);
        Assert.Equal((20, 50), (MathF.Round(bar.WorldRect.Left), bar.Height));
        Assert.Equal(height - 10, bar.WorldRect.Top, tolerance: 0.1);
    }

    [Fact]
    public void A_node_is_reparented_with_or_without_keeping_its_place()
    {
        var target = Root.Add(
            new Node { Scale = new Vector2(0.5f), Rotation = 90 }.Sized(100, 100).CenteredAt(Anchor.BottomLeft, 200, 100));
        var kept = Root.Add(new Node { X = 30 }.Sized(40, 20));
        var moved = Root.Add(new Node { X = 30 }.Sized(40, 20));

        kept.SetParent(target, keepWorldPlace: true);
        moved.SetParent(target);

        // The stage's centre is (640, 400), so X = 30 stands at 670 and must stay there despite
        // the new parent's scale and rotation.
        Assert.True(Vector2.Distance(kept.WorldPosition, new Vector2(670, 400)) < 0.01);
        Assert.True(Vector2.Distance(kept.WorldRect.Size, new Vector2(40, 20)) < 0.01);
        // The offset (30, 0) is halved to (15, 0), turned by 90 degrees to (0, 15) and added to
        // the target's centre (200, 100).
        Assert.True(Vector2.Distance(moved.WorldPosition, new Vector2(200, 115)) < 0.01);
    }

    [Fact]
    public void A_node_that_leaves_its_template_before_that_has_started_starts_all_the_same()
    {
        var (home, moved) = (Root.Add(new Node()), new Node().With(new Node()));
        Frame();
        Root.Add(new Node().With(moved));

        // The new parent has already started and the old one has not, so the moved nodes must be
        // started on their own account.
        moved.SetParent(home);
        Frame();

        Assert.All(moved.Tree(), node => Assert.True(node.IsStarted));
    }

    [Fact]
    public void Nested_groups_take_their_widths_from_above_and_their_heights_from_below()
    {
        var text = new Label("bir iki üç dört beş altı yedi sekiz dokuz on") { Wraps = true, AutoHeight = true };
        var (fixedWidth, flexible) = (new Node().Sized(50, 30), new Node { Height = 30 }.Flexible());
        var row = new Row { Spacing = 10, AutoHeight = true }.With(fixedWidth, new Node().Sized(500, 500).Hidden(), flexible);
        var column = Root.Add(
            new Column { Width = 220, Padding = new Insets(10), Spacing = 5, StretchesChildren = true, AutoHeight = true });
        column.With(text, row);
        Frame();

        // The column leaves 220 - 2 × 10 = 200 for the row. Less 50 for the fixed node and one
        // spacing of 10, that is 140; the hidden node takes neither width nor spacing.
        Assert.Equal(140, flexible.Width);
        Assert.Equal(fixedWidth.WorldRect.Right + 10, flexible.WorldRect.Left);
        Assert.True(text.Height > 2 * text.FontSize);
        Assert.Equal(10 + text.Height + 5 + 30 + 10, column.Height);

        text.Text = "bir";
        // Shortened to one line of 26, the text brings the column to 81 with no frame in between.
        Assert.Equal(10 + 26 + 5 + 30 + 10, column.WorldRect.Height);
    }

    [Fact]
    public void A_grid_wraps_after_as_many_cells_as_fit()
    {
        var grid = Root.Add(new Grid { Width = 340, CellSize = new Vector2(100, 50), Spacing = 10, AutoHeight = true });
        grid.Children.Add(Enumerable.Range(0, 7).Select(_ => new Node()));

        // Three cells need 3 × 100 + 2 × 10 = 320 of the 340, and a fourth would need 430. Seven
        // cells make three rows: 3 × 50 + 2 × 10 = 170.
        Assert.Equal(170, grid.WorldRect.Height);
        // Index 4 is the second cell of the second row, one step of 110 to the right and 60 down.
        Assert.Equal(grid.Children[0].WorldPosition + new Vector2(110, -60), grid.Children[4].WorldPosition);
    }
}
