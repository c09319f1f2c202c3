using System.Collections;
using System.Globalization;

namespace Lavo.Protocol;

/// <summary>
/// One typed value. The C# type decides the wire type, so write <c>(byte)1</c> or <c>(short)1</c> where the peer expects it.
/// Reading never throws: a number reads as any numeric type that can hold it, and any other mismatch as 0, false or null.
/// </summary>
public readonly record struct DataValue
{
    private DataValue(DataType type, object? raw)
    {
        Type = raw is null ? DataType.Null : type;
        Raw = raw;
    }

    public static DataValue Null => default;

    public DataType Type { get; }

    /// <summary>The boxed value, of the C# type that it was made from.</summary>
    public object? Raw { get; }

    public bool IsNull => Raw is null;

    public static implicit operator DataValue(bool value) => new(DataType.Bool, value);
    public static implicit operator DataValue(byte value) => new(DataType.Byte, value);
    public static implicit operator DataValue(short value) => new(DataType.Short, value);
    public static implicit operator DataValue(int value) => new(DataType.Int, value);
    public static implicit operator DataValue(long value) => new(DataType.Long, value);
    public static implicit operator DataValue(float value) => new(DataType.Float, value);
    public static implicit operator DataValue(double value) => new(DataType.Double, value);
    public static implicit operator DataValue(string? value) => new(DataType.String, value);
    public static implicit operator DataValue(bool[]? value) => new(DataType.BoolArray, value);
    public static implicit operator DataValue(byte[]? value) => new(DataType.ByteArray, value);
    public static implicit operator DataValue(short[]? value) => new(DataType.ShortArray, value);
    public static implicit operator DataValue(int[]? value) => new(DataType.IntArray, value);
    public static implicit operator DataValue(long[]? value) => new(DataType.LongArray, value);
    public static implicit operator DataValue(float[]? value) => new(DataType.FloatArray, value);
    public static implicit operator DataValue(double[]? value) => new(DataType.DoubleArray, value);
    public static implicit operator DataValue(string[]? value) => new(DataType.StringArray, value);
    public static implicit operator DataValue(DataArray? value) => new(DataType.Array, value);
    public static implicit operator DataValue(DataObject? value) => new(DataType.Object, value);

    public bool AsBool() => Raw is true;
    public byte AsByte() => (byte)WholeNumberWithin(byte.MinValue, byte.MaxValue);
    public short AsShort() => (short)WholeNumberWithin(short.MinValue, short.MaxValue);
    public int AsInt() => (int)WholeNumberWithin(int.MinValue, int.MaxValue);
    public float AsFloat() => (float)AsDouble();
    public string? AsString() => Raw as string;
    public DataArray? AsArray() => Raw as DataArray;
    public DataObject? AsObject() => Raw as DataObject;

    /// <summary>
    /// Whole numbers as a typed array or as a generic array of them: peers send either, and a reader that took one form
    /// only would pass the other off as missing. A generic array that holds anything but whole numbers reads as none.
    /// </summary>
    public int[]? AsIntArray() => Raw switch
    {
        int[] numbers => numbers,
        short[] numbers => [.. numbers.Select(number => (int)number)],
        DataArray items when items.All(item => item.Raw is byte or short or int or long) => [.. items.Select(item => item.AsInt())],
        _ => null,
    };

    public long AsLong() => Raw switch
    {
        byte number => number,
        short number => number,
        int number => number,
        long number => number,
        float number => (long)number,
        double number => (long)number,
        _ => 0,
    };

    public double AsDouble() => Raw switch
    {
        float number => number,
        double number => number,
        _ => AsLong(),
    };

    /// <summary>Compares type and content, however deeply nested.</summary>
    public bool Equals(DataValue other) => Type == other.Type && (Raw, other.Raw) switch
    {
        (DataObject mine, DataObject theirs) => mine.SequenceEqual(theirs),
        (DataArray mine, DataArray theirs) => mine.SequenceEqual(theirs),
        _ => StructuralComparisons.StructuralEqualityComparer.Equals(Raw, other.Raw),
    };

    public override int GetHashCode() => Raw is ValueType or string ? HashCode.Combine(Type, Raw) : (int)Type;

    public override string ToString() => Raw switch
    {
        null => "null",
        byte[] bytes => $"[{bytes.Length} bytes]",
        Array items => $"[{string.Join(", ", items.Cast<object>().Select(Format))}]",
        _ => Format(Raw),
    };

    private static string Format(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    private long WholeNumberWithin(long min, long max) => AsLong() is var number && number >= min && number <= max ? number : 0;
}
