namespace Assets.Game.Scripts.Views;

/// <summary>The members' login dialog.</summary>
public sealed class TamsirelLoginView : View;
