/*
 * Builds the whole frame in two stages. The initializer first creates every control the view
 * requires, many with their place already set but without a parent; then the controls are hung
 * into the tree, which is why RoomInfo and Panels take the finished view. Table pieces go into the
 * TableArea's content, bar buttons straight into the view, and the menu, chat and user list into
 * one node with a higher layer of its own. A control added to the view must also be hung somewhere
 * here, or it stays out of the tree.
 */
using Assets.Game.Scripts.IngameService.Models;
using Assets.Game.Scripts.Views.IngameViews;
using Assets.Game.Scripts.Views.PrivateChatViews;
using Assets.Lavo101.Scripts.Views.IngameViews;

namespace Assets.Game.Scripts.Views;

/// <summary>
/// Lays the frame out. What belongs to the table lies in a <see cref="TableArea"/>, in the gaps that the board leaves; the top
/// bar and the panels keep to the window's edges.
/// </summary>
internal static class IngameTemplate
{
    private const float Margin = 12;
    private const float BarHeight = 52;
    /// <summary>
    /// 12 + 52 + 8 = 72 below the top edge, which leaves a gap of 8 under the bar. The room list
    /// button and the menu both start there, so the open menu covers that button.
    /// </summary>
    private const float BelowBar = Margin + BarHeight + 8;
    private const float UserListWidth = 340;
    private const float MenuWidth = 250;

    [Template]
    public static IngameView Build()
    {
        var view = new IngameView
        {
            SortOrder = SortOrders.TableFrame,
            DropdownButton = Kit.IconButton("Menu").At(Anchor.TopLeft, Margin, -Margin),
            BuyButton = Kit.Button(ButtonTone.Buy, "", 135, BarHeight, "Cart").At(Anchor.TopLeft, 72, -Margin),
            RoomListButton = BarButton(ButtonTone.Neutral).At(Anchor.TopLeft, Margin, -BelowBar),
            GameSettingButton = BarButton(ButtonTone.Neutral).At(Anchor.TopRight, -155, -Margin),
            RoomChatButton = Kit.Button(ButtonTone.Neutral, "Sohbet", 135, BarHeight, "Chat")
                .At(Anchor.TopRight, -Margin, -Margin),
            PrivateChatButton = BarButton(ButtonTone.Social),
            ReportButton = IngameChatPanelTemplate.FootButton(ButtonTone.Decline, "Flag").Hidden(),
            Dropdown = Kit.Column(8).Padded(10, 10).Backed(Theme.Dialog),
            BreakButton = MenuEntry("Coffee"),
            ScoreboardButton = MenuEntry("Trophy"),
            GameSettingsButton = MenuEntry("Settings"),
            QuitButton = MenuEntry("Exit", ButtonTone.Decline),
            Overlay = Kit.TapCatcher(),
            RoomUserListContainer = new Node().AlongLeft(UserListWidth),
            RadioContainer = new Node().Stretch(),
            ChatPanel = IngameChatPanelTemplate.Build(),
            RoomInfoPanel = new Column { Spacing = 5, StretchesChildren = true }.Padded(10, 6).OnTable(942, 208, 130, 286),
            NoText = Kit.Amount(22),
            BetText = Kit.Amount(22),
            PotText = Kit.Amount(22),
            PlayerBottom = IngamePlayerTemplate.Build(IngamePlayerPosition.Bottom).OnTable(525, 535),
            PlayerRight = IngamePlayerTemplate.Build(IngamePlayerPosition.Right).OnTable(1146, 230),
            PlayerTop = IngamePlayerTemplate.Build(IngamePlayerPosition.Top).OnTable(525, 11),
            PlayerLeft = IngamePlayerTemplate.Build(IngamePlayerPosition.Left).OnTable(14, 230),
            TimerTrack = new Box(Theme.Track).OnTable(470, 558, 340, 22),
            Timer = Kit.Picture("Timer-Bar"),
            Notice = NoticeTemplates.Banner(),
            NotificationContainer = NoticeTemplates.ArrivalColumn().OnTable(26, 476),
            NotificationUserItem = NoticeTemplates.ArrivalCard,
            LevelChangedView = new Node().OnTable(480, 546, 320, 320).Hidden(),
            LevelText = Kit.Title(size: 60),
            NewLevelText = Kit.Heading("YENİ SEVİYE", 22).Shadowed(),
        };

        // The bar and its clock are children of the groove, so they move and hide with it. The
        // clock sits 22 to the left of the groove's edge.
        view.TimerTrack.With(view.Timer, Kit.Icon("Clock", 30).Tinted(Theme.Gold).CenteredAt(Anchor.Left, -22));
        var table = view.Add(new TableArea()).Content;
        // Reading Seats here creates and keeps its array, which works because the initializer has
        // set all four players by now.
        table.With(RoomInfo(view), view.TimerTrack, view.NotificationContainer).With(view.Seats);
        table.With(view.Notice, NoticeTemplates.LevelBadge(view));
        view.With(view.DropdownButton, view.BuyButton, view.RoomListButton, view.GameSettingButton, view.RoomChatButton);
        view.Add(view.RadioContainer);
        // Placed here and not in the initializer, because what stands in the bar is the node that
        // its own template builds around the button.
        view.Add(PrivateChatButtonTemplate.Build(view.PrivateChatButton).At(Anchor.TopRight, -259, -Margin));
        return view.With(Panels(view));
    }

