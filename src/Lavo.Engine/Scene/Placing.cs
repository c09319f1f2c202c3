using System.Numerics;

namespace Lavo.Engine;

/// <summary>The words in which templates place nodes. Each hands its node back, so that they chain inside initialisers.</summary>
public static class Placing
{
    /// <summary>
    /// Pins the node's own <paramref name="anchor"/> point to the same point of its parent, shifted right and up.
    /// </summary>
    public static T At<T>(this T node, Vector2 anchor, float x = 0, float y = 0)
        where T : Node
    {
        node.AnchorMin = node.AnchorMax = node.Pivot = anchor;
        node.AnchoredPosition = new Vector2(x, y);
        return node;
    }

    /// <summary>Puts the node's centre at a distance from a point of its parent, for things that scale or turn.</summary>
    public static T CenteredAt<T>(this T node, Vector2 anchor, float x = 0, float y = 0)
        where T : Node
    {
        node.At(anchor, x, y).Pivot = Anchor.Center;
        return node;
    }

    /// <summary>Gives the node a fixed size; one that stretched no longer does.</summary>
    public static T Sized<T>(this T node, float width, float height)
        where T : Node
    {
        if (node.AnchorMin != node.AnchorMax)
            node.AnchorMin = node.AnchorMax = node.Pivot;
        node.SizeDelta = new Vector2(width, height);
        return node;
    }

    /// <summary>Fills the parent, less a margin on every side.</summary>
    public static T Stretch<T>(this T node, float margin)
        where T : Node => node.Stretch(margin, margin, margin, margin);

    /// <summary>Fills the parent, less the given margins.</summary>
    public static T Stretch<T>(this T node, float left = 0, float bottom = 0, float right = 0, float top = 0)
        where T : Node => node.Span(Vector2.Zero, Vector2.One, new Vector2(left, bottom), new Vector2(-right, -top));

    /// <summary>A strip along the parent's top edge.</summary>
    public static T AlongTop<T>(this T node, float height, float gap = 0, float left = 0, float right = 0)
        where T : Node => node.Span(Anchor.TopLeft, Anchor.TopRight, new(left, -gap - height), new(-right, -gap));

    /// <summary>A strip along the parent's bottom edge.</summary>
    public static T AlongBottom<T>(this T node, float height, float gap = 0, float left = 0, float right = 0)
        where T : Node => node.Span(Anchor.BottomLeft, Anchor.BottomRight, new(left, gap), new(-right, gap + height));

    /// <summary>A strip along the parent's left edge.</summary>
    public static T AlongLeft<T>(this T node, float width, float gap = 0, float bottom = 0, float top = 0)
        where T : Node => node.Span(Anchor.BottomLeft, Anchor.TopLeft, new(gap, bottom), new(gap + width, -top));

    /// <summary>A strip along the parent's right edge.</summary>
    public static T AlongRight<T>(this T node, float width, float gap = 0, float bottom = 0, float top = 0)
        where T : Node => node.Span(Anchor.BottomRight, Anchor.TopRight, new(-gap - width, bottom), new(-gap, -top));

    /// <summary>Takes a share of the spare room in a row or column.</summary>
    public static T Flexible<T>(this T node, float share = 1)
        where T : Node
    {
        node.Flex = share;
        return node;
    }

    public static T Hidden<T>(this T node)
        where T : Node
    {
        node.Active = false;
        return node;
    }

    public static T Named<T>(this T node, string name)
        where T : Node
    {
        node.Name = name;
        return node;
    }

    public static T With<T>(this T node, params ReadOnlySpan<Node> children)
        where T : Node
    {
        foreach (var child in children)
            node.Children.Add(child);
        return node;
    }

    public static T With<T>(this T node, Behaviour behaviour)
        where T : Node
    {
        node.Attach(behaviour);
        return node;
    }

    private static T Span<T>(this T node, Vector2 anchorMin, Vector2 anchorMax, Vector2 offsetMin, Vector2 offsetMax)
        where T : Node
    {
        (node.AnchorMin, node.AnchorMax, node.Pivot) = (anchorMin, anchorMax, (anchorMin + anchorMax) / 2);
        node.SetOffsets(offsetMin, offsetMax);
        return node;
    }
}
