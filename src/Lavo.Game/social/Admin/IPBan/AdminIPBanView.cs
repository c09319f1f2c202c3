namespace Assets.Game.Scripts.Views;

/// <summary>The tab that lists who shares a player's address, and bans or unbans that address.</summary>
public sealed class AdminIPBanView : View
{
    public required TextField SearchInputField { get; init; }
    public required Button ListButton { get; init; }
    public required ScrollView Scroller { get; init; }

    /// <summary>A row, whose one label takes a player's name.</summary>
    public required Func<Node> ListItemPrefab { get; init; }

    public required Button BanButton { get; init; }
    public required Button UnBanButton { get; init; }
    public required Label DescriptionText { get; init; }

    /// <summary>Stands in for the rows until a look-up is answered.</summary>
    public required Node EmptyNote { get; init; }
}
