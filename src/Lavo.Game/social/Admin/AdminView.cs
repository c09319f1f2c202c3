namespace Assets.Game.Scripts.Views;

/// <summary>The moderators' screen.</summary>
public sealed class AdminView : View;
