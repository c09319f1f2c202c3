using System.Numerics;

namespace Lavo.Engine;

/// <summary>A node that places its active children itself, whatever their anchors were.</summary>
public abstract class LayoutGroup : Node
{
    private bool _isArranging;

    public float Spacing { get; set => SetLayout(ref field, value); }

    public Insets Padding { get; set => SetLayout(ref field, value); }

    /// <summary>Where the children sit when there is room to spare: one of the points of <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set => SetLayout(ref field, value); } = Anchor.Center;

    /// <summary>The group is as wide as its content.</summary>
    public bool AutoWidth { get; set => SetLayout(ref field, value); }

    /// <summary>The group is as tall as its content.</summary>
    public bool AutoHeight { get; set => SetLayout(ref field, value); }

    /// <summary>The room inside the padding.</summary>
    protected Vector2 Room => Size - new Vector2(Padding.Horizontal, Padding.Vertical);

    /// <summary><see cref="Align"/> with y pointing down, as children are counted.</summary>
    protected Vector2 AlignFromTop => Align with { Y = 1 - Align.Y };

    protected abstract void Arrange(List<Node> children);

    protected sealed override void OnLayout()
    {
        var children = Children.Items.FindAll(child => child is { Active: true, IgnoresLayout: false });
        _isArranging = true;
        foreach (var child in children)
            child.AnchorMin = child.AnchorMax = Anchor.TopLeft;
        Arrange(children);
        _isArranging = false;
    }

    protected override void OnChildChanged()
    {
        if (!_isArranging)
            InvalidateLayout();
    }

    protected void FitTo(Vector2 content)
    {
        if (AutoWidth)
            Width = content.X + Padding.Horizontal;
        if (AutoHeight)
            Height = content.Y + Padding.Vertical;
    }

    /// <summary>Puts a child's top left corner so far right of and below that of the padding.</summary>
    protected void Place(Node child, Vector2 corner) => child.AnchoredPosition = new Vector2(
        Padding.Left + corner.X + child.Width * child.Pivot.X,
        -Padding.Top - corner.Y - child.Height * (1 - child.Pivot.Y));

    protected void SetLayout<T>(ref T slot, T value)
    {
        slot = value;
        InvalidateLayout();
    }
}
