/*
 * Builds the friends window and, through BuildRow, its rows. Build places the list and the
 * Facebook invitation over the same right-hand side; FriendsViewMediator then shows or hides the
 * invitation and sets the list's right margin to match. Captions left out here are filled in by
 * the mediators.
 */
using Assets.Game.Scripts.Views.FriendsViews;

namespace Assets.Game.Scripts.Views;

internal static class FriendsTemplate
{
    /// <summary>
    /// Shared by the list and the invitation, so that their edges line up. In the window of 1040 by
    /// 680 they leave the list 960 wide (1040 - 2 × 40) and 554 high (680 - 92 - 34).
    /// </summary>
    private const float Margin = 40;
    private const float Top = 92;
    private const float Bottom = 34;

    [Template]
    public static FriendsView Build()
    {
        var overlay = Kit.Scrim();
        var empty = Kit.EmptyNote(
            "Friends", "Henüz arkadaşınız yok.\nBir oyuncunun profilinden arkadaşlık isteği gönderebilirsiniz.");
        // Spans the full width at first. The note is attached to the list itself, not to its
        // Content, so clearing the rows does not destroy it.
        var list = Kit.List().Stretch(Margin, Bottom, Margin, Top).Backed(Theme.Well).With(empty);

        var invite = Kit.Button(ButtonTone.Social, height: 62, icon: "Facebook");
        var win = Kit.Title(size: 40);
        var pitch = Kit.Body("Facebook arkadaşlarınızı çağırın, birlikte oynayın!", 18);
        // At 305 wide and 40 from the right, it reaches 345 into the window; the list's margin
        // beside it must be larger than that.
        var invitation = Kit.Column(16, Kit.Picture("Friends-Invite", 250, 190), win, pitch, invite)
            .Fixed().Aligned(Anchor.Center).Padded(22, 22).Backed(Theme.Row).AlongRight(305, Margin, Bottom, Top);

        var window = Kit.Window(1040, 680, icon: "Friends").With(list, invitation);
        return new FriendsView
        {
            Container = window,
            ListItemPrefab = BuildRow,
            Overlay = overlay,
            CloseButton = window.CloseButton,
            Scroller = list,
            EmptyNote = empty,
            InviteButton = invite,
            InviteContiner = invitation,
            TitleText = window.Title,
            WinText = win,
            Children = { overlay, window },
        };
    }

    /// <summary>
    /// Handed to the view as a function, so each call makes a fresh row with nodes of its own.
    /// </summary>
    private static FriendsListItemView BuildRow()
    {
        var background = new Box(Theme.Row).Stretch();
        // Hangs on the avatar's corner as its child, so it moves with the picture; the row's
        // mediator shows it only for a friend who is online.
        var online = Kit.Picture("Online").CenteredAt(Anchor.BottomRight, -7, 7);
        var picture = Kit.Avatar(56).With(online);
        // Takes up the width that the fixed buttons leave, which keeps them in the same columns on
        // each row.
        var name = Kit.Heading().Aligned(Anchor.Left).Flexible();
        var send = Kit.Button(ButtonTone.Buy, width: 170, height: 48, icon: "Gift");
        var go = Kit.Button(ButtonTone.Confirm, "Git", 96, 48, "Play");
        var remove = Kit.IconButton("UserRemove", ButtonTone.Decline, 48);

        // The remove button has a place of its own, so that the others line up in a row that lacks it.
        var line = Kit.Row(10, picture, name, send, go, new Node { Size = remove.Size }.With(remove));
        return new FriendsListItemView
        {
            Background = background,
            ProfilePicture = picture,
            NameText = name,
            SendButton = send,
            RemoveButton = remove,
            GoButton = go,
            Online = online,
            Background1 = Theme.Row,
            Background2 = Theme.AlternateRow,
            Children = { background, line.Stretch(left: 12, right: 12) },
        }.Sized(0, 74);
    }
}
