namespace Assets.Game.Scripts.Views.IngameViews;

/// <summary>The looks of what passes over the table: the board's banner, the arrival cards and the level badge.</summary>
internal static class NoticeTemplates
{
    private const float CardSize = 50;
    private const float CardSpacing = 4;
    private const int CardsShown = 3;

    /// <summary>Stands on the lower edge of the opened sets and grows upwards with its text.</summary>
    public static GameAlertView Banner()
    {
        const float Width = 660;
        var text = Kit.Body(size: 20);
        var banner = new GameAlertView { Text = text, Alpha = 0, IgnoresPointer = true, SortOrder = SortOrders.TablePanels };
        var card = Kit.Column(0, text).Padded(24, 12).Backed(Theme.Dialog).AlongBottom(0);
        return banner.Sized(Width, 0).At(Anchor.TopLeft, 235, -492).With(card);
    }

    public static Column ArrivalColumn() => new Column { Spacing = CardSpacing, Align = Anchor.Top, Masks = true }.Padded(0, 2)
        .Sized(CardSize + 10, CardsShown * (CardSize + CardSpacing));

    public static NotificationUserItemView ArrivalCard()
    {
        var picture = Kit.Avatar(CardSize).Stretch();
        var mark = new Box(Theme.FaceOf(ButtonTone.Confirm) with { Radius = Theme.Round, Shadow = Color.Clear }).Sized(20, 20)
            .At(Anchor.BottomRight, 4).With(Kit.Icon("Plus", 14));
        var button = new Button().Stretch().With(picture, mark);
        return new NotificationUserItemView { Button = button, ProfilePicture = picture }.Sized(CardSize, CardSize).With(button);
    }

    public static Node LevelBadge(Node badge, Label level)
    {
        (badge.SortOrder, badge.IgnoresPointer) = (SortOrders.TablePanels, true);
        var ribbon = new Box(Theme.FaceOf(ButtonTone.Decline)).Sized(230, 48).CenteredAt(Anchor.Center, 0, -88)
            .With(Kit.Heading("YENİ SEVİYE", 24).Shadowed().Stretch());
        return badge.With(
            Kit.Picture("Rays"),
            Kit.Picture("Glow", 340, 340),
            new Box(Theme.Dialog with { Radius = Theme.Round, EdgeWidth = 8 }).Sized(170, 170).With(level.Stretch(20)),
            Kit.Picture("Crown", 84, 84).CenteredAt(Anchor.Center, 0, 100),
            ribbon);
    }
}
