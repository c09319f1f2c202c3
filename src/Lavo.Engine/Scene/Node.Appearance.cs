namespace Lavo.Engine;

public partial class Node
{
    /// <summary>Opacity of the node and all below it. A transparent node still takes the pointer.</summary>
    public float Alpha { get; set => SetAppearance(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>
    /// Lifts this tree out of its parent's order and masks: higher orders are drawn and hit in front of lower ones across the
    /// whole stage, equal ones in tree order. None inherits the parent's.
    /// </summary>
    public int? SortOrder { get; set => SetAppearance(ref field, value); }

    /// <summary>Cuts off whatever the children show outside this node's rectangle.</summary>
    public bool Masks { get; set => SetAppearance(ref field, value); }

    /// <summary>Takes the pointer even without handling it, as a panel shields what lies behind it.</summary>
    public bool BlocksPointer { get; set => SetAppearance(ref field, value); }

    /// <summary>Lets the pointer pass through this node and all below it.</summary>
    public bool IgnoresPointer { get; set => SetAppearance(ref field, value); }

    internal Look Look { get; set => SetAppearance(ref field, value); }

    /// <summary>
    /// A promise that each child stays near its own rectangle, so that those outside the mask can be skipped whole.
    /// </summary>
    internal bool CullsChildren { get; set; }

    internal RenderState Render { get; } = new();

    /// <summary>Has the node and all below it painted anew.</summary>
    protected internal void Invalidate()
    {
        Render.IsDirty = true;
        Parent?.MarkDescendantDirty();
        Stage?.Pointer.InvalidateHover();
    }

    internal void MarkDescendantDirty()
    {
        for (var node = this; node is { Render.HasDirtyDescendant: false }; node = node.Parent)
            node.Render.HasDirtyDescendant = true;
    }

    /// <summary>Stores a value that changes the picture, and tells whether it was new.</summary>
    protected bool SetAppearance<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value))
            return false;

        slot = value;
        Invalidate();
        return true;
    }
}
