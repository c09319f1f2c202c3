/*
 * Builds the scoreboard's widgets and lays them out as a card over a scrim. Build first creates
 * the arrays through PerColumn, with one widget per column in each, and then has Column nest the
 * widgets of the same index in that column's container. The names, scores and winner marks get
 * their content later from the mediator, which finds them by the same index.
 */
using Assets.Lavo101.Scripts.Views.IngameViews;

namespace Assets.Game.Scripts.Views;

/// <summary>
/// Lies between the top and the bottom seat, clear of both, above the rack where the next countdown and then the next deal are
/// seen.
/// </summary>
internal static class ScoreboardTemplate
{
    /// <summary>
    /// Four columns of 190 and three gaps of 14 take 802 of the card's width of 870.
    /// </summary>
    private const float ColumnWidth = 190;
    private const float ColumnHeight = 256;

    // A winner's crown rises above his column, but not into the title.
    private const float CrownRoom = 34;
    /// <summary>
    /// The picture starts 36 below the column's top, so it ends at 36 + 96 = 132, where the user
    /// name begins.
    /// </summary>
    private const float PictureSize = 96;

    [Template]
    public static ScoreboardView Build()
    {
        var view = new ScoreboardView
        {
            Overlay = Kit.Scrim(),
            CloseButton = Kit.Button(ButtonTone.Decline, height: 50),
            SingleContainer = new Row { Spacing = 14, Height = ColumnHeight + CrownRoom, Align = Anchor.Bottom },
            SingleUserContainer = PerColumn(() => new Node().Sized(ColumnWidth, ColumnHeight)),
            SingleUserButton = PerColumn(() => new Button().Sized(PictureSize, PictureSize).At(Anchor.Top, 0, -36)),
            SingleUserImage = PerColumn(() => Kit.Avatar(PictureSize)),
            SingleUsernameText = PerColumn(() => Kit.Heading(size: 21).AlongTop(28, 132, 10, 10)),
            SingleWinnerImage = PerColumn(() => new Image().Sized(110, 88).CenteredAt(Anchor.Top, 0, 2)),
            SingleBorderWinnerImage = PerColumn(() => new Box(Theme.ActiveSeat).Stretch()),
            SingleBorderImage = PerColumn(() => new Box(Theme.Row with { Radius = Theme.ActiveSeat.Radius }).Stretch()),
            SingleTotalQXs = PerColumn(() => Kit.Amount(22).Rich().AlongTop(30, 158, 10, 10)),
            SingleTotalScores = PerColumn(() => Kit.Heading(size: 30).AlongBottom(36, 3, 8, 8)),
        };

        // Needs the view's arrays filled, since Column takes its parts from them.
        for (var column = 0; column < ScoreboardView.Columns; column++)
            view.SingleContainer.Add(Column(view, column));

        var title = Kit.Row(12, Kit.Picture("Trophy", 44, 44), Kit.Title("Skor Tablosu").Snug());
        var card = Kit.Card(870, title, view.SingleContainer, Kit.Row(0, view.CloseButton));
        (card.Spacing, card.Padding) = (10, new Insets(32, 19));
        view.With(view.Overlay).Add(new TableArea()).Content.Add(card.At(Anchor.Top, 0, -84));
        return view;
    }

    /// <summary>
    /// The stretched background and borders come first, so that they lie behind the rest. Both
    /// borders cover the same area, and the mediator shows at most one of them.
    /// </summary>
    private static Node Column(ScoreboardView view, int column) => view.SingleUserContainer[column].With(
        new Box(Theme.AlternateRow with { Radius = Theme.ActiveSeat.Radius }).Stretch(),
        view.SingleBorderImage[column],
        view.SingleBorderWinnerImage[column],
        view.SingleUserButton[column].With(view.SingleUserImage[column]),
        view.SingleWinnerImage[column],
        view.SingleUsernameText[column],
        view.SingleTotalQXs[column],
        Kit.Well().AlongBottom(62, 5, 12, 12).With(Kit.Note("Toplam Puan", 15).AlongTop(20, 5), view.SingleTotalScores[column]));

    /// <summary>
    /// Calls build anew for each column, because a widget can sit in only one container.
    /// </summary>
    private static T[] PerColumn<T>(Func<T> build) => [.. Enumerable.Range(0, ScoreboardView.Columns).Select(column => build())];
}
