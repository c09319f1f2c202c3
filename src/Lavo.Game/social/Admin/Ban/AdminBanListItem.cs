using Lavo.Protocol;

namespace Assets.Game.Scripts.Views.AdminViews.AdminBanViews;

/// <summary>One of the players whom a name matches; pressing the row chooses him.</summary>
public sealed class AdminBanListItem : Button
{
    /// <summary>His entry in the server's reply.</summary>
    public DataObject User { get; set; } = [];

    public required Label NameText { get; init; }
    public required Label PointsText { get; init; }
    public required Label DateText { get; init; }
}
