namespace Assets.Game.Scripts.Views;

/// <summary>The result of the last hand, in four columns. Each array holds one widget per column, first place first.</summary>
public sealed class ScoreboardView : View
{
    public const int Columns = 4;

    public required Button Overlay { get; init; }
    public required Button CloseButton { get; init; }
    public required Node SingleContainer { get; init; }
    public required Node[] SingleUserContainer { get; init; }
    public required Button[] SingleUserButton { get; init; }
    public required Image[] SingleUserImage { get; init; }
    public required Label[] SingleUsernameText { get; init; }
    public required Image[] SingleWinnerImage { get; init; }
    public required Box[] SingleBorderWinnerImage { get; init; }
    public required Box[] SingleBorderImage { get; init; }

    /// <summary>The chips won.</summary>
    public required Label[] SingleTotalQXs { get; init; }

    public required Label[] SingleTotalScores { get; init; }
}
