namespace Assets.Game.Scripts.Views;

/// <summary>The radio.</summary>
public sealed class RadioView : View;
