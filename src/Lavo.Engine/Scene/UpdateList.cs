/*
 * Runs the per-frame methods of the registered owners, skipping those whose node is inactive in
 * the hierarchy. Entries of destroyed nodes leave only at the end of LateUpdate.
 */
namespace Lavo.Engine;

/// <summary>The per-frame steps of a stage, in the order in which their owners started.</summary>
internal sealed class UpdateList
{
    private readonly List<(Node Node, object Owner)> _entries = [];

    public void Add(Node node, object owner)
    {
        if (owner is IUpdatable or ILateUpdatable)
            _entries.Add((node, owner));
    }

    public void Update() => Run(static owner => (owner as IUpdatable)?.Update());

    public void LateUpdate()
    {
        Run(static owner => (owner as ILateUpdatable)?.LateUpdate());
        _entries.RemoveAll(static entry => entry.Node.IsDestroyed);
    }

    private void Run(Action<object> step)
    {
        // Owners added during a step still run in it, since the count is read on each pass.
        for (var i = 0; i < _entries.Count; i++)
        {
            if (_entries[i].Node.ActiveInHierarchy)
                Log.Guard(_entries[i].Owner, step);
        }
    }
}
