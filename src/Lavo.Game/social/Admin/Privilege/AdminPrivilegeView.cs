namespace Assets.Game.Scripts.Views.AdminViews;

/// <summary>The tab on which a root appoints and dismisses moderators.</summary>
public sealed class AdminPrivilegeView : View
{
    public required TextField UsernameInputField { get; init; }

    /// <summary>Each toggle carries a privilege id.</summary>
    public ToggleGroup LevelToggleGroup { get; } = new();

    public required Button ApplyButton { get; init; }
}
