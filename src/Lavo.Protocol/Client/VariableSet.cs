using System.Collections;

namespace Lavo.Protocol;

/// <summary>The current variables of one user or room, in the order they first arrived.</summary>
public sealed class VariableSet : IReadOnlyCollection<Variable>
{
    private readonly OrderedDictionary<string, Variable> _byName = [];

    public int Count => _byName.Count;

    /// <summary>A missing variable reads as null, and setting null deletes. Nothing set here is sent to the server.</summary>
    public DataValue this[string name]
    {
        get => _byName.GetValueOrDefault(name)?.Value ?? DataValue.Null;
        set => Apply([new Variable(name, value)]);
    }

    public IEnumerator<Variable> GetEnumerator() => _byName.Values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void Apply(IEnumerable<Variable> changes)
    {
        foreach (var change in changes)
        {
            if (change.Value.IsNull)
                _byName.Remove(change.Name);
            else
                _byName[change.Name] = change;
        }
    }

    internal void Clear() => _byName.Clear();
}
