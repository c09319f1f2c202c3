namespace Assets.Game.Scripts.Views;

/// <summary>The rules of the game, in pages.</summary>
public sealed class HowToView : View;
