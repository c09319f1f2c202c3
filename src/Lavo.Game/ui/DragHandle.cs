namespace Assets.Game.Scripts.UI;

/// <summary>The part by which a floating window is dragged.</summary>
public sealed class DragHandle : Node, IDragTarget
{
    public DragHandle() => BlocksPointer = true;

    /// <summary>Carries how far the pointer has moved on the canvas since the last time.</summary>
    public event Action<Vector2>? Dragged;

    void IDragTarget.OnDrag(PointerEvent pointer, Vector2 delta) => Dragged?.Invoke(delta);
}
