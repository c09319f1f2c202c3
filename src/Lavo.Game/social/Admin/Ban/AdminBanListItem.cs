namespace Assets.Game.Scripts.Views.AdminViews.AdminBanViews;

/// <summary>One of the players whom a name matches; pressing the row chooses him.</summary>
public sealed class AdminBanListItem : Button
{
    public required Label NameText { get; init; }
    public required Label PointsText { get; init; }
    public required Label DateText { get; init; }
}
