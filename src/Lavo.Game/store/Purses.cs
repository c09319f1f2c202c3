namespace Assets.Game.Scripts.Views;

/// <summary>Where the home screen shows the player's balances, from its top left corner: rewards fly there.</summary>
internal static class Purses
{
    public static readonly Vector2 Chips = new(143, -89);
    public static readonly Vector2 Diamonds = new(333, -89);
}
