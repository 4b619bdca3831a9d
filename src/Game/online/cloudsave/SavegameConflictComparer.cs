using System.Text.Json.Nodes;

namespace _Scripts.Services.Online.CloudSave;

/// <summary>
/// Whether the cloud copy conflicts with the local save game: it belongs to another save game (an empty cloud id
/// counts as the local one), or it has more play time. A metadata answer without "totalPlayTime" means no copy (0).
/// </summary>
public static class SavegameConflictComparer
{
    public const string SavegameIdKey = "savegameId";
    public const string TotalPlayTimeKey = "totalPlayTime";

    public static bool HasConflict(SavegameMetaDataDto local, SavegameMetaDataDto? remote)
    {
        ArgumentNullException.ThrowIfNull(local);
        return remote != null && HasConflict(local.Id, local.TotalPlaytime.Ticks, remote.Id, remote.TotalPlaytime.Ticks);
    }

    public static bool HasConflict(string currentSavegameId, long currentTotalPlayTime, JsonObject? lastCloudSaveMetadata) =>
        HasConflict(currentSavegameId, currentTotalPlayTime, ReadText(lastCloudSaveMetadata, SavegameIdKey), ReadTicks(lastCloudSaveMetadata, TotalPlayTimeKey));

    public static bool HasConflictingPlayTimeDifference(long localTotalPlaytime, long remoteTotalPlaytime) => localTotalPlaytime < remoteTotalPlaytime;

    private static bool HasConflict(string localId, long localTicks, string? remoteId, long remoteTicks)
    {
        var cloudId = string.IsNullOrEmpty(remoteId) ? localId : remoteId;
        return !string.Equals(cloudId, localId, StringComparison.Ordinal) || HasConflictingPlayTimeDifference(localTicks, remoteTicks);
    }

    public static string? ReadText(JsonObject? metadata, string key) =>
        metadata?[key] is JsonValue v && v.TryGetValue<string>(out var s) ? s : null;

    public static long ReadTicks(JsonObject? metadata, string key) =>
        metadata?[key] is JsonValue v && v.TryGetValue<long>(out var ticks) ? ticks : 0;
}
