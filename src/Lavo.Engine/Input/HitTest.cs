using System.Numerics;

namespace Lavo.Engine;

/// <summary>
/// Finds the frontmost node that takes the pointer at a point, in the order in which nodes are drawn. What is not drawn at
/// all, being inactive or fully transparent, takes nothing, with all that lies within it: no press lands on what cannot be
/// seen.
/// </summary>
internal struct HitTest
{
    private Vector2 _point;
    private Predicate<Node>? _counts;
    private Node? _best;
    private int _bestOrder;

    /// <summary>The nodes that <paramref name="counts"/> turns down are seen through.</summary>
    public static Node? Run(Node root, Vector2 point, Predicate<Node>? counts = null)
    {
        var test = new HitTest { _point = point, _counts = counts, _bestOrder = int.MinValue };
        test.Visit(root, 0, isMasked: false);
        return test._best;
    }

    private static bool TakesPointer(Node node) => node.BlocksPointer || node.Get<IPointerTarget>() is not null;

    private void Visit(Node node, int order, bool isMasked)
    {
        if (!node.Active || node.IgnoresPointer || node.Alpha <= 0)
            return;

        if (node.SortOrder is { } ownOrder)
            (order, isMasked) = (ownOrder, false);
        if (!isMasked && order >= _bestOrder && TakesPointer(node) && node.Contains(_point) && _counts?.Invoke(node) != false)
            (_best, _bestOrder) = (node, order);

        isMasked = isMasked || (node.Masks && !node.Contains(_point));
        if (isMasked && node.CullsChildren)
            return;

        foreach (var child in node.Children)
        {
            if (!node.CullsChildren
                || child.Rect.Inflated(SceneResolver.CullMargin).Transformed(child.WorldMatrix).Contains(_point))
                Visit(child, order, isMasked);
        }
    }
}
