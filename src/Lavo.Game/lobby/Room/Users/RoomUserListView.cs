namespace Assets.Game.Scripts.Views.RoomViews;

/// <summary>The list of the salon's users. There is one at a time; it fills whichever container it is docked into.</summary>
public sealed class RoomUserListView : View
{
    public required ScrollView Scroller { get; init; }
    public required Func<RoomUserListItemView> ItemPrefab { get; init; }
    public required Label UserListText { get; init; }
    public required UIPointerHandlers MoverButton { get; init; }

    /// <summary>Whether the panel can be dragged by its head; to be set before it starts.</summary>
    public bool Movable { get; set; }
}
