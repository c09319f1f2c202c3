namespace Assets.Game.Scripts.Views.IngameViews;

/// <summary>One player or spectator in the list of a table's users.</summary>
public sealed class IngameChatUserItemView : View
{
    /// <summary>The owner's button that removes the user from the table.</summary>
    public required Button ActionButton { get; init; }
    public required Label UsernameText { get; init; }
    public required Label ScoreText { get; init; }
    public required Node VIPIconMale { get; init; }
    public required Node VIPIconFemale { get; init; }
}

/// <summary>The list that holds the row fills it.</summary>
public sealed class IngameChatUserItemViewMediator : Mediator<IngameChatUserItemView>;
