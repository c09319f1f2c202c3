/*
 * Turns a DataObject into one JSON text. Write sets up a single writer over a memory buffer and
 * passes it down; WriteObject and WriteItems emit the brackets and hand their contents to
 * WriteValue, which picks the JSON form from the runtime type of the raw value and calls back into
 * those two for nested data. Nothing is kept between calls.
 */
using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Lavo.Protocol;

/// <summary>
/// Writes key-value objects as JSON text, for the log. Byte arrays go as base64, as JSON writers have it, and numbers that
/// JSON cannot hold as text.
/// </summary>
internal static class DataJson
{
    /// <summary>Letters outside ASCII, as in most Turkish names, stay readable.</summary>
    private static readonly JsonWriterOptions Options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Write(DataObject data)
    {
        var buffer = new ArrayBufferWriter<byte>();
        // The buffer is read only after this block ends: disposing the writer flushes what it
        // still holds, and without that the text would come out cut short or empty.
        using (var writer = new Utf8JsonWriter(buffer, Options))
            WriteObject(writer, data);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    private static void WriteObject(Utf8JsonWriter writer, DataObject data)
    {
        writer.WriteStartObject();
        foreach (var (key, value) in data)
        {
            writer.WritePropertyName(key);
            WriteValue(writer, value.Raw);
        }

        writer.WriteEndObject();
    }

    private static void WriteValue(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            case null:
                writer.WriteNullValue();
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case string text:
                writer.WriteStringValue(text);
                break;
            case float or double:
                // A float is widened first, so 0.1f is written as 0.10000000149011612.
                WriteFraction(writer, Convert.ToDouble(value, CultureInfo.InvariantCulture));
                break;
            case byte or short or int or long:
                writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));
                break;
            case byte[] bytes:
                writer.WriteBase64StringValue(bytes);
                break;
            case DataObject data:
                WriteObject(writer, data);
                break;
            case DataArray items:
                WriteItems(writer, items.Select(item => item.Raw));
                break;
            // Takes the typed arrays other than byte[], which has matched above. Each element goes
            // back through WriteValue, so a NaN in a double array still becomes text.
            case Array items:
                WriteItems(writer, items.Cast<object?>());
                break;
        }
    }

    private static void WriteFraction(Utf8JsonWriter writer, double number)
    {
        // Utf8JsonWriter throws on NaN and the infinities, so these become strings such as "NaN".
        if (double.IsFinite(number))
            writer.WriteNumberValue(number);
        else
            writer.WriteStringValue(number.ToString(CultureInfo.InvariantCulture));
    }

    private static void WriteItems(Utf8JsonWriter writer, IEnumerable<object?> items)
    {
        writer.WriteStartArray();
        foreach (var item in items)
            WriteValue(writer, item);
        writer.WriteEndArray();
    }
}
