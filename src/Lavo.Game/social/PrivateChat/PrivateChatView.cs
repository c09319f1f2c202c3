using Assets.Game.Scripts.SmartFoxService.VO;
using Assets.Game.Scripts.Views.PrivateChatViews;
using Lavo.Protocol;

namespace Assets.Game.Scripts.Views;

/// <summary>The floating window of the private chat: the active conversation beside the list of all.</summary>
public sealed class PrivateChatView : View
{
    /// <summary>The height above the bottom of the screen at which the window stands while the player types.</summary>
    public const float TypingY = 470;

    /// <summary>The partner whom a new window shows first.</summary>
    public User? User { get; set; }

    public Signal<User, UserProfileVO?> OpenUsersPanelSignal { get; } = new();
    public Signal ShowSignal { get; } = new();

    public required Func<Button> OverlayPrefab { get; init; }
    public required Func<Label> ChatItemPrefab { get; init; }
    public required Func<PrivateChatUserItemView> UserItemPrefab { get; init; }
    public required Node ChatPanel { get; init; }
    public required Image ProfilePicture { get; init; }
    public required Label UsernameText { get; init; }
    public required Button BlockButton { get; init; }
    public required Button VibrationButton { get; init; }
    public required Button ReportButton { get; init; }
    public required Button SendButton { get; init; }
    public required TextField ChatInputField { get; init; }

    /// <summary>Covers the input field until the player starts typing.</summary>
    public required Button ActivateButton { get; init; }

    public required ScrollView ChatListScroller { get; init; }
    public required UIPointerHandlers MoveButton { get; init; }
    public required Button MinimizeButton { get; init; }
    public required Button CloseButton { get; init; }
    public required ScrollView UserListScroller { get; init; }
    public required Label UserListTitle { get; init; }

    public Label BlockButtonText => BlockButton.Caption;
    public Label VibrationButtonText => VibrationButton.Caption;
    public Label ReportButtonText => ReportButton.Caption;
    public Label SendButtonText => SendButton.Caption;

    /// <summary>Turns to the conversation with a player. It works on a window that was only just created, too.</summary>
    public void OpenWithUser(User user, UserProfileVO? profile)
    {
        User = user;
        OpenUsersPanelSignal.Dispatch(user, profile);
    }

    public void Show() => ShowSignal.Dispatch();
}