    /// <summary>
    /// Gathers what opens over the table. The catcher comes after the menu but before the user list
    /// and the chat, so among these siblings it lies between the menu and the side panels.
    /// </summary>
    private static Node Panels(IngameView view)
    {
        (view.Dropdown.Width, view.Dropdown.BlocksPointer) = (MenuWidth, true);
        view.Dropdown.At(Anchor.TopLeft, Margin, -BelowBar)
            .With(view.BreakButton, view.ScoreboardButton, view.GameSettingsButton, view.QuitButton);
        view.Overlay.SortOrder = SortOrders.TablePanels;

        return new Node { SortOrder = SortOrders.TablePanels }.Stretch()
            .With(view.Dropdown, view.Overlay, view.RoomUserListContainer, view.ChatPanel.With(view.ReportButton));
    }

    /// <summary>
    /// The captions are fixed here, while the three values are the view's own labels, so that they
    /// can be rewritten during play.
    /// </summary>
    private static Node RoomInfo(IngameView view) => view.RoomInfoPanel.With(
        Fact("Masa", view.NoText),
        Kit.Divider(),
        Fact("Bahis", Kit.Row(6, Kit.Picture("Chip", 24, 24), view.BetText.Snug(80))),
        Kit.Divider(),
        Fact("Çanak", Kit.Column(2, Kit.Picture("Pot", 64, 64), view.PotText)));

    /// <summary>
    /// Puts a caption over any node, so a value may be a bare label, as for the table's number, or
    /// a label with a picture.
    /// </summary>
    private static Column Fact(string caption, Node value) =>
        Kit.Column(0, Kit.Heading(caption, 15).Tinted(Theme.Mint), value).Padded(0, 4);

    /// <summary>Has room for a caption of two lines.</summary>
    private static Button BarButton(ButtonTone tone)
    {
        // No text is given, so the caption stays empty until it is set through the view's caption
        // properties.
        var button = Kit.Button(tone, width: 96, height: BarHeight);
        button.Caption.FontSize = 15;
        return button;
    }

    /// <summary>
    /// The caption starts at 58 to clear the icon at 16. A neutral entry gets a gold icon; another
    /// tone, as on the exit entry, takes the text colour.
    /// </summary>
    private static Button MenuEntry(string icon, ButtonTone tone = ButtonTone.Neutral) =>
        new Button { Height = BarHeight }.Backed(Theme.FaceOf(tone)).With(
            Kit.Icon(icon).Tinted(tone == ButtonTone.Neutral ? Theme.Gold : Theme.Text).At(Anchor.Left, 16),
            Kit.Heading(size: 19).Aligned(Anchor.Left).Stretch(left: 58, right: 10));
}
