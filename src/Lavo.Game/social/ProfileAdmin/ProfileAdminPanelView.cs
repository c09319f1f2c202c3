using Lavo.Protocol;

namespace Assets.Game.Scripts.Views.ProfileViews;

/// <summary>What a moderator can do to one player, over his card. Each container is one right's section.</summary>
public sealed class ProfileAdminPanelView : View
{
    /// <summary>The value of the duration that bans the player's address for good.</summary>
    public const string AddressBan = "ip";

    /// <summary>The player acted on; the card sets him before the panel starts.</summary>
    public User? User { get; set; }

    public required Label TitleText { get; init; }
    public required Button CloseButton { get; init; }

    public required Node ContainerChatKick { get; init; }
    public required Node ContainerChat { get; init; }
    public required Node ContainerKick { get; init; }
    public required Node ContainerChip { get; init; }
    public required Node ContainerChipAdd { get; init; }
    public required Node ContainerChipSet { get; init; }
    public required Node ContainerBan { get; init; }

    public required Button KickButton { get; init; }
    public required Label KickInfoText { get; init; }
    public required UISwitcher BlockRoomChatSwitcher { get; init; }
    public required Label BlockRoomChatSwitcherText { get; init; }
    public required UISwitcher BlockAllChatSwitcher { get; init; }
    public required Label BlockAllChatSwitcherText { get; init; }
    public required Button ChipsAddButton { get; init; }
    public required Label ChipsAddLabel { get; init; }
    public required Label ChipsAddInfoText { get; init; }
    public required Button ChipsSetButton { get; init; }
    public required Label ChipsSetLabel { get; init; }
    public required Label ChipsSetInfoText { get; init; }

    /// <summary>Each toggle carries a duration in minutes, or <see cref="AddressBan"/>.</summary>
    public ToggleGroup TimeToggleGroup { get; } = new();

    /// <summary>Each toggle carries the reason as it is sent.</summary>
    public ToggleGroup ReasonToggleGroup { get; } = new();

    public required Button BanButton { get; init; }
}
