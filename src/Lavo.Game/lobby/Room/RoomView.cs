namespace Assets.Game.Scripts.Views;

/// <summary>The salon screen.</summary>
public sealed class RoomView : View;
