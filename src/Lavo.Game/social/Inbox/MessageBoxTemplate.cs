/*
 * Builds the inbox window and, through BuildRow, its rows. MessageBoxViewMediator adds the rows to
 * the list's Content and fills in the title, texts and backgrounds.
 */
namespace Assets.Game.Scripts.Views;

internal static class MessageBoxTemplate
{
    [Template]
    public static MessageBoxView Build()
    {
        var overlay = Kit.Scrim();
        var list = Kit.List();
        // Hidden at first, so that the inbox is not called empty before the reply has come.
        var empty = Kit.EmptyNote("Gift", "Şu an bekleyen bir hediyeniz yok.").Hidden();
        var window = Kit.Window(820, 560, icon: "Gift").Holding(Kit.Well().Stretch().With(list.Stretch(), empty));
        return new MessageBoxView
        {
            BackButton = window.CloseButton,
            TitleText = window.Title,
            MessageContainer = list.Content,
            Bgs = [Theme.Row, Theme.AlternateRow],
            Overlay = overlay,
            MessageItemPrefab = BuildRow,
            EmptyNote = empty,
            Children = { overlay, window },
        };
    }

    private static MessageBoxItemView BuildRow()
    {
        // Left without a style, which the mediator sets by the row's position.
        var background = new Box().Stretch();
        // Stays clear of the picture, which ends at 72 (12 + 60), and of the button, which takes
        // 140 from the right (126 + 14).
        var text = Kit.Text(size: 19).Aligned(Anchor.Left).Wrapped().Stretch(84, 4, 150, 4);
        var delete = Kit.Button(ButtonTone.Decline, width: 126, height: 46, icon: "Trash").At(Anchor.Right, -14);
        return new MessageBoxItemView
        {
            Height = 80,
            Bg = background,
            MessageText = text,
            DeleteButton = delete,
            Children = { background, Kit.Picture("Gift-0", 60, 60).At(Anchor.Left, 12), text, delete },
        };
    }
}
