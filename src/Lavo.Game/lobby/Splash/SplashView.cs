namespace Assets.Game.Scripts.Views;

/// <summary>Shows while the game connects.</summary>
public sealed class SplashView : View;
