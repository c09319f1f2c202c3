/*
 * Builds the inbox button in the size shared with RewardButtonTemplates. The badge's label is made
 * empty and handed out as Text, for GiftButtonViewMediator to fill with the count.
 */
namespace Assets.Game.Scripts.Views;

internal static class GiftButtonTemplate
{
    public static GiftButtonView Build()
    {
        var count = Kit.Heading(size: 16);
        var button = new Button().Stretch().With(
            RewardButtonTemplates.Emblem("Gift-0", 84),
            RewardButtonTemplates.Ribbon(Theme.FaceOf(ButtonTone.Buy), Kit.Heading("Hediyeler", 15).Tinted(Theme.Cocoa)),
            Kit.Badge(count, 30).CenteredAt(Anchor.TopRight, -14, -12));
        return new GiftButtonView { Button = button, Text = count, Children = { button } }
            .Sized(RewardButtonTemplates.Width, RewardButtonTemplates.Height);
    }
}
