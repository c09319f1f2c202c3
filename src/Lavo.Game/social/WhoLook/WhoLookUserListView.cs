/*
 * Holds the frame, the scroller and the factory for rows, which WhoLookUserListViewMediator calls
 * for lookers not yet listed.
 */
namespace Assets.Game.Scripts.Views.WhoLookViews;

/// <summary>The list of lookers, with its frame.</summary>
public sealed class WhoLookUserListView : View
{
    public required ScrollView Scroller { get; init; }
    public required Func<WhoLookUserListItemView> ItemPrefab { get; init; }
    public required Label UserListText { get; init; }
    public required Button CloseButton { get; init; }
}
