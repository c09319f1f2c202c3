using Assets.Game.Scripts.Views.IngameViews;
using Lavo.Protocol;

namespace Assets.Game.Scripts.Views;

/// <summary>The frame around the table: seats, timers, menu and chat.</summary>
public class IngameView : View
{
    /// <summary>The table; its creator sets it before the frame starts.</summary>
    public Room? Room { get; set; }

    public required Node RoomUserListContainer { get; init; }

    /// <summary>Catches the taps beside an open side panel.</summary>
    public required Button Overlay { get; init; }

    public required Node RoomInfoPanel { get; init; }
    public required Button RoomListButton { get; init; }
    public required Button BuyButton { get; init; }
    public required Button RoomChatButton { get; init; }
    public required Button PrivateChatButton { get; init; }
    public required Button DropdownButton { get; init; }
    public required Button ReportButton { get; init; }
    public required Label BetText { get; init; }
    public required Label PotText { get; init; }
    public required Label NoText { get; init; }
    public required IngamePlayerView PlayerBottom { get; init; }
    public required IngamePlayerView PlayerLeft { get; init; }
    public required IngamePlayerView PlayerTop { get; init; }
    public required IngamePlayerView PlayerRight { get; init; }

    /// <summary>The groove that <see cref="Timer"/> runs in; the two are shown and hidden together.</summary>
    public required Node TimerTrack { get; init; }

    /// <summary>The bar that empties during the player's own turn.</summary>
    public required Image Timer { get; init; }

    /// <summary>Carries the radio in the top bar, under the panels and every dialog.</summary>
    public required Node RadioContainer { get; init; }

    public required Node ChatPanel { get; init; }
    public required Node Dropdown { get; init; }
    public required Button BreakButton { get; init; }
    public required Button ScoreboardButton { get; init; }

    /// <summary>The menu's entry; <see cref="GameSettingButton"/> is its twin in the top bar.</summary>
    public required Button GameSettingsButton { get; init; }

    public required Button GameSettingButton { get; init; }
    public required Button QuitButton { get; init; }
    /// <summary>The board's banner, which keeps to the room beside the open chat panel.</summary>
    public required GameAlertView Notice { get; init; }

    public required Node NotificationContainer { get; init; }
    public required Func<NotificationUserItemView> NotificationUserItem { get; init; }
    public required Node LevelChangedView { get; init; }
    public required Label LevelText { get; init; }
    public required Label NewLevelText { get; init; }

    public Label RoomListButtonText => RoomListButton.Caption;
    public Label PrivateChatButtonText => PrivateChatButton.Caption;
    public Label BuyButtonText => BuyButton.Caption;
    public Label BreakButtonText => BreakButton.Caption;
    public Label ScoreboardButtonText => ScoreboardButton.Caption;
    public Label GameSettingsButtonText => GameSettingsButton.Caption;
    public Label QuitButtonText => QuitButton.Caption;
    public Label ReportButtonText => ReportButton.Caption;
    public Label GameSettingButtonText => GameSettingButton.Caption;

    /// <summary>The four places in the order of play.</summary>
    public IngamePlayerView[] Seats => field ??= [PlayerBottom, PlayerRight, PlayerTop, PlayerLeft];

    public void EnableBreak(bool enabled) => EnableMenuEntry(BreakButton, BreakButtonText, enabled);

    public void EnableScoreboard(bool enabled) => EnableMenuEntry(ScoreboardButton, ScoreboardButtonText, enabled);

    private static void EnableMenuEntry(Button button, Label caption, bool enabled) =>
        (button.Interactable, caption.Color) = (enabled, enabled ? Theme.Text : Theme.Muted);
}
