namespace Assets.Game.Scripts.Views;

/// <summary>Where the home screen shows the player's balances, from its top left corner: rewards fly there.</summary>
internal static class Purses
{
    public static readonly Vector2 Chips = new(230, -45);
    public static readonly Vector2 Diamonds = new(430, -45);
}
