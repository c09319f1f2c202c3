using Assets.Game.Scripts.SmartFoxService.VO;
using Assets.Game.Scripts.Views.RoomViews;

namespace Assets.Game.Scripts.Views;

/// <summary>The salon screen: its tables, its users and its chat.</summary>
public sealed class RoomView : View
{
    /// <summary>Set by whoever creates the screen, before it starts.</summary>
    public RoomVO? Room { get; set; }

    public required Label TitleText { get; init; }
    public required Button BackButton { get; init; }
    public required Button AdminButton { get; init; }
    public required Button BuyButton { get; init; }
    public required Button ReportButton { get; init; }
    public required Node BottomButtonContainer { get; init; }
    public required Button CreateGameButton { get; init; }
    public required Button PlayNowButton { get; init; }
    public required ScrollView RoomList { get; init; }
    public required Func<RoomListItemView> RoomItemPrefab { get; init; }

    /// <summary>Shown in place of the tables while there are none.</summary>
    public required Node NoRoomsNotice { get; init; }

    /// <summary>Carries the radio over the salon and under its lifted chat.</summary>
    public required Node RadioContainer { get; init; }

    /// <summary>The whole chat panel, which is lifted for typing.</summary>
    public required Node ChatContainer { get; init; }
    public required Button ChatOverlay { get; init; }

    /// <summary>Covers the input: a first tap shows the messages, a second starts typing.</summary>
    public required Button ChatActivateButton { get; init; }
    public required Button ChatSendButton { get; init; }
    public required TextField ChatInput { get; init; }
    public required Toggle NotificationToggle { get; init; }

    /// <summary>The messages, which slide out from behind the input.</summary>
    public required Node ChatMessageContainer { get; init; }
    public required ScrollView ChatScroller { get; init; }
    public required Func<Label> ChatItemPrefab { get; init; }
    public required Node UserListContainer { get; init; }
    public required Label GameRoomsText { get; init; }
    public required Label ChatTitleText { get; init; }
    public required Label NotificationsText { get; init; }
    public required Label SendButtonText { get; init; }
    public required Label CreateGameButtonText { get; init; }
    public required Label PlayNowButtonText { get; init; }
    public required Label PrivateChatButtonText { get; init; }
    public required Label BuyButtonText { get; init; }
    public required Label ReportButtonText { get; init; }
}
