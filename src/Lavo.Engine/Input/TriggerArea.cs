using System.Numerics;

namespace Lavo.Engine;

/// <summary>
/// A box around its node's centre that can be overlapped, such as a drop target. An awake area is told of the others that it
/// enters and leaves, once per frame and before a release is handled; a sleeping one keeps its overlaps and costs nothing.
/// </summary>
public sealed class TriggerArea : Behaviour
{
    /// <summary>Raised with the node of an area that this one has begun to overlap.</summary>
    public event Action<Node>? Entered;

    /// <summary>Raised with the node of an area that this one overlaps no longer, or that was hidden or destroyed.</summary>
    public event Action<Node>? Left;

    /// <summary>In the node's own units; none takes the node's size.</summary>
    public Vector2? Size { get; set; }

    public bool IsAwake { get; set; }

    internal List<TriggerArea> Overlapped { get; } = [];

    internal Rect Bounds => Rect.Around(Node.Rect.Center, Size ?? Node.Size).Transformed(Node.WorldMatrix);

    internal void Enter(TriggerArea other)
    {
        Overlapped.Add(other);
        Log.Guard(other.Node, Entered);
    }

    internal void Leave(TriggerArea other)
    {
        Overlapped.Remove(other);
        Log.Guard(other.Node, Left);
    }

    protected override void OnStart() => Stage.Triggers.Add(this);
}
