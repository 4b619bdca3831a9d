using System.Globalization;
using System.Text.Json;
using Brightworks.Backend.Functions;
using Brightworks.Backend.Storage;

namespace Brightworks.Backend.Api;

/// <summary>
/// The checks of player-data writes: key names, and the two keys whose values must have a known shape
/// (the cloud save's envelope, whose metadata is kept; the account-id history). The save-game payload
/// itself is opaque here: it is never decoded nor logged.
/// </summary>
internal static class PlayerDataRules
{
    public const int MaxKeyLength = 100;
    public const int MaxEntriesPerWrite = 10;
    public const int MaxHistoryEntries = 1000;

    public static void CheckKey(string key)
    {
        if (key.Length is 0 or > MaxKeyLength || !key.All(c => char.IsAsciiLetterOrDigit(c) || c is '.' or '_' or '-'))
            throw new ApiException(ApiError.InvalidRequest, $"A data key must have 1 to {MaxKeyLength} of the characters A-Z a-z 0-9 . _ -.");
    }

    /// <summary>The metadata of an envelope text; 400 when it is not an envelope.</summary>
    public static CloudSaveMetadata ReadEnvelope(string value, long nowMs)
    {
        try
        {
            using var document = JsonDocument.Parse(value, new JsonDocumentOptions { MaxDepth = 64 });
            var root = document.RootElement;
            if (root.ValueKind == JsonValueKind.Object
                && root.TryGetProperty("SavegameMetaData", out var meta) && meta.ValueKind == JsonValueKind.Object
                && root.TryGetProperty("SerializedPayLoad", out var payload) && payload.ValueKind == JsonValueKind.String)
            {
                return new CloudSaveMetadata(
                    meta.TryGetProperty("SavegameId", out var id) && id.ValueKind == JsonValueKind.String ? id.GetString()! : "",
                    Int64(meta, "SavegameVersion"), Int64(meta, "SavegameCreatedTimestampInTicks"),
                    Int64(meta, "SavegameLastSavedTimestampInTicks"), Int64(meta, "OverallPlayTimeTicks"), nowMs);
            }
        }
        catch (JsonException)
        {
        }
        throw new ApiException(ApiError.InvalidRequest,
            $"The value of '{CloudFunctions.CloudSaveKey}' must be a savegame envelope: an object with an object 'SavegameMetaData' and a text 'SerializedPayLoad'.");
    }

    public static void CheckHistory(string value)
    {
        try
        {
            using var document = JsonDocument.Parse(value);
            var root = document.RootElement;
            if (root.ValueKind == JsonValueKind.Array && root.GetArrayLength() <= MaxHistoryEntries
                && root.EnumerateArray().All(IsHistoryEntry))
                return;
        }
        catch (JsonException)
        {
        }
        throw new ApiException(ApiError.InvalidRequest,
            $"The value of '{CloudFunctions.BackendIdHistoryKey}' must be an array of at most {MaxHistoryEntries} objects with 'BackendId', 'CreatedAtUtc' and 'LastUsedAtUtc'.");
    }

    private static bool IsHistoryEntry(JsonElement entry) =>
        entry.ValueKind == JsonValueKind.Object
        && entry.TryGetProperty("BackendId", out var id) && id.ValueKind == JsonValueKind.String
        && IsDate(entry, "CreatedAtUtc") && IsDate(entry, "LastUsedAtUtc");

    private static bool IsDate(JsonElement entry, string name) =>
        entry.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String
        && DateTimeOffset.TryParse(value.GetString(), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out _);

    private static long Int64(JsonElement meta, string name) =>
        meta.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.Number && value.TryGetInt64(out var number) ? number : 0;
}
