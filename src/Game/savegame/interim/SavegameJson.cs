/*
 * Converts payload and metadata to JSON and back with one shared options object, so writing and
 * reading follow the same rules.
 */
using System.Text.Json;

namespace _Scripts.Services.Savegame.Interim;

// Stand-in until the save-game JSON lands; replaced by it.
public static class SavegameJson
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true, Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string SerializePayload(PayloadSavegameData data) => JsonSerializer.Serialize(data, Options);
    /// <summary>
    /// Malformed text throws a JsonException, while the JSON literal null comes back as a null
    /// reference.
    /// </summary>
    public static PayloadSavegameData DeserializePayload(string json) => JsonSerializer.Deserialize<PayloadSavegameData>(json, Options)!;
    public static string SerializeMeta(MetaSavegameData data) => JsonSerializer.Serialize(data, Options);
    public static MetaSavegameData DeserializeMeta(string json) => JsonSerializer.Deserialize<MetaSavegameData>(json, Options)!;
}
