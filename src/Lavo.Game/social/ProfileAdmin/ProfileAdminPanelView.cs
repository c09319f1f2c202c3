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
    public required ToggleGroup TimeToggleGroup { get; init; }

    public required Label TimeToggleTextTemporary { get; init; }
    public required Label TimeToggleTextDay { get; init; }
    public required Label TimeToggleTextDay3 { get; init; }
    public required Label TimeToggleTextWeek { get; init; }
    public required Label TimeToggleTextMonth { get; init; }
    public required Label TimeToggleTextUndefined { get; init; }
    public required Label TimeToggleTextIp { get; init; }

    /// <summary>Each toggle carries the reason as it is sent.</summary>
    public required ToggleGroup ReasonToggleGroup { get; init; }

    public required Label ReasonToggleTextBadWords { get; init; }
    public required Label ReasonToggleTextInsult { get; init; }
    public required Label ReasonToggleTextPolitics { get; init; }
    public required Label ReasonToggleTextOther { get; init; }

    public required Button BanButton { get; init; }

    /// <summary>Says what the ban still lacks, while a duration or a reason is not chosen.</summary>
    public required Label BanHintText { get; init; }

    public Label CloseButtonText => CloseButton.Caption;
    public Label KickButtonText => KickButton.Caption;
    public Label ChipsAddButtonText => ChipsAddButton.Caption;
    public Label ChipsSetButtonText => ChipsSetButton.Caption;
    public Label BanButtonText => BanButton.Caption;
}
