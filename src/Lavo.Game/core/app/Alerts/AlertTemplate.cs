/*
 * Builds the node tree of an alert: a dialog with an icon, the message and a row for buttons. The
 * row is left empty and the text blank, since AlertViewMediator fills both from the alert's record
 * when the view registers.
 */
namespace Assets.Game.Scripts.Views;

internal static class AlertTemplate
{
    private const float Width = 680;
    private const float MaxTextHeight = 520;

    [Template]
    public static AlertView Build()
    {
        // The label and the row are made first because each is used twice: as a child in the tree
        // and as the property through which the mediator reaches it.
        var text = Kit.Body(size: 24).Rich();
        var buttons = new Row { Spacing = 16, Height = 58 };
        return new AlertView
        {
            SortOrder = SortOrders.Alert,
            Text = text,
            ButtonContainer = buttons,
            RedButtonPrefab = () => Kit.Button(ButtonTone.Decline),
            GreenButtonPrefab = () => Kit.Button(ButtonTone.Confirm),
            Children = { Kit.Dialog(Width, Kit.Icon("Info", 44).Tinted(Theme.Gold), new Message(text), buttons) },
        };
    }

    /// <summary>As tall as its text; one that would push the buttons off the screen scrolls instead.</summary>
    private sealed class Message(Label text) : ScrollView(text)
    {
        protected override void OnLayout()
        {
            // A text 300 high gives a box of 300, one of 700 a box of 520 that scrolls. The height
            // is set before the base lays out, so that the base works with the new value.
            Height = Math.Min(Content.Height, MaxTextHeight);
            base.OnLayout();
        }
    }
}
