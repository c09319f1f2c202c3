namespace Assets.Game.Scripts.Views;

internal static class GiftButtonTemplate
{
    private const float Side = 96;

    public static GiftButtonView Build()
    {
        var count = Kit.Heading(size: 16);
        var button = new Button().Stretch().Backed(Theme.Panel with { Radius = 20 }).With(
            Kit.Picture("Gift-0", 66, 66).At(Anchor.Top, 0, -4),
            Kit.Heading("Hediyeler", 15).AlongBottom(22, 5, 3, 3),
            Kit.Badge(count, 30));
        return new GiftButtonView { Button = button, Text = count, Children = { button } }.Sized(Side, Side);
    }
}
