/*
 * Holds the parts of the chat panel that its mediator fills, shows and hides; it has no behaviour
 * of its own. The template sets each of them once, at construction, and the mediator then works on
 * the same nodes.
 */
namespace Assets.Game.Scripts.Views.IngameViews;

/// <summary>The panel at the table's right edge: the table's chat, the salon's chat and the list of the table's users.</summary>
public sealed class IngameChatPanelView : View
{
    public required Button CloseButton { get; init; }
    public required ScrollView GameChatScroller { get; init; }
    public required ScrollView RoomChatScroller { get; init; }
    public required Button TabSwitcherGameChatButton { get; init; }
    public required Button TabSwitcherRoomChatButton { get; init; }
    public required Button TabSwitcherUserListButton { get; init; }

    /// <summary>The quick phrases.</summary>
    public required Button[] AutoButton { get; init; }
    /// <summary>
    /// Parallel to AutoButton: the caption at an index belongs to the button at that index, and the
    /// mediator uses the index as the phrase's id.
    /// </summary>
    public required Label[] AutoButtonText { get; init; }

    /// <summary>This and the next stand on top of an on-screen keyboard.</summary>
    public required Node ChatPanelContainer { get; init; }
    public required Node ChatInputContainer { get; init; }
    public required Node ChatContainer { get; init; }
    /// <summary>
    /// The faces that cover the tabs while selected. They carry captions of their own, which is why
    /// each tab has two label properties below that need the same text.
    /// </summary>
    public required Node GameChatSelected { get; init; }
    public required Node RoomChatSelected { get; init; }
    public required Node UserListSelected { get; init; }
    public required TextField ChatInputField { get; init; }
    public required Button SendButton { get; init; }
    public required Func<Label> ChatItemPrefab { get; init; }
    /// <summary>
    /// Holds the quick phrases, while the next holds the input row. They have separate sort orders
    /// but are shown and hidden together.
    /// </summary>
    public required Node ChatInputBackgroundCanvas { get; init; }
    public required Node ChatInputCanvas { get; init; }

    /// <summary>Covers the input until the player starts typing.</summary>
    public required Button ActivateButton { get; init; }
    /// <summary>
    /// Makes the tap-catcher, which the mediator puts beside the panel and not inside it.
    /// </summary>
    public required Func<Button> OverlayPrefab { get; init; }
    public required Toggle HideChat { get; init; }
    public required Func<IngameChatUserItemView> UserItemPrefab { get; init; }
    public required Node UserListContainer { get; init; }
    public required Node UserContainer { get; init; }
    public required Node SpectatorContainer { get; init; }
    public required Label GameChatLabelText { get; init; }
    public required Label GameChatLabelSelectedText { get; init; }
    public required Label RoomChatLabelText { get; init; }
    public required Label RoomChatLabelSelectedText { get; init; }
    public required Label UserListLabelText { get; init; }
    public required Label UserListLabelSelectedText { get; init; }
    public required Label SendButtonText { get; init; }
    public required Label SpectatorsLabelText { get; init; }
    public required Label TableHiddenText { get; init; }
}
