namespace Assets.Game.Scripts.Views;

/// <summary>The store's links to the operator's games.</summary>
public sealed class GamesPanel : Node
{
    public required Label OurGamesTitle { get; init; }

    /// <summary>Closes the panel.</summary>
    public required Button OurGamesButton { get; init; }

    /// <summary>In the order of <see cref="OperatorGame.All"/>.</summary>
    public required Button[] GameButton { get; init; }

    public IEnumerable<Label> GameButtonText => GameButton.Select(button => button.Caption);
}
