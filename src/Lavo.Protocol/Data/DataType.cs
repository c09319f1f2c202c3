namespace Lavo.Protocol;

/// <summary>The type byte that precedes every value on the wire.</summary>
public enum DataType : byte
{
    Null = 0,
    Bool = 1,
    Byte = 2,
    Short = 3,
    Int = 4,
    Long = 5,
    Float = 6,
    Double = 7,
    String = 8,
    BoolArray = 9,
    ByteArray = 10,
    ShortArray = 11,
    IntArray = 12,
    LongArray = 13,
    FloatArray = 14,
    DoubleArray = 15,
    StringArray = 16,
    Array = 17,
    Object = 18,

    /// <summary>Only on the wire, for text too long for <see cref="String"/>; once read it is a string like any other.</summary>
    LongString = 20,
}
