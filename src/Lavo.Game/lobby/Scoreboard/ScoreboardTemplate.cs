namespace Assets.Game.Scripts.Views;

internal static class ScoreboardTemplate
{
    private const float ColumnWidth = 190;
    private const float ColumnHeight = 330;

    [Template]
    public static ScoreboardView Build()
    {
        var view = new ScoreboardView
        {
            Overlay = Kit.Scrim(),
            CloseButton = Kit.Button(ButtonTone.Decline),
            SingleContainer = new Row { Spacing = 14, Height = ColumnHeight + 44, Align = Anchor.Bottom },
            SingleUserContainer = PerColumn(() => new Node().Sized(ColumnWidth, ColumnHeight)),
            SingleUserButton = PerColumn(() => new Button().Sized(108, 108).At(Anchor.Top, 0, -52)),
            SingleUserImage = PerColumn(() => Kit.Avatar(108)),
            SingleUsernameText = PerColumn(() => Kit.Heading(size: 21).AlongTop(30, 170, 10, 10)),
            SingleWinnerImage = PerColumn(() => new Image().Sized(120, 96).CenteredAt(Anchor.Top, 0, 2)),
            SingleBorderWinnerImage = PerColumn(() => new Box(Theme.ActiveSeat).Stretch()),
            SingleBorderImage = PerColumn(() => new Box(Theme.Row with { Radius = Theme.ActiveSeat.Radius }).Stretch()),
            SingleTotalQXs = PerColumn(() => Kit.Amount(22).Rich().AlongTop(32, 204, 10, 10)),
            SingleTotalScores = PerColumn(() => Kit.Heading(size: 30).AlongBottom(40, 4, 8, 8)),
        };

        for (var column = 0; column < ScoreboardView.Columns; column++)
            view.SingleContainer.Add(Column(view, column));

        var title = Kit.Row(12, Kit.Picture("Trophy", 48, 48), Kit.Title("Skor Tablosu").Snug());
        return view.With(view.Overlay, Kit.Card(870, title, view.SingleContainer, Kit.Row(0, view.CloseButton)));
    }

    private static Node Column(ScoreboardView view, int column) => view.SingleUserContainer[column].With(
        view.SingleBorderImage[column],
        view.SingleBorderWinnerImage[column],
        view.SingleUserButton[column].With(view.SingleUserImage[column]),
        view.SingleWinnerImage[column],
        view.SingleUsernameText[column],
        view.SingleTotalQXs[column],
        Kit.Well().AlongBottom(70, 12, 12, 12).With(Kit.Note("Toplam Puan", 15).AlongTop(22, 6), view.SingleTotalScores[column]));

    private static T[] PerColumn<T>(Func<T> build) => [.. Enumerable.Range(0, ScoreboardView.Columns).Select(column => build())];
}
