namespace Assets.Game.Scripts.Views.IngameViews;

/// <summary>The banner on which the board tells the player something in passing.</summary>
public sealed class GameAlertView : View
{
    public required Label Text { get; init; }
}
