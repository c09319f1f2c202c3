/*
 * Serves reads straight from one list but sends adding and destroying through Node, which keeps
 * parent, stage and layout in step.
 */
using System.Collections;

namespace Lavo.Engine;

/// <summary>The children of a node, back to front.</summary>
public sealed class NodeList : IReadOnlyList<Node>
{
    private readonly Node _owner;

    internal NodeList(Node owner) => _owner = owner;

    public int Count => Items.Count;

    internal List<Node> Items { get; } = [];

    public Node this[int index] => Items[index];

    /// <summary>Makes the node the last child, keeping its anchored position.</summary>
    public void Add(Node child) => child.SetParent(_owner);

    public void Add(IEnumerable<Node> children)
    {
        // Needs a copy of another node's Children, since each Add removes from that list
        // mid-enumeration.
        foreach (var child in children)
            Add(child);
    }

    public void DestroyAll()
    {
        // Destroy handlers may change the list, so its end is read afresh; under a destroyed
        // owner, Destroy removes nothing and the loop would never finish.
        while (Count > 0 && !_owner.IsDestroyed)
            Items[^1].Destroy();
    }

    public List<Node>.Enumerator GetEnumerator() => Items.GetEnumerator();

    IEnumerator<Node> IEnumerable<Node>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
