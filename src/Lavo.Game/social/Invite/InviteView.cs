namespace Assets.Game.Scripts.Views;

/// <summary>Whom a player can invite to his table: the salon's players on one tab, his friends on the other.</summary>
public sealed class InviteView : View
{
    public required Button CloseButton { get; init; }
    public required ScrollView Scroller { get; init; }
    public required ScrollView ScrollerFriends { get; init; }

    /// <summary>Stands in the shown list while that has nobody.</summary>
    public required Node EmptyNote { get; init; }

    public required Func<InviteUserItemView> InviteUserItemPrefab { get; init; }
    public required Toggle SaloonButton { get; init; }
    public required Toggle FriendsButton { get; init; }
    public required Label TitleText { get; init; }

    public Label SaloonText => SaloonButton.Caption;
    public Label FriendsText => FriendsButton.Caption;
}
