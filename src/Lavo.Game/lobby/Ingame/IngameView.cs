namespace Assets.Game.Scripts.Views;

/// <summary>The frame around the table: seats, timers, menu and chat.</summary>
public sealed class IngameView : View;
