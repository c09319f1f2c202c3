namespace Lavo.Engine;

public partial class Node
{
    private bool _needsLayout;
    private bool _descendantNeedsLayout;

    /// <summary>
    /// In a row or column, the node's share of the room that its fixed-size siblings leave; 0 keeps its own size.
    /// </summary>
    public float Flex
    {
        get;
        set
        {
            field = value;
            Parent?.OnChildChanged();
        }
    }

    /// <summary>Keeps its own anchors inside a layout group, as a background does.</summary>
    public bool IgnoresLayout { get; init; }

    internal bool NeedsLayout => _needsLayout || _descendantNeedsLayout;

    /// <summary>Arranges the node's content; runs before the next paint after its size changed or it asked for it.</summary>
    protected virtual void OnLayout()
    {
    }

    /// <summary>A child was added, removed, moved among its siblings, resized, shown or hidden.</summary>
    protected virtual void OnChildChanged()
    {
    }

    protected void InvalidateLayout()
    {
        _needsLayout = true;
        for (var node = Parent; node is { _descendantNeedsLayout: false }; node = node.Parent)
            node._descendantNeedsLayout = true;
    }

    internal void LayOutTree()
    {
        LayOutSelf();
        if (_descendantNeedsLayout)
        {
            _descendantNeedsLayout = false;
            for (var i = 0; i < Children.Count; i++)
            {
                if (Children[i] is { Active: true, NeedsLayout: true } child)
                    child.LayOutTree();
            }
        }

        LayOutSelf();
    }

    private void LayOutSelf()
    {
        if (!_needsLayout)
            return;

        _needsLayout = false;
        Log.Guard(this, static node => node.OnLayout());
    }
}
