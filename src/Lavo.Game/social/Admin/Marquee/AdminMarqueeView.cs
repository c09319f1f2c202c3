namespace Assets.Game.Scripts.Views.AdminViews;

/// <summary>The tab on which a root approves or deletes the players' marquee messages.</summary>
public sealed class AdminMarqueeView : View
{
    public required ScrollView Scroller { get; init; }
    public required Func<AdminMarqueeListItem> ListItemPrefab { get; init; }

    /// <summary>Stands in for the rows when there are none.</summary>
    public required Node EmptyNote { get; init; }
}
