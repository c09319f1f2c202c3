/*
 * Builds the private chat window: the open conversation on the left and the list of conversations
 * on the right, side by side in one frame. Build wires the parts into PrivateChatView and passes
 * on factories for the overlay, the chat lines and the list rows. When the conversation panel is
 * inactive, the frame shrinks to the list, and FitsRowsWhileFolded adjusts the list's height to
 * its rows in each late update. The constants tie the two panels and the frame together, so a
 * changed size carries through.
 */
using Assets.Game.Scripts.Views.PrivateChatViews;

namespace Assets.Game.Scripts.Views;

internal static class PrivateChatTemplate
{
    private const float ChatWidth = 560;
    private const float ListWidth = 264;
    private const float InnerHeight = 452;
    private const float Gap = 14;
    private const float HeaderHeight = 52;
    private const float InputHeight = 52;
    /// <summary>
    /// The panels' height with a gap above and below: 452 + 2 * 14 = 480.
    /// </summary>
    private const float FullHeight = InnerHeight + 2 * Gap;

    [Template]
    public static PrivateChatView Build()
    {
        var picture = Kit.Avatar(HeaderHeight - 4);
        var name = Kit.Heading(size: 21).Aligned(Anchor.Left).Flexible();
        var vibration = Kit.Button(ButtonTone.Social, width: 122, height: 42, icon: "Vibrate");
        var block = Kit.Button(ButtonTone.Neutral, width: 126, height: 42, icon: "Block");
        var report = Kit.Button(ButtonTone.Neutral, width: 66, height: 42, icon: "Flag");
        var lines = ChatList.Build();
        var input = Kit.Field(height: InputHeight);
        input.Placeholder.Color = Theme.Muted; // The field is dimmed whenever the player is not typing.
        // Lies over the input field as the later child, so a tap there reaches this catcher and
        // not the field for as long as it is active.
        var activate = Kit.TapCatcher();
        var send = Kit.Button(ButtonTone.Confirm, width: 140, height: InputHeight, icon: "Send");
        // From the height of 452, the header and the input each take 52 + 14 = 66, which leaves
        // 320 for the lines. The input is 560 - (140 + 10) = 410 wide, so that it ends 10 before
        // the send button.
        var chatPanel = new Node().Sized(ChatWidth, InnerHeight).With(
            Kit.Row(8, picture, name, vibration, block, report).AlongTop(HeaderHeight, left: 4),
            Kit.Paper().Stretch(bottom: InputHeight + Gap, top: HeaderHeight + Gap).With(lines.Stretch()),
            new Node().AlongBottom(InputHeight, right: send.Width + 10).With(input.Stretch(), activate),
            send.At(Anchor.BottomRight));

        var title = Kit.Title(size: 21).Aligned(Anchor.Left).Flexible();
        var minimize = Kit.RoundButton("Minus", size: 42);
        var close = Kit.CloseButton().Sized(42, 42);
        var rows = Kit.List(spacing: 6, padding: 8);
        var listPanel = new Node().Sized(ListWidth, InnerHeight).With(
            Kit.Row(8, title, minimize, close).AlongTop(HeaderHeight, left: 8, right: 2),
            Kit.Well().Stretch(top: HeaderHeight + Gap).With(rows.Stretch()));
        // Watches the conversation panel's active state and sizes the list panel it is attached
        // to, so both panels and the rows have to exist by now.
        listPanel.Attach(new FitsRowsWhileFolded(chatPanel, rows));

        // Receives the pointer on the header strip; the view gets it as MoveButton.
        var move = new UIPointerHandlers();
        // Left out of the row's layout, or it would count as a third column. It runs from 7 to 73
        // and so reaches 7 beyond the panels' headers, which lie from 14 to 66. As the frame's
        // first child it lies behind the panels, which keeps their header buttons clickable.
        var header = new Box(Theme.Header) { IgnoresLayout = true }
            .AlongTop(HeaderHeight + Gap, Gap / 2, Gap / 2, Gap / 2).With(move);

        // Pinned at the top right, so that the window's own buttons stay under the pointer when the conversation folds away
        // and the list shrinks to its rows.
        var frame = new Row { Spacing = Gap, AutoWidth = true, AutoHeight = true, BlocksPointer = true, Height = FullHeight }
            .Padded(Gap, Gap).At(Anchor.TopRight).With(header, chatPanel, listPanel).Backed(Theme.Floating);

        // The view keeps the unfolded size, 560 + 264 + 3 * 14 = 866 by 480, even when the frame
        // inside it shrinks; this gives the frame's top right anchor a fixed corner.
        return new PrivateChatView
        {
            OverlayPrefab = Kit.TapCatcher,
            ChatItemPrefab = ChatList.BuildLine,
            UserItemPrefab = BuildRow,
            ChatPanel = chatPanel,
            ProfilePicture = picture,
            UsernameText = name,
            BlockButton = block,
            VibrationButton = vibration,
            ReportButton = report,
            SendButton = send,
            ChatInputField = input,
            ActivateButton = activate,
            ChatListScroller = lines,
            MoveButton = move,
            MinimizeButton = minimize,
            CloseButton = close,
            UserListScroller = rows,
            UserListTitle = title,
            Children = { frame },
        }.Sized(ChatWidth + ListWidth + 3 * Gap, frame.Height).CenteredAt(Anchor.Bottom, y: PrivateChatView.TypingY);
    }

    /// <summary>
    /// While the conversation is folded away, the list of conversations is only as tall as its rows, so that the window
    /// covers no more of the salon than its list; unfolded, the list is as tall as the conversation beside it.
    /// </summary>
    private sealed class FitsRowsWhileFolded(Node conversation, ScrollView rows) : Behaviour, ILateUpdatable
    {
        public void LateUpdate()
        {
            // Folded, rows 184 tall give 52 + 14 + 184 = 250, while rows 500 tall would give 566
            // and are held at 452, where the list scrolls.
            var height = conversation.Active ? InnerHeight : Math.Min(InnerHeight, HeaderHeight + Gap + rows.Content.Height);
            // Written only on a change, so that a list at rest does not have its height set again
            // every frame.
            if (Node.Height != height)
                Node.Height = height;
        }
    }

    /// <summary>
    /// The close button is a sibling of the row's button and comes after it, so it lies on top and
    /// takes its own clicks. The view carries three background styles for the row's states, and the
    /// row starts in the same one as SpriteReaded.
    /// </summary>
    private static PrivateChatUserItemView BuildRow()
    {
        var background = new Box(Theme.AlternateRow).Stretch();
        // Leaves room for the icon, which ends at 12 + 22 = 34, and for the close button, which
        // takes 30 + 9 = 39 from the right.
        var name = Kit.Heading(size: 18).Aligned(Anchor.Left).Stretch(left: 42, right: 44);
        var button = new Button().Stretch().With(background, Kit.Icon("Chat", 22).Tinted(Theme.Gold).At(Anchor.Left, 12), name);
        var close = Kit.RoundButton("Close", size: 30).At(Anchor.Right, -9);
        return new PrivateChatUserItemView
        {
            Button = button,
            Background = background,
            UsernameText = name,
            CloseButton = close,
            SpriteActive = Theme.SelectedRow,
            SpriteReaded = Theme.AlternateRow,
            SpriteNew = Theme.FlatFaceOf(ButtonTone.Confirm),
            Children = { button, close },
        }.Sized(0, 52);
    }
}
