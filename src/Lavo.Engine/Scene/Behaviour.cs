namespace Lavo.Engine;

/// <summary>Conduct attached to a node, which lives and dies with it.</summary>
public abstract class Behaviour : Living
{
    private Node? _node;

    public Node Node
    {
        get => _node ?? throw new InvalidOperationException($"{GetType().Name} is attached to no node.");
        internal set
        {
            _node = value;
            OnAttached();
        }
    }

    public bool IsDestroyed => _node is { IsDestroyed: true };

    protected static Stage Stage => Stage.Current;

    /// <summary>Runs inside <see cref="Node.Attach{T}"/>, before the node need be on the stage.</summary>
    protected virtual void OnAttached()
    {
    }
}
