/*
 * Builds the promotion window, with a picture, a line of text, the button to accept and the check
 * box against showing it again.
 */
namespace Assets.Game.Scripts.Views;

internal static class PromotionTemplate
{
    [Template]
    public static PromotionView Build()
    {
        var accept = Kit.BigButton(ButtonTone.Confirm, "Hemen İndir", height: 72);
        var dontShow = Kit.Check("Bir daha gösterme", width: 230);
        var window = Kit.Window(680, 620, "Yeni oyunumuzu denedin mi?", "Star").Holding(
            Kit.Picture("Promotion", 636, 318).At(Anchor.Top),
            Kit.Heading("Zarlar hazır, rakiplerin seni bekliyor!", 24).AlongBottom(36, 142),
            accept.At(Anchor.Bottom, 0, 54),
            dontShow.At(Anchor.Bottom, 12));
        // The window's own close button serves as BackButton, so closing the window is what makes
        // the mediator look at the check box.
        return new PromotionView
        {
            BackButton = window.CloseButton,
            AcceptButton = accept,
            DontShowToggle = dontShow,
            Children = { Kit.Scrim(), window },
        };
    }
}
