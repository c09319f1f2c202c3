/*
 * Lays out the report form: mail, topic and message in a column on the left, the screenshot and
 * the send button on the right. The controls are handed to ReportView by reference, and
 * ReportViewMediator fills and reads them there.
 */
namespace Assets.Game.Scripts.Views;

internal static class ReportTemplate
{
    private const float SideWidth = 400;

    [Template]
    public static ReportView Build()
    {
        var mail = Kit.Field("E-posta adresiniz", icon: "Mail");
        // Gets its entries from the mediator, whose topics are matched by position.
        var topic = Kit.Dropdown(0, 52);
        var message = Kit.Field("Bize ne iletmek istersiniz?", TextKind.Paragraphs).Flexible();
        var form = Kit.Column(8, Caption("E-posta"), mail, Caption("Konu"), topic, Caption("Mesajınız"), message);

        // Empty until the mediator puts the captured screen in it. Contain shows the whole
        // picture, without cropping.
        var screenshot = new Image { Fit = ImageFit.Contain, CornerRadius = 8 }.Stretch(6);
        var send = Kit.Button(ButtonTone.Confirm, height: 60, icon: "Send");
        var side = Kit.Column(
            8,
            Caption("Ekran Görüntüsü"),
            new Box(Theme.Field) { Height = 255 }.With(screenshot),
            Kit.Note("Bu görüntü mesajınızla birlikte gönderilir.").Wrapped().Flexible(),
            send);

        // The form stops 400 + 24 = 424 short of the right edge, which leaves a gap of 24 beside
        // the side column.
        var window = Kit.Window(980, 530, icon: "Flag")
            .Holding(form.Fixed().Stretch(right: SideWidth + 24), side.Fixed().AlongRight(SideWidth));
        return new ReportView
        {
            MailInputField = mail,
            TextInputField = message,
            Screenshot = screenshot,
            TypeDropdown = topic,
            SendButton = send,
            CloseButton = window.CloseButton,
            TitleText = window.Title,
            Children = { Kit.Scrim(), window },
        };
    }

    private static Label Caption(string text) => Kit.Heading(text, 18).Aligned(Anchor.Left);
}
