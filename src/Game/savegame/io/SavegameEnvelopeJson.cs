using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using _Scripts.Core.Services.Logging;
using _Scripts.Services.Savegame.Json;

namespace _Scripts.Services.Savegame.Io;

/// <summary>
/// The JSON text of the envelope: <c>{"SavegameMetaData":{...},"SerializedPayLoad":"..."}</c>, compact. On
/// reading, keys are matched by name in any order, unknown keys are ignored and absent ones stay unset.
/// </summary>
internal static class SavegameEnvelopeJson
{
    private const string MetaKey = "SavegameMetaData";
    private const string PayloadKey = "SerializedPayLoad";

    // Base64 holds '+' and '/', which the default encoder would write as \u escapes.
    private static readonly JsonWriterOptions WriterOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Write(SavegameDto dto, ILogger? logger = null)
    {
        // Sized for the payload's text (Base64, one byte a character) and the metadata, so it does not grow by copies.
        using var buffer = new MemoryStream((dto.SerializedPayLoad?.Length ?? 0) + 1024);
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
        {
            writer.WriteStartObject();
            writer.WritePropertyName(MetaKey);
            if (dto.SavegameMetaData == null) writer.WriteNullValue();
            else writer.WriteRawValue(SavegameJson.SerializeMeta(dto.SavegameMetaData, logger), skipInputValidation: true);
            if (dto.SerializedPayLoad == null) writer.WriteNull(PayloadKey);
            else writer.WriteString(PayloadKey, dto.SerializedPayLoad);
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.GetBuffer(), 0, (int)buffer.Length);
    }

    /// <summary>The envelope, or null when the text is the JSON literal null. Malformed text throws <see cref="JsonException"/>.</summary>
    public static SavegameDto? Read(string text, ILogger? logger = null)
    {
        using var document = JsonDocument.Parse(text);
        var root = document.RootElement;
        if (root.ValueKind == JsonValueKind.Null) return null;
        if (root.ValueKind != JsonValueKind.Object)
            throw new JsonException($"The savegame envelope must be a JSON object, not {root.ValueKind}.");

        var dto = new SavegameDto();
        foreach (var property in root.EnumerateObject())
        {
            if (property.NameEquals(MetaKey))
            {
                dto.SavegameMetaData = property.Value.ValueKind == JsonValueKind.Null
                    ? null!
                    : SavegameJson.DeserializeMeta(property.Value.GetRawText(), logger);
            }
            else if (property.NameEquals(PayloadKey))
            {
                dto.SerializedPayLoad = property.Value.ValueKind switch
                {
                    JsonValueKind.Null => null!,
                    JsonValueKind.String => property.Value.GetString()!,
                    _ => throw new JsonException($"{PayloadKey} must be a string, not {property.Value.ValueKind}."),
                };
            }
        }
        return dto;
    }
}
