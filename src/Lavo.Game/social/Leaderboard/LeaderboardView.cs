using Assets.Game.Scripts.Views.LeaderboardViews;

namespace Assets.Game.Scripts.Views;

/// <summary>The richest players of the game and the own friends, as two pages of which one lies on the other.</summary>
public sealed class LeaderboardView : View
{
    /// <summary>The panel that slides.</summary>
    public required Node Container { get; init; }

    public required Func<LeaderboardListItemView> ListItemPrefab { get; init; }
    public required Button Overlay { get; init; }
    public required Button CloseButton { get; init; }
    public required Node Top25Container { get; init; }
    public required Button Top25Button { get; init; }
    public required ScrollView Top25Scroller { get; init; }
    public required Node Top25EmptyNote { get; init; }
    public required Node FriendsContainer { get; init; }
    public required Button FriendsButton { get; init; }
    public required ScrollView FriendsScroller { get; init; }
    public required Node FriendsEmptyNote { get; init; }

    public Label FriendsButtonText => FriendsButton.Caption;
    public Label Top25ButtonText => Top25Button.Caption;

    public void Hide() => this.HideBelow(Container);

    public void AnimateIn() => this.RiseIn(Container);

    public void AnimateOut(Action callback) => this.SinkOut(Container, callback);
}
