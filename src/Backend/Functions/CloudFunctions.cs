using System.Text.Json.Nodes;
using Brightworks.Backend.Api;

namespace Brightworks.Backend.Functions;

/// <summary>The service's cloud functions. A later function is one more <c>Register</c> line here.</summary>
internal static class CloudFunctions
{
    /// <summary>The player-data key of every account's cloud save.</summary>
    public const string CloudSaveKey = "CloudSave";

    /// <summary>The player-data key under which the client uploads its account-id history.</summary>
    public const string BackendIdHistoryKey = "BackendIdHistory";

    public static CloudFunctionRegistry CreateRegistry(bool developmentMode = false)
    {
        var registry = CreateBaseRegistry();
        // Befriends both accounts on one request, so it is a development tool only.
        if (developmentMode) registry.Register("addFriend", AddFriendAsync);
        return registry;
    }

    private static async Task<JsonNode?> AddFriendAsync(CloudFunctionContext context)
    {
        var friend = context.Parameter is JsonValue v && v.TryGetValue<string>(out var id) ? id : null;
        if (string.IsNullOrEmpty(friend) || friend.Length > 64)
            throw new ApiException(ApiError.InvalidRequest, "The parameter must be the friend's player id as a text.");
        return new JsonObject { ["created"] = await FriendsEndpoints.AddFriendAsync(context.Services, context.AccountId, friend, bothWays: true) };
    }

    private static CloudFunctionRegistry CreateBaseRegistry() => new CloudFunctionRegistry()
        .Register("getCloudSaveKey", _ => Task.FromResult<JsonNode?>(JsonValue.Create(CloudSaveKey)))
        .Register("getLastCloudSaveMetadata", LastCloudSaveMetadataAsync)
        .Register("getServerTime", c => Task.FromResult<JsonNode?>(new JsonObject
        {
            ["utcNow"] = JsonBody.Utc(c.Services.Time.GetUtcNow().ToUnixTimeMilliseconds()),
        }));

    private static async Task<JsonNode?> LastCloudSaveMetadataAsync(CloudFunctionContext context)
    {
        var save = await context.Services.PlayerData.GetCloudSaveAsync(context.AccountId);
        if (save == null) return new JsonObject { ["hasCloudSave"] = false, ["savegameId"] = "", ["totalPlayTime"] = 0L };
        return new JsonObject
        {
            ["hasCloudSave"] = true,
            ["savegameId"] = save.SavegameId,
            ["totalPlayTime"] = save.PlayTimeTicks,
            ["savegameVersion"] = save.SavegameVersion,
            ["savegameCreatedTimestampInTicks"] = save.CreatedTicks,
            ["savegameLastSavedTimestampInTicks"] = save.LastSavedTicks,
            ["uploadedAtUtc"] = JsonBody.Utc(save.UploadedMs),
        };
    }
}
