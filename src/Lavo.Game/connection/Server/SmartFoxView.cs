namespace Assets.Game.Scripts.SmartFoxService.Views;

/// <summary>Shows nothing: it gives the connection a place in the frame loop, outside the view manager's reach.</summary>
public sealed class SmartFoxView : View;
