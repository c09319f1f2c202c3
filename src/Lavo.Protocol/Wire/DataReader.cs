/*
 * Decodes a payload into a DataObject by walking it once from front to back. Read makes a reader
 * for the one payload; ReadValue takes a type byte and picks the method for what follows, and
 * ReadArray and ReadObject call it again for their contents. Bytes are consumed through Take,
 * which moves the shared rest forward, so the order of the reads is the wire format. A payload
 * that is cut short, nested too deeply or too rich in values ends in a ProtocolException.
 */
using System.Buffers.Binary;
using System.Text;

namespace Lavo.Protocol;

/// <summary>
/// Reads the object in a payload. Trusts no count: nothing is allocated for bytes that are not there, and the work is bounded
/// by the number of values, each element of a typed array counting as one.
/// </summary>
internal sealed class DataReader
{
    private readonly int _maxValues;
    private ReadOnlyMemory<byte> _rest;
    private int _valueCount;

    private DataReader(ReadOnlyMemory<byte> payload, int maxValues)
    {
        _rest = payload;
        _maxValues = maxValues;
    }

    /// <param name="valueCount">How many values it held.</param>
    public static DataObject Read(ReadOnlyMemory<byte> payload, int maxValues, out int valueCount)
    {
        var reader = new DataReader(payload, maxValues);
        var read = reader.ReadValue(depth: 0).AsObject() ?? throw new ProtocolException("The payload is not an object.");
        valueCount = reader._valueCount;
        return read;
    }

    private DataValue ReadValue(int depth)
    {
        CountValues(1);
        var type = (DataType)ReadByte();
        // Each arm converts to DataValue by itself, so a short stays a Short and is not widened.
        // Counts take two bytes, except for LongString and ByteArray, whose length is an int.
        return type switch
        {
            DataType.Null => DataValue.Null,
            DataType.Bool => ReadBool(),
            DataType.Byte => ReadByte(),
            DataType.Short => ReadShort(),
            DataType.Int => ReadInt(),
            DataType.Long => ReadLong(),
            DataType.Float => ReadFloat(),
            DataType.Double => ReadDouble(),
            DataType.String => ReadString(),
            DataType.LongString => Encoding.UTF8.GetString(Take(ReadInt())),
            DataType.BoolArray => ReadAll(ReadBool),
            DataType.ByteArray => Take(ReadInt()).ToArray(),
            DataType.ShortArray => ReadAll(ReadShort),
            DataType.IntArray => ReadAll(ReadInt),
            DataType.LongArray => ReadAll(ReadLong),
            DataType.FloatArray => ReadAll(ReadFloat),
            DataType.DoubleArray => ReadAll(ReadDouble),
            DataType.StringArray => ReadAll(ReadString),
            DataType.Array => ReadArray(Deeper(depth)),
            DataType.Object => ReadObject(Deeper(depth)),
            _ => throw new ProtocolException($"The payload holds the unknown type {(byte)type}."),
        };
    }

    /// <summary>
    /// The root object is read at depth 1, so MaxDepth containers may nest and one more throws
    /// before its count is read. This bounds the recursion.
    /// </summary>
    private static int Deeper(int depth) =>
        depth < WireLimits.MaxDepth ? depth + 1 : throw new ProtocolException("The payload is nested too deeply.");

    private DataArray ReadArray(int depth)
    {
        var items = new DataArray();
        for (var left = ReadCount(); left > 0; left--)
            items.Add(ReadValue(depth));
        return items;
    }

    private DataObject ReadObject(int depth)
    {
        var entries = new DataObject();
        // The index is evaluated before the right side, so the key is read first, as it lies on
        // the wire. A repeated key keeps its first place and takes the last value.
        for (var left = ReadCount(); left > 0; left--)
            entries[ReadString()] = ReadValue(depth);
        return entries;
    }

    private T[] ReadAll<T>(Func<T> read)
    {
        var count = ReadCount();
        CountValues(count);
        // The count is at most 65535 and no more than the bytes left, which limits the allocation.
        // Five ints claimed with 8 bytes left pass that check, and the third ReadInt throws.
        var items = new T[count];
        for (var i = 0; i < items.Length; i++)
            items[i] = read();
        return items;
    }

    /// <summary>
    /// An int array of 3 adds 1 in ReadValue and 3 in ReadAll, 4 together; a byte array adds only
    /// 1, as it is copied whole.
    /// </summary>
    private void CountValues(int count)
    {
        _valueCount += count;
        if (_valueCount > _maxValues)
            throw new ProtocolException("The payload holds too many values.");
    }

    // Whatever is counted takes at least one byte apiece.
    private int ReadCount() => Available(BinaryPrimitives.ReadUInt16BigEndian(Take(sizeof(ushort))));

    private bool ReadBool() => ReadByte() switch
    {
        0 => false,
        1 => true,
        var other => throw new ProtocolException($"The payload holds {other} for a bool."),
    };
    private byte ReadByte() => Take(sizeof(byte))[0];
    private short ReadShort() => BinaryPrimitives.ReadInt16BigEndian(Take(sizeof(short)));
    private int ReadInt() => BinaryPrimitives.ReadInt32BigEndian(Take(sizeof(int)));
    private long ReadLong() => BinaryPrimitives.ReadInt64BigEndian(Take(sizeof(long)));
    private float ReadFloat() => BinaryPrimitives.ReadSingleBigEndian(Take(sizeof(float)));
    private double ReadDouble() => BinaryPrimitives.ReadDoubleBigEndian(Take(sizeof(double)));
    private string ReadString() => Encoding.UTF8.GetString(Take(ReadCount()));

    private ReadOnlySpan<byte> Take(int length)
    {
        var bytes = _rest.Span[..Available(length)];
        _rest = _rest[length..];
        return bytes;
    }

    /// <summary>
    /// Refuses negative lengths too, which ReadInt can give for a byte array or a long string.
    /// </summary>
    private int Available(int length) =>
        length >= 0 && length <= _rest.Length ? length : throw new ProtocolException("The payload is truncated.");
}
