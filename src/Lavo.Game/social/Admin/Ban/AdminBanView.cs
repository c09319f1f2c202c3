using Assets.Game.Scripts.Views.AdminViews.AdminBanViews;

namespace Assets.Game.Scripts.Views.AdminViews;

/// <summary>The tab that bans a player by name, or lifts his ban.</summary>
public sealed class AdminBanView : View
{
    public required TextField BanInputField { get; init; }
    public ToggleGroup BanDurationToggleGroup { get; } = new();
    public required Button BanButton { get; init; }
    public required TextField BanReasonInputField { get; init; }
    public required TextField UnBanInputField { get; init; }
    public required Button UnBanButton { get; init; }

    /// <summary>Asks which player is meant, when a name matches several.</summary>
    public required Node UserSelector { get; init; }

    public required ScrollView UserSelectorScroller { get; init; }
    public required Func<AdminBanListItem> UserSelectorRowPrefab { get; init; }
    public required Button UserSelectorCloseButton { get; init; }
}
