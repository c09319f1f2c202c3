using System.Buffers;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Assets.Game.Scripts.ConfigLoaderService.VO;

namespace Assets.Game.Scripts.ConfigLoaderService.Services;

/// <summary>
/// Reads the remote document. The fields the client connects with must have their types; the rest are carried along for
/// other clients of the same document, which write them as they please ("isWeb": 0, "webSocketPort": ""), so a field of
/// those that does not read keeps its constructed value instead of costing the whole document.
/// </summary>
internal static class ConfigDocument
{
    private static readonly JsonSerializerOptions Format = Frozen(new(JsonSerializerDefaults.Web) { RespectNullableAnnotations = true });

    private static readonly string[] Needed =
        [nameof(ConfigVO.host), nameof(ConfigVO.port), nameof(ConfigVO.zone), nameof(ConfigVO.root_path)];

    private static readonly JsonTypeInfo Shape = Format.GetTypeInfo(typeof(ConfigVO));

    public static ConfigVO Read(string document)
    {
        using var json = JsonDocument.Parse(document);
        if (json.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("The document is not an object.");

        var kept = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(kept))
        {
            writer.WriteStartObject();
            foreach (var field in json.RootElement.EnumerateObject())
            {
                if (Reads(field))
                    field.WriteTo(writer);
            }

            writer.WriteEndObject();
        }

        return JsonSerializer.Deserialize<ConfigVO>(kept.WrittenSpan, Format)!;
    }

    private static bool Reads(JsonProperty field)
    {
        var property = Shape.Properties.FirstOrDefault(p => p.Name.Equals(field.Name, StringComparison.OrdinalIgnoreCase));
        if (property is null || Needed.Contains(property.Name, StringComparer.OrdinalIgnoreCase))
            return true;

        try
        {
            _ = field.Value.Deserialize(property.PropertyType, Format);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static JsonSerializerOptions Frozen(JsonSerializerOptions options)
    {
        options.MakeReadOnly(populateMissingResolver: true);
        return options;
    }
}
