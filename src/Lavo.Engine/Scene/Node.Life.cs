namespace Lavo.Engine;

public partial class Node
{
    private Behaviour[] _behaviours = [];

    /// <summary>An inactive node and all below it are not drawn, hit, laid out or updated.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Invalidate();
            InvalidateLayout();
            Parent?.OnChildChanged();
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether the node is on the stage and active, as are all its ancestors.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal ReadOnlySpan<Behaviour> Behaviours => _behaviours;

    public T Attach<T>(T behaviour)
        where T : Behaviour
    {
        _behaviours = [.. _behaviours, behaviour];
        behaviour.Node = this;
        Stage?.QueueStart(this);
        return behaviour;
    }

    /// <summary>This node if it is of the type, else its first behaviour of the type.</summary>
    public T? Get<T>()
        where T : class
    {
        if (this is T self)
            return self;

        foreach (var behaviour in _behaviours)
        {
            if (behaviour is T match)
                return match;
        }

        return null;
    }

    /// <summary>Removes the node and all below it for good, at once. Their tweens and routines end without completing.</summary>
    public void Destroy()
    {
        if (IsDestroyed || Parent is { IsDestroyed: true })
            return;

        Detach();
        var doomed = Tree().ToList();
        foreach (var node in doomed)
            (node.IsDestroyed, node.ActiveInHierarchy, node.Stage) = (true, false, null);

        foreach (var node in doomed)
        {
            foreach (var behaviour in node._behaviours)
                behaviour.End();
            node.End();
        }
    }

    internal void AttachAsRoot(Stage stage)
    {
        Stage = stage;
        RefreshActivity();
    }

    /// <summary>Starts whatever has not started in this tree, children before their parent.</summary>
    internal void StartTree()
    {
        if (Children.Count > 0)
        {
            foreach (var child in Children.Items.ToArray())
                child.StartTree();
        }

        Begin(this);

        // By index, since starting may attach more, as a view attaches its mediator.
        for (var i = 0; i < _behaviours.Length; i++)
            _behaviours[i].Begin(this);
    }

    private void RefreshActivity()
    {
        var active = Active && Stage is not null && (Parent?.ActiveInHierarchy ?? true);
        if (active == ActiveInHierarchy)
            return;

        ActiveInHierarchy = active;
        if (Children.Count > 0)
        {
            foreach (var child in Children.Items.ToArray())
                child.RefreshActivity();
        }

        SetEnabled(ActiveInHierarchy);
        foreach (var behaviour in _behaviours)
            behaviour.SetEnabled(ActiveInHierarchy);
    }
}
