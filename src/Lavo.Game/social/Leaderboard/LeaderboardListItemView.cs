namespace Assets.Game.Scripts.Views.LeaderboardViews;

/// <summary>One place in a ranking.</summary>
public sealed class LeaderboardListItemView : View
{
    /// <summary>The place, from 1.</summary>
    public int Order { get; set; }

    public IBasicProfileInfo? Item { get; set; }

    public required Box Background { get; init; }
    public required Label OrderText { get; init; }

    /// <summary>Stands for the number of the first three places.</summary>
    public required Image Medal { get; init; }

    public required Image ProfilePicture { get; init; }
    public required Label NameText { get; init; }
    public required Label PointsText { get; init; }

    /// <summary>For even places; odd ones have the second.</summary>
    public required BoxStyle Background1 { get; init; }

    public required BoxStyle Background2 { get; init; }
}
