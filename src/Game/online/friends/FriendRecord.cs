using System.Text.Json.Nodes;

namespace _Scripts.Services.Online.Friends;

/// <summary>A friend as the backend's friends list gives one: the player id and the profile's name, avatar and statistics.</summary>
public sealed record FriendRecord(string PlayerId, string? DisplayName, string? AvatarUrl, IReadOnlyList<(string Name, int Value)>? Statistics)
{
    /// <summary>Reads one entry of a friends list or leaderboard; members of the wrong type count as absent.</summary>
    public static FriendRecord Read(JsonObject entry)
    {
        var profile = entry["profile"] as JsonObject;
        List<(string, int)>? statistics = null;
        if (profile?["statistics"] is JsonArray list)
            statistics = list.OfType<JsonObject>()
                .Where(s => Text(s["name"]) != null && s["value"] is JsonValue v && v.TryGetValue<int>(out _))
                .Select(s => (Text(s["name"])!, s["value"]!.GetValue<int>())).ToList();
        return new FriendRecord(Text(entry["playerId"]) ?? "", Text(profile?["displayName"]), Text(profile?["avatarUrl"]), statistics);
    }

    private static string? Text(JsonNode? node) => node is JsonValue v && v.TryGetValue<string>(out var s) ? s : null;
}
