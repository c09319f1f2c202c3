/*
 * Builds the browser layout's top bar as one row over a panel and hands its widgets to the view,
 * where the mediator fills them and wires the buttons. The player's picture, name and chips stand
 * on the left and the tools on the right.
 */
namespace Assets.Game.Scripts.WebGL;

internal static class WebGLTopTemplate
{
    /// <summary>
    /// WebGLContainerTemplate also reads this to line up the table module's container, so a new
    /// height moves both.
    /// </summary>
    public const float Height = 72;

    private const float ButtonSize = 48;

    public static WebGLTopView Build()
    {
        // Both marks lie on the same corner of the picture and start hidden; VipMarks.Show later
        // turns on one of them at most.
        var (male, female) = (VipMark("Vip-Male"), VipMark("Vip-Female"));
        var picture = Kit.Avatar(54).With(male, female);
        var name = Kit.Heading().Aligned(Anchor.Left).Snug(240);
        var points = Kit.Amount();
        var buyChips = Kit.Button(ButtonTone.Confirm, width: 176, height: ButtonSize, icon: "Plus");
        var buy = Kit.Button(ButtonTone.Buy, width: 156, height: ButtonSize, icon: "Cart");
        var (messages, settings, report) = (Tool("Mail"), Tool("Settings"), Tool("Flag"));
        // The row gets the whole radio view, drop-down included, while the top view's RadioButton
        // refers to the button inside it.
        var radio = WebGLRadioTemplate.Build(Tool("Radio"));
        var fullscreen = new PressButton().Sized(ButtonSize, ButtonSize).Backed(Theme.FaceOf(ButtonTone.Neutral))
            .With(Kit.Icon("Fullscreen"));
        var purse = Kit.Purse("Chip", points, 150);
        // The spacer takes up the free width and so pushes what follows it to the right edge.
        var bar = Kit.Row(10, picture, name, purse, buyChips, Kit.Spacer(), buy, messages, radio, report, settings, fullscreen);
        return new WebGLTopView
        {
            ProfilePicture = picture,
            VIPIconMale = male,
            VIPIconFemale = female,
            NameText = name,
            PointsText = points,
            BuyQXButton = buyChips,
            BuyButton = buy,
            MessageCenterButton = messages,
            RadioButton = radio.Button,
            FullscreenButton = fullscreen,
            SettingsButton = settings,
            ReportButton = report,
            BuyQxButtonText = buyChips.Caption,
            BuyButtonText = buy.Caption,
            Children = { Kit.Panel().Stretch(6, 0, 6, 4), bar.Stretch(16, 0, 16, 4) },
        }.Sized(0, Height);
    }

    private static Button Tool(string icon) => Kit.IconButton(icon, size: ButtonSize);

    private static Image VipMark(string sprite) => Kit.Picture(sprite, 28, 28).At(Anchor.BottomRight, 7, -4).Hidden();
}
