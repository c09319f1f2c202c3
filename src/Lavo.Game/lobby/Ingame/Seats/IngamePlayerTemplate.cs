/*
 * Builds one seat of the table in two steps. Build creates the parts and nests them in the same
 * way for each position, then hands the view to ArrangeUpright or ArrangeFlat, which set the
 * places that depend on the card's form and finally its size. Only the corner radius, the picture
 * size and the layout of the vacancy captions are chosen by form before that. The result carries
 * no player: PlaceSeat fills in slot, user and action later.
 */
using Assets.Game.Scripts.IngameService.Models;
using Assets.Lavo101.Scripts.Views.IngameViews;

namespace Assets.Game.Scripts.Views.IngameViews;

/// <summary>A seat: an upright card at the sides of the table, a flat one above and below it.</summary>
internal static class IngamePlayerTemplate
{
    /// <summary>
    /// Shared by the gift's container, button and picture, so that the area to press matches what
    /// is drawn.
    /// </summary>
    private const float GiftSize = 48;

    public static IngamePlayerView Build(IngamePlayerPosition position)
    {
        // Left and Right are upright; any other position gets the flat card.
        var isUpright = position is IngamePlayerPosition.Left or IngamePlayerPosition.Right;
        // Goes into the three backgrounds and the empty, invite and play faces alike, so the card
        // keeps its outline when one takes the place of another.
        var radius = isUpright ? Theme.Panel.Radius : Theme.Round;
        var pictureSize = isUpright ? 76 : 54;
        // The timer's negative stretch lets the ring overhang the picture by a twelfth of its size
        // on each side: 76 / 12 is about 6.3 on an upright card, 54 / 12 = 4.5 on a flat one.
        var view = new IngamePlayerView
        {
            Position = position,
            Button = new Button().Stretch(),
            UserInfoContainer = new Box().Stretch(),
            BackgroundDefault = Theme.Panel with { Radius = radius },
            BackgroundDefault2 = Theme.AlternateSeat with { Radius = radius },
            BackgroundActive = Theme.ActiveSeat with { Radius = radius },
            ProfilePictureContainer = new Node().Sized(pictureSize, pictureSize),
            ProfilePicture = Kit.Avatar(pictureSize),
            UsernameText = Kit.Heading(size: 18),
            ChipsText = Kit.Amount(17),
            TimerContainer = new Node().Stretch(-pictureSize / 12f).Hidden(),
            Timer = new Image("Timer-Ring".ToSprite()) { FillDirection = FillDirection.Clockwise }.Stretch(),
            PlatformView = new PlatformView().Sized(22, 22).CenteredAt(Anchor.BottomRight, -6, 8),
            ChatClosedContainer = new Node().Sized(24, 24).CenteredAt(Anchor.TopLeft, 6, -8),
            ChatClosed = Kit.Picture("Chat-Closed").Hidden(),
            PlayerReady = Kit.Picture("Ready", 36, 36).Hidden(),
            StoneScoreView = new StoneScoreView(),
            GiftContainer = new Node().Sized(GiftSize, GiftSize),
            GiftButton = new Button().Sized(GiftSize, GiftSize),
            GiftImage = Kit.Picture("Gift-1", GiftSize, GiftSize),
            StarView = Kit.Picture("Sparkle", 84, 84).Tinted(Theme.Gold).Hidden(),
            EmptyContainer = new Box(Theme.EmptySeat with { Radius = radius }).Stretch(),
            WaitingText = Kit.Text(size: 17).Tinted(Theme.Mint),
            InviteContainer = new Box(Theme.FaceOf(ButtonTone.Social) with { Radius = radius }).Stretch(),
            InviteText = Kit.Heading(size: 20),
            PlayContainer = new Box(Theme.FaceOf(ButtonTone.Confirm) with { Radius = radius }).Stretch(),
            PlayText = Kit.Heading(size: 20),
            TakeOverMark = new Box(Theme.FaceOf(ButtonTone.Confirm) with { Radius = Theme.Round }).Sized(92, 32)
                .With(Kit.Heading("Otur", 16).Stretch(6, 0, 6, 0)),
            ChatBubbleContainer = new Box(Theme.Bubble) { SortOrder = SortOrders.TablePanels, IgnoresPointer = true },
            ChatBubbleText = Kit.Text(size: 17).Tinted(Theme.Ink).Wrapped().Stretch(10, 2, 10, 2),
        };

        view.ChatClosedContainer.With(view.ChatClosed);
        view.TimerContainer.With(view.Timer);
        // Ring, platform mark and chat mark hang on the picture's container, so the arrange
        // methods move them along by placing that one node.
        view.ProfilePictureContainer.With(view.ProfilePicture, view.TimerContainer, view.PlatformView, view.ChatClosedContainer);
        view.GiftContainer.With(view.GiftButton.With(view.StarView, view.GiftImage));
        view.UserInfoContainer.With(view.ProfilePictureContainer, view.UsernameText, view.ChipsText, view.GiftContainer);
        // Vacancy tints its icon with the colour the caption has at this moment, so a caption has
        // to be tinted before it is passed in, as WaitingText is.
        view.EmptyContainer.With(Vacancy("Clock", view.WaitingText, isUpright));
        view.InviteContainer.With(Vacancy("UserAdd", view.InviteText, isUpright));
        view.PlayContainer.With(Vacancy("Plus", view.PlayText, isUpright));
        // The waiting face stays outside the button, while the player's information and the
        // invite, play and take-over faces lie within it. Hiding UserInfoContainer, as
        // ShowOwnTimer does, therefore leaves the button itself in place.
        view.Button.With(view.UserInfoContainer, view.InviteContainer, view.PlayContainer, view.TakeOverMark);
        view.With(view.EmptyContainer, view.Button, view.StoneScoreView, view.PlayerReady, view.ChatBubbleContainer);
        return isUpright ? ArrangeUpright(view) : ArrangeFlat(view);
    }

