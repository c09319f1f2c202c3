namespace Lavo.Engine;

/// <summary>
/// A rectangle in the scene tree. This file holds the tree; geometry, life, layout and appearance have their own.
/// </summary>
public partial class Node : Living
{
    public Node()
    {
        Name = GetType().Name;
        Children = new NodeList(this);
    }

    public string Name { get; set; }

    public Node? Parent { get; private set; }

    public NodeList Children { get; }

    /// <summary>The stage that the node is on; none while a template is being built and after destruction.</summary>
    public Stage? Stage { get; private set; }

    /// <summary>The place among the siblings: later ones are drawn in front and laid out later.</summary>
    public int SiblingIndex
    {
        get => Parent?.Children.Items.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.Children.Items is not { } siblings || Parent.IsDestroyed)
                return;

            var index = Math.Clamp(value, 0, siblings.Count - 1);
            if (siblings[index] == this)
                return;

            siblings.Remove(this);
            siblings.Insert(index, this);
            Parent.OnChildChanged();
            Invalidate();
        }
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>Makes the node the last child of another.</summary>
    /// <param name="parent">The new parent.</param>
    /// <param name="keepWorldPlace">Keep the place, scale and rotation on screen instead of those relative to the parent.</param>
    public void SetParent(Node parent, bool keepWorldPlace = false)
    {
        if (IsDestroyed)
            return;
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"{Name} cannot become its own descendant.");
        if (parent.IsDestroyed)
        {
            Destroy();
            return;
        }

        var (world, size) = (WorldMatrix, Size);
        Detach();
        Parent = parent;
        parent.Children.Items.Add(this);
        parent.OnChildChanged();
        OnGeometryChanged();
        InvalidateLayout();
        if (keepWorldPlace)
            Restore(world, size);

        // Also within one stage: the tree that was to start this node no longer holds it.
        var awaitsStart = Stage != parent.Stage || !IsStarted;
        if (Stage != parent.Stage)
            SetStage(parent.Stage);
        if (awaitsStart)
            Stage?.QueueStart(this);

        RefreshActivity();
    }

    /// <summary>Adds a child and hands it back.</summary>
    public T Add<T>(T child)
        where T : Node
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Whether this is the given node or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>This node and all below it, in drawing order.</summary>
    public IEnumerable<Node> Tree()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.Children.Count - 1; i >= 0; i--)
                pending.Push(node.Children[i]);
        }
    }

    /// <summary>The first node or behaviour of a type in this tree, inactive ones included.</summary>
    public T? Find<T>()
        where T : class => Tree().Select(node => node.Get<T>()).FirstOrDefault(found => found is not null);

    /// <summary>The nearest node or behaviour of a type, from this node upwards.</summary>
    public T? FindAbove<T>()
        where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Adds every active node and behaviour of a type in this tree to a list, allocating nothing itself.</summary>
    public void CollectActive<T>(List<T> found)
        where T : class
    {
        if (!Active)
            return;

        if (Get<T>() is { } match)
            found.Add(match);
        foreach (var child in Children)
            child.CollectActive(found);
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    private void Detach()
    {
        if (Parent is null)
            return;

        Stage?.Renderer.Forget(this);
        Parent.Children.Items.Remove(this);
        Parent.OnChildChanged();
        Parent = null;
    }

    private void SetStage(Stage? stage)
    {
        Stage = stage;
        foreach (var child in Children)
            child.SetStage(stage);
    }
}
