/*
 * Builds the radio's folding panel, with its button, switch and volume slider, and attaches the
 * player to the returned view, so that the music stops when the view is destroyed.
 */
namespace Assets.Game.Scripts.Views;

internal static class RadioTemplate
{
    private const float Width = 100;
    private const float ButtonHeight = 52;

    [Template]
    public static RadioView Build()
    {
        var button = Kit.Button(ButtonTone.Neutral).AlongTop(ButtonHeight).With(
            Kit.Icon("Radio", 32).Tinted(Theme.Gold).CenteredAt(Anchor.Center, -12),
            Kit.Icon("ChevronDown", 18).CenteredAt(Anchor.Center, 23));
        // At 66 down it lies below the 52 high button, so the mask of the controls hides it while
        // the panel is folded.
        var switcher = new UISwitcher { Checked = false }.At(Anchor.Top, 0, -66);
        var slider = Kit.Slider(width: 62).At(Anchor.Top, 0, -146);
        slider.Value = 0.6f;

        // Folded, the panel is just its button, in line with the others of the top bar.
        var controls = new Node { Masks = true }.Stretch().With(switcher, Kit.Icon("Sound", 26).At(Anchor.Top, 0, -118), slider);
        // At the folded height these insets leave exactly ButtonHeight for the panel; whatever the
        // container gains in height, the panel gains too.
        var panel = Kit.Panel(Theme.Panel with { Radius = 12 })
            .Stretch(top: 7, bottom: RadioView.FoldedHeight - ButtonHeight - 7, right: 6);
        var container = new Node().Sized(Width, RadioView.FoldedHeight).At(Anchor.TopLeft).With(panel.With(controls, button));
        container.Pivot = Anchor.TopRight;
        var player = new RadioPlayer();
        return new RadioView
        {
            Container = container,
            Button = button,
            Player = player,
            Slider = slider,
            Switcher = switcher,
            Children = { container },
        }.With(player);
    }
}
