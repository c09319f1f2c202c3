/*
 * Checks the pages of the rules in both languages: that their text fits, that every gesture stops
 * on a whole page and that the headings line up. Open logs a guest in and brings up the rules for
 * each test. The first two tests read the labels and the scroller, while the last one captures the
 * rendered screen and measures its pixels.
 */
using SkiaSharp;

namespace Lavo.Game.Tests.Lobby;

public sealed class HowToTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_page_of_the_rules_fits_and_shows_stones_rather_than_tags(bool inEnglish)
    {
        using var game = new HeadlessGame(new HeadlessOptions { InEnglish = inEnglish });

        var pages = Open(game).Scroller.Content.Children.Cast<Label>().ToList();

        Assert.Equal(8, pages.Count);
        Assert.All(pages, page =>
        {
            // The raw text must hold stone sprites while the plain text has no '<' left, which
            // shows that every tag was understood as markup and none is printed.
            Assert.Contains("<sprite=\"Stones\"", page.Text, StringComparison.Ordinal);
            Assert.DoesNotContain('<', page.PlainText);
            Assert.False(page.IsTruncated);
        });
    }

    [Fact]
    public void Drags_arrows_and_the_wheel_all_come_to_rest_on_a_whole_page()
    {
        using var game = new HeadlessGame();
        var rules = Open(game);
        var middle = rules.Scroller.WorldRect.Center;

        // A page is 677 wide, so the turning point lies near 338: a drag of 330 falls back to page
        // 0 and one of 345 goes on to page 1.
        AssertLeadsTo(0, () => game.Drag(middle, middle - new Vector2(330, 0)));
        AssertLeadsTo(1, () => game.Drag(middle, middle - new Vector2(345, 0)));
        AssertLeadsTo(2, () => game.Stage.Pointer.Wheel(new Vector2(0, -1)), pointer: middle);
        AssertLeadsTo(1, () => game.Click(rules.PreviousButton));

        game.Click(rules.OverlayButton);
        Assert.False(game.Shows<HowToView>());

        // The steps build on each other, each starting from the page where the last one ended.
        // Only the wheel needs the pointer over the pages, so the other gestures leave it at the
        // origin.
        void AssertLeadsTo(int page, Action gesture, Vector2 pointer = default)
        {
            game.MovePointer(pointer);
            gesture();
            game.Run(0.6);
            // Page 2, for instance, rests at exactly -1354.
            Assert.Equal(-677 * page, rules.Scroller.Content.X);
            var lit = Assert.Single(rules.DotsContainer.Children.Cast<Graphic>(), dot => dot.Color == rules.DotColorActive);
            Assert.Equal(page, lit.SiblingIndex);
        }
    }

    [Fact]
    public void Every_page_s_heading_stands_in_the_same_place()
    {
        using var game = new HeadlessGame();
        var rules = Open(game);
        var pages = rules.Scroller.Content.Children.Count;
        var well = rules.Scroller.WorldRect;

        var tops = new List<int>();
        // Next is clicked after each measurement, so page 0 is measured first.
        for (var page = 0; page < pages; page++, game.Click(rules.NextButton))
        {
            // The slide has to finish first, or the picture would show parts of two pages.
            game.Run(0.6);
            tops.Add(FirstLineOfText(game, well));
        }

        // Headings differ in their letters, accents and capitals among them, by a pixel or two.
        Assert.True(tops.Max() - tops.Min() <= 4, string.Join(' ', tops));
    }

    /// <summary>The first row of the screen, from the top of an area, where anything is drawn on the area's plain ground.</summary>
    private static int FirstLineOfText(HeadlessGame game, Rect area)
    {
        using var screen = SKBitmap.Decode(game.Stage.Renderer.Capture().EncodePng());
        // Pixels per unit of the stage, since the picture may be larger or smaller than the
        // stage's own measure.
        var scale = screen.Height / game.Stage.Root.Rect.Height;
        var (left, right) = ((int)(area.Min.X * scale) + 4, (int)(area.Max.X * scale) - 4);
        // The stage counts Y from the bottom and the picture from the top, hence the subtraction.
        // The 4 pixels keep the search clear of the area's edges.
        var (top, bottom) = ((int)((game.Stage.Root.Rect.Height - area.Max.Y) * scale) + 4, (int)((game.Stage.Root.Rect.Height - area.Min.Y) * scale));
        // The corner pixel stands for the ground, so nothing may be drawn there.
        var ground = screen.GetPixel(left, top);
        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x++)
            {
                var pixel = screen.GetPixel(x, y);
                // The three channel differences are added up: 20 in each makes 60 and still counts
                // as ground, which passes over faint shades.
                if (Math.Abs(pixel.Red - ground.Red) + Math.Abs(pixel.Green - ground.Green) + Math.Abs(pixel.Blue - ground.Blue) > 60)
                    return y;
            }
        }

        // An empty area gives its bottom row, so a page that failed to draw would widen the spread
        // and fail the test.
        return bottom;
    }

    private static HowToView Open(HeadlessGame game)
    {
        game.Click(game.LogInAsGuest().HelpButton);
        return game.WaitFor<HowToView>();
    }
}
