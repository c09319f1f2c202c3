/*
 * Builds the rules window: a scroller over a row of pages, with dots and two arrows beneath. The
 * row starts without pages; HowToViewMediator calls the two prefab functions once for each page of
 * text. The measures here must agree with HowToView.PageWidth, because the mediator finds a page
 * by multiplying that width by its index.
 */
namespace Assets.Game.Scripts.Views;

internal static class HowToTemplate
{
    private const float PageMargin = 26;
    private const float PageHeight = 530;

    [Template]
    public static HowToView Build()
    {
        var wheel = new WheelSteps();
        // The gap between pages is two margins and the row's ends have one each, so pages follow
        // at 625 + 52 = 677, exactly HowToView.PageWidth. Changing one of these alone would make
        // the pages rest off centre, further with each page.
        var pages = new Row { Spacing = 2 * PageMargin, AutoWidth = true, BlocksPointer = true }.Padded(PageMargin, 0);
        // Without inertia the content stays where the hand leaves it, and the mediator's glide to
        // a whole page has nothing to compete with.
        var scroller = new ScrollView(pages.With(wheel), horizontal: true) { HasInertia = false };
        var dots = Kit.Row(12);
        var previous = Kit.RoundButton("ChevronLeft", ButtonTone.Buy, 52).At(Anchor.BottomLeft, 8);
        var next = Kit.RoundButton("ChevronRight", ButtonTone.Buy, 52).At(Anchor.BottomRight, -8);
        var overlay = Kit.Scrim();
        var window = Kit.Window(HowToView.PageWidth + 44, PageHeight + 196, icon: "Help").Holding(
            Kit.Well().Stretch(bottom: 68).With(scroller.Stretch()), dots.AlongBottom(52), previous, next);

        return new HowToView
        {
            OverlayButton = overlay,
            BackButton = window.CloseButton,
            TitleText = window.Title,
            Scroller = scroller,
            Wheel = wheel,
            PreviousButton = previous,
            NextButton = next,
            DotsContainer = dots,
            // Every page begins at the top, so that its heading stays in one place as the pages turn.
            PrefabTextItem = () =>
                Kit.Text(size: 22).Rich().Wrapped().Aligned(Anchor.Top).Sized(HowToView.PageWidth - 2 * PageMargin, PageHeight),
            PrefabDotItem = () => new Box(Theme.PlainFill).Sized(14, 14),
            DotColorActive = Theme.Gold,
            DotColorDeactive = Theme.Muted.WithAlpha(0.35f),
            Children = { overlay, window },
        };
    }
}
