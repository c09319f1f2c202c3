namespace Assets.Game.Scripts.Views;

/// <summary>The player's preferences.</summary>
public sealed class SettingsView : View;
