using System.Numerics;

namespace Lavo.Engine;

/// <summary>Picks a value from 0, at the left edge, to 1, at the right one.</summary>
public class Slider : Control, IDragTarget
{
    /// <summary>Raised whenever <see cref="Value"/> changes, by the pointer or by code.</summary>
    public event Action<float>? Changed;

    /// <summary>A child that is stretched from the left edge to the value.</summary>
    public required Node Fill { get; init; }

    /// <summary>A child that is anchored at the value.</summary>
    public required Node Handle { get; init; }

    public float Value
    {
        get;
        set
        {
            if (!SetAppearance(ref field, Math.Clamp(value, 0, 1)))
                return;

            InvalidateLayout();
            Changed?.Invoke(field);
        }
    }

    bool IDragTarget.CanDrag => Interactable;

    void IDragTarget.OnDrag(PointerEvent pointer, Vector2 delta) => OnPress(pointer);

    protected override void OnPress(PointerEvent press) => Value = (ToLocal(press.Position).X - Rect.Left) / Width;

    protected override void OnLayout()
    {
        Fill.AnchorMax = Fill.AnchorMax with { X = Value };
        Handle.AnchorMin = Handle.AnchorMax = new Vector2(Value, 0.5f);
    }
}
