using System.Collections;

namespace Lavo.Protocol;

/// <summary>
/// Typed values by position: <c>new DataArray { 1, "x" }</c> or <c>[.. objects]</c>.
/// A position that is past the end, or holds another type, reads as 0, false or null.
/// </summary>
public sealed class DataArray : IReadOnlyList<DataValue>
{
    private readonly List<DataValue> _items = [];

    public int Count => _items.Count;

    /// <summary>The elements that are objects, in order.</summary>
    public IEnumerable<DataObject> Objects => _items.Select(item => item.Raw).OfType<DataObject>();

    /// <summary>The elements that are arrays, in order.</summary>
    public IEnumerable<DataArray> Arrays => _items.Select(item => item.Raw).OfType<DataArray>();

    public DataValue this[int index] => index >= 0 && index < _items.Count ? _items[index] : DataValue.Null;

    /// <summary>An array with one element for each of <paramref name="items"/>.</summary>
    public static DataArray Of<T>(IEnumerable<T> items, Func<T, DataValue> toValue) => [.. items.Select(toValue)];

    public void Add(DataValue value) => _items.Add(value);

    public bool GetBool(int index) => this[index].AsBool();
    public byte GetByte(int index) => this[index].AsByte();
    public short GetShort(int index) => this[index].AsShort();
    public int GetInt(int index) => this[index].AsInt();
    public string? GetString(int index) => this[index].AsString();
    public DataArray? GetArray(int index) => this[index].AsArray();
    public DataObject? GetObject(int index) => this[index].AsObject();

    public IEnumerator<DataValue> GetEnumerator() => _items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => $"[{string.Join(", ", _items)}]";
}
