namespace Assets.Game.Scripts.WebGL;

/// <summary>A button that acts as it goes down, since a browser grants the full screen only during a press.</summary>
public sealed class PressButton : Button
{
    public event Action? Pressed;

    protected override void OnPress(PointerEvent press) => Pressed?.Invoke();
}
