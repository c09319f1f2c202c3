namespace Assets.Game.Scripts.Views.AdminViews;

/// <summary>The tab with a moderator's controls over his salon; its two containers are for a root alone.</summary>
public sealed class AdminRoomView : View
{
    public required Button DeleteRoomChatButton { get; init; }
    public required UISwitcher RoomChatEnabledSwitcher { get; init; }
    public required UISwitcher HideFromListsSwitcher { get; init; }
    public required Node HideFromListsContainer { get; init; }
    public required Node BulkUnbanContainer { get; init; }

    /// <summary>The moderator whose bans are to be lifted.</summary>
    public required TextField AdminUsernameInputField { get; init; }

    public required Button UnBanButton { get; init; }
}
