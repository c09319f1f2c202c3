namespace Assets.Game.Scripts.Views.IngameViews;

/// <summary>The looks of what passes over the table: the board's banner, the arrival cards and the level badge.</summary>
internal static class NoticeTemplates
{
    private const float CardSize = 50;
    private const float CardSpacing = 4;
    private const int CardsShown = 3;

    public const float BannerWidth = 660;

    /// <summary>Stands on the lower edge of the opened sets and grows upwards with its text.</summary>
    public static GameAlertView Banner()
    {
        var text = Kit.Body(size: 20);
        var banner = new GameAlertView { Text = text, Alpha = 0, IgnoresPointer = true, SortOrder = SortOrders.TablePanels };
        var card = Kit.Column(0, text).Padded(24, 12).Backed(Theme.Dialog).AlongBottom(0);
        return banner.Sized(BannerWidth, 0).At(Anchor.TopLeft, 235, -492).With(card);
    }

    public static Column ArrivalColumn() => new Column { Spacing = CardSpacing, Align = Anchor.Top, Masks = true }.Padded(0, 2)
        .Sized(CardSize + 10, CardsShown * (CardSize + CardSpacing));

    public static NotificationUserItemView ArrivalCard()
    {
        var picture = Kit.Avatar(CardSize).Stretch();
        var mark = new Box(Theme.FlatFaceOf(ButtonTone.Confirm) with { Radius = Theme.Round }).Sized(20, 20)
            .At(Anchor.BottomRight, 4).With(Kit.Icon("Plus", 14));
        var button = new Button().Stretch().With(picture, mark);
        return new NotificationUserItemView { Button = button, ProfilePicture = picture }.Sized(CardSize, CardSize).With(button);
    }

    /// <summary>
    /// A new level comes with the end of a hand, so the badge lies on the empty rack, in front of the scrim. Its crown stays
    /// below the bottom seat, which shows over the rack, and its ribbon above the screen's edge.
    /// </summary>
    public static Node LevelBadge(IngameView frame)
    {
        var (badge, level) = (frame.LevelChangedView, frame.LevelText);
        (badge.SortOrder, badge.IgnoresPointer) = (SortOrders.Popup, true);
        var ribbon = Kit.Picture("Level-Ribbon").CenteredAt(Anchor.Center, 0, -62)
            .With(frame.NewLevelText.Stretch(44, 15, 44, 3));
        return badge.With(
            Kit.Picture("Rays", 320, 320),
            Kit.Picture("Glow", 280, 280),
            new Box(Theme.Dialog with { Radius = Theme.Round, EdgeWidth = 8 }).Sized(130, 130).With(level.Stretch(20)),
            Kit.Picture("Crown", 56, 56).CenteredAt(Anchor.Center, 0, 70),
            ribbon);
    }
}
