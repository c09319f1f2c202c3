using System.Collections;

namespace Lavo.Protocol;

/// <summary>
/// Typed values by key, in the order they were first set: <c>new DataObject { ["c"] = 3, ["n"] = "x" }</c>.
/// A key that is missing, or holds another type, reads as 0, false or null.
/// </summary>
public sealed class DataObject : IReadOnlyCollection<KeyValuePair<string, DataValue>>
{
    private readonly OrderedDictionary<string, DataValue> _entries = [];

    public int Count => _entries.Count;

    public IReadOnlyList<string> Keys => _entries.Keys;

    /// <summary>The entries that hold an object, in order.</summary>
    public IEnumerable<KeyValuePair<string, DataObject>> Objects => _entries
        .Where(entry => entry.Value.Raw is DataObject)
        .Select(entry => KeyValuePair.Create(entry.Key, entry.Value.AsObject()!));

    public DataValue this[string key]
    {
        get => _entries.GetValueOrDefault(key);
        set => _entries[key] = value;
    }

    public bool ContainsKey(string key) => _entries.ContainsKey(key);

    public bool Remove(string key) => _entries.Remove(key);

    public bool GetBool(string key) => this[key].AsBool();
    public byte GetByte(string key) => this[key].AsByte();
    public short GetShort(string key) => this[key].AsShort();
    public int GetInt(string key) => this[key].AsInt();
    public long GetLong(string key) => this[key].AsLong();
    public double GetDouble(string key) => this[key].AsDouble();
    public string? GetString(string key) => this[key].AsString();
    public byte[]? GetByteArray(string key) => this[key].Raw as byte[];

    /// <summary>An int array, or a generic array of whole numbers: a peer may send a list of numbers in either form.</summary>
    public int[]? GetIntArray(string key) => this[key].AsIntArray();

    /// <summary>A text array, or a generic array of texts: a peer may send a list of texts in either form.</summary>
    public string[]? GetStringArray(string key) => this[key].Raw switch
    {
        string[] texts => texts,
        DataArray items when items.All(item => item.Raw is string) => [.. items.Select(item => item.AsString()!)],
        _ => null,
    };

    public DataArray? GetArray(string key) => this[key].AsArray();
    public DataObject? GetObject(string key) => this[key].AsObject();

    public IEnumerator<KeyValuePair<string, DataValue>> GetEnumerator() => _entries.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Everything it holds as JSON text, secrets included: never log a request with this.</summary>
    public string ToJson() => DataJson.Write(this);

    /// <summary>Everything it holds, secrets included: never log a request with this.</summary>
    public override string ToString() => $"{{{string.Join(", ", _entries.Select(entry => $"{entry.Key}: {entry.Value}"))}}}";
}
