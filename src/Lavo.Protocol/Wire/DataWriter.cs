/*
 * Serialises a tree of values into one growing buffer: a type byte for each value, then its
 * content, with multi-byte numbers big-endian. Write makes a writer for a single payload and hands
 * the root to WriteValue, which picks a method by the runtime type of Raw and is called again
 * through WriteArray and WriteObject for what lies inside. Counts, key lengths and nesting are
 * checked against WireLimits on the way, and going beyond them ends in a ProtocolException.
 */
using System.Buffers;
using System.Numerics;
using System.Text;

namespace Lavo.Protocol;

/// <summary>Turns an object into the bytes of a payload.</summary>
internal sealed class DataWriter
{
    private readonly ArrayBufferWriter<byte> _output = new();

    private DataWriter()
    {
    }

    public static ReadOnlySpan<byte> Write(DataObject payload)
    {
        var writer = new DataWriter();
        writer.WriteValue(payload, depth: 0);
        return writer._output.WrittenSpan;
    }

    private void WriteValue(DataValue value, int depth)
    {
        // The limit is in UTF-8 bytes, not characters: 20,000 times "ş" is 40,000 bytes and goes
        // out as LongString with a 32-bit length, while 20,000 ASCII letters keep the 16-bit one.
        // Texts in a string[] do not pass here, so one that long throws in WriteCount.
        if (value.Raw is string longText && Encoding.UTF8.GetByteCount(longText) > WireLimits.MaxCount)
        {
            WriteInteger((byte)DataType.LongString);
            WriteBlob(Encoding.UTF8.GetBytes(longText));
            return;
        }

        // A Raw that matches no case below, such as null, is sent as this type byte alone.
        WriteInteger((byte)value.Type);
        switch (value.Raw)
        {
            case bool flag: WriteBool(flag); break;
            case byte number: WriteInteger(number); break;
            case short number: WriteInteger(number); break;
            case int number: WriteInteger(number); break;
            case long number: WriteInteger(number); break;
            case float number: WriteFloat(number); break;
            case double number: WriteDouble(number); break;
            case string text: WriteString(text); break;
            case bool[] items: WriteAll(items, WriteBool); break;
            case byte[] items: WriteBlob(items); break;
            case short[] items: WriteAll(items, WriteInteger); break;
            case int[] items: WriteAll(items, WriteInteger); break;
            case long[] items: WriteAll(items, WriteInteger); break;
            case float[] items: WriteAll(items, WriteFloat); break;
            case double[] items: WriteAll(items, WriteDouble); break;
            case string[] items: WriteAll(items, WriteString); break;
            case DataArray items: WriteArray(items, Deeper(depth)); break;
            case DataObject entries: WriteObject(entries, Deeper(depth)); break;
        }
    }

    /// <summary>
    /// The root is written at depth 0 and gets 1 here, so 400 containers inside one another pass
    /// and the 401st throws.
    /// </summary>
    private static int Deeper(int depth) =>
        depth < WireLimits.MaxDepth ? depth + 1 : throw new ProtocolException("The message is nested too deeply.");

    private void WriteArray(DataArray items, int depth) => WriteAll(items, item => WriteValue(item, depth));

    private void WriteObject(DataObject entries, int depth) => WriteAll(entries, entry =>
    {
        WriteString(entry.Key, WireLimits.MaxKeyLength, "key length");
        WriteValue(entry.Value, depth);
    });

    private void WriteAll<T>(IReadOnlyCollection<T> items, Action<T> write)
    {
        WriteCount(items.Count, WireLimits.MaxCount, "count");
        foreach (var item in items)
            write(item);
    }

    private void WriteString(string text) => WriteString(text, WireLimits.MaxCount, "text length");

    private void WriteString(string text, int maxLength, string what)
    {
        // The prefix counts encoded bytes: "Aç" has two characters but is announced as 3.
        WriteCount(Encoding.UTF8.GetByteCount(text), maxLength, what);
        Encoding.UTF8.GetBytes(text, _output);
    }

    private void WriteBlob(byte[] bytes)
    {
        // An int, so the length takes four bytes and is not held to MaxCount as other arrays are.
        WriteInteger(bytes.Length);
        _output.Write(bytes);
    }

    // A peer reads counts and lengths as signed 16-bit numbers, and refuses keys of more than 255 bytes.
    private void WriteCount(int count, int limit, string what) =>
        WriteInteger(count <= limit ? (short)count : throw new ProtocolException($"A {what} of {count} is more than a peer can read."));

    private void WriteBool(bool flag) => WriteInteger(Convert.ToByte(flag));

    private void WriteFloat(float number) => WriteInteger(BitConverter.SingleToInt32Bits(number));

    private void WriteDouble(double number) => WriteInteger(BitConverter.DoubleToInt64Bits(number));

    /// <summary>
    /// The static type of the argument decides the width on the wire: byte 1, short 2, int 4, long
    /// 8. The span only has to offer room for the widest; Advance then takes the count that was
    /// really written.
    /// </summary>
    private void WriteInteger<T>(T number) where T : IBinaryInteger<T> =>
        _output.Advance(number.WriteBigEndian(_output.GetSpan(sizeof(long))));
}