    /// <summary>
    /// Expects a view that Build has nested already, and returns the same one.
    /// </summary>
    private static IngamePlayerView ArrangeUpright(IngamePlayerView view)
    {
        // +1 where the table lies to the seat's right, -1 where it lies to its left.
        var inwards = view.Position == IngamePlayerPosition.Left ? 1 : -1;
        view.ProfilePictureContainer.At(Anchor.Top, 0, -14);
        view.UsernameText.AlongBottom(24, 38, 6, 6);
        view.ChipsText.AlongBottom(24, 13, 6, 6);
        // The card is 120 wide, so its edge lies 60 from the centre. The gift's centre at 92, less
        // half its size of 48, starts at 68: it stands 8 clear of the card, on the table's side.
        view.GiftContainer.CenteredAt(Anchor.Center, 92 * inwards, 28);
        view.PlayerReady.CenteredAt(Anchor.TopRight, -8, -8);
        view.TakeOverMark.CenteredAt(Anchor.Bottom, 0, -4);
        view.StoneScoreView.At(Anchor.Top, 0, 36);
        // The bubble hangs below the card, moved 28 towards the table so that its width of 180
        // runs inwards. The tail is moved back by the same 28 and so points at the middle of the
        // card.
        view.ChatBubbleContainer.Sized(180, 56).CenteredAt(Anchor.Bottom, 28 * inwards, -42)
            .With(BubbleTail(Anchor.Top, -28 * inwards), view.ChatBubbleText);
        return view.Sized(120, 160);
    }

    /// <summary>
    /// Serves the top and the bottom seat, which differ only in the side on which the chat bubble
    /// opens.
    /// </summary>
    private static IngamePlayerView ArrangeFlat(IngamePlayerView view)
    {
        var isTop = view.Position == IngamePlayerPosition.Top;
        view.ProfilePictureContainer.At(Anchor.Left, 7);
        // The picture ends at 7 + 54 = 61, so the left inset of 76 keeps name and chips 15 clear
        // of it. A change to the picture size or its offset needs this inset changed too.
        view.UsernameText.Aligned(Anchor.Left).AlongTop(24, 9, 76, 20);
        view.ChipsText.Aligned(Anchor.Left).AlongBottom(24, 10, 76, 20);
        view.GiftContainer.CenteredAt(Anchor.Left, -32);
        view.PlayerReady.CenteredAt(Anchor.Right);
        view.TakeOverMark.At(Anchor.Right, -20);
        view.StoneScoreView.Aligned(Anchor.Left).At(Anchor.Right, 72);
        // Opens towards the table: below the top seat, above the bottom one. The tail sits on the
        // opposite edge, facing the seat, and its -80 is roughly the picture's centre: 7 + 27 = 34
        // from the left, less half the card's 230, gives -81.
        view.ChatBubbleContainer.Sized(260, 42).CenteredAt(isTop ? Anchor.Bottom : Anchor.Top, 0, isTop ? -34 : 34)
            .With(BubbleTail(isTop ? Anchor.Top : Anchor.Bottom, -80), view.ChatBubbleText);
        return view.Sized(230, 68);
    }

    /// <summary>
    /// A square of 14 turned by 45 degrees and centred on the bubble's edge, so half of it sticks
    /// out as a point about 10 long. It takes the bubble's own top colour, which makes the two look
    /// like one shape.
    /// </summary>
    private static Box BubbleTail(Vector2 edge, float x) =>
        new Box(new BoxStyle(Theme.Bubble.Top) { Radius = 2 }) { Rotation = 45 }.Sized(14, 14).CenteredAt(edge, x);

    /// <summary>What an empty seat shows: a glyph above or before its caption.</summary>
    private static Node Vacancy(string icon, Label caption, bool isUpright) => isUpright
        ? Kit.Column(10, Kit.Icon(icon, 44).Tinted(caption.Color), caption).Fixed().Aligned(Anchor.Center).Stretch(6)
        : Kit.Row(10, Kit.Icon(icon, 32).Tinted(caption.Color), caption.Snug(160)).Stretch();
}
