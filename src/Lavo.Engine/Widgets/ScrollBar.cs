using System.Numerics;

namespace Lavo.Engine;

/// <summary>An upright scroll bar, whose value is 1 at the top and 0 at the bottom.</summary>
public class ScrollBar : Control, IDragTarget
{
    private const float MinThumbHeight = 36;

    /// <summary>Raised whenever <see cref="Value"/> is changed by anything but its scroll view.</summary>
    public event Action<float>? Changed;

    /// <summary>A child anchored to the top edge, which the bar sizes and moves.</summary>
    public required Node Thumb { get; init; }

    /// <summary>How many presses of a step button lead from one end to the other.</summary>
    public int NumberOfSteps { get; set; } = 10;

    public float Value
    {
        get => Shown.Value;
        set
        {
            Show(Math.Clamp(value, 0, 1), Shown.Share);
            Changed?.Invoke(Value);
        }
    }

    private (float Value, float Share) Shown { get; set; } = (1, 1);

    private float Travel => Math.Max(1, Height - Thumb.Height);

    void IDragTarget.OnDrag(PointerEvent pointer, Vector2 delta) =>
        Value += (ToLocal(pointer.Position) - ToLocal(pointer.Position - delta)).Y / Travel;

    /// <summary>Shows a position and the share of the content that is in view.</summary>
    internal void Show(float value, float share)
    {
        Shown = (value, share);
        OnLayout();
    }

    protected override void OnPress(PointerEvent press)
    {
        var y = ToLocal(press.Position).Y - Rect.Bottom - Thumb.Height / 2;
        if (Math.Abs(y - Value * Travel) > Thumb.Height / 2)
            Value = y / Travel;
    }

    protected override void OnLayout()
    {
        Thumb.Height = Math.Max(MinThumbHeight, Height * Shown.Share);
        Thumb.Y = -(1 - Value) * Travel;
    }
}
