using System.Text.Json.Nodes;
using Brightworks.Backend.Social;
using Brightworks.Backend.Storage;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Brightworks.Backend.Api;

/// <summary>
/// Statistics written by the token's own account, its friends list, the friends' leaderboard of one statistic and
/// add-friend. Profiles carry only the avatar URL, the display name and the statistics.
/// </summary>
internal static class FriendsEndpoints
{
    public const int MaxLeaderboardResults = 100;

    public static void Map(IEndpointRouteBuilder app, BackendServices s)
    {
        app.MapPost("/v1/statistics/update", async context =>
        {
            var account = await Authenticator.RequireAccountAsync(context, s);
            var body = await JsonBody.ReadObjectAsync(context);
            var entries = body.OptionalArray("statistics") ?? throw new ApiException(ApiError.InvalidRequest, "'statistics' is required.");
            if (entries.Count > StatisticNames.MaxPerUpdate)
                throw new ApiException(ApiError.InvalidRequest, $"At most {StatisticNames.MaxPerUpdate} statistics per update.");
            var values = new List<(string, int)>();
            foreach (var entry in entries)
            {
                if (entry is not JsonObject statistic) throw new ApiException(ApiError.InvalidRequest, "'statistics' must hold objects.");
                var name = statistic.RequiredString("name", 1, 64);
                if (!StatisticNames.All.Contains(name)) throw new ApiException(ApiError.InvalidRequest, "'name' is not a known statistic.");
                var value = statistic.OptionalInt64("value") ?? throw new ApiException(ApiError.InvalidRequest, "'value' is required.");
                if (value is < int.MinValue or > int.MaxValue) throw new ApiException(ApiError.InvalidRequest, "'value' must be a 32-bit whole number.");
                values.Add((name, (int)value));
            }
            await s.Friends.UpdateStatisticsAsync(account, values);
            await JsonBody.WriteAsync(context, new JsonObject());
        });

        app.MapGet("/v1/statistics", async context =>
        {
            var account = await Authenticator.RequireAccountAsync(context, s);
            var own = (await s.Friends.ProfilesAsync([account])).Single();
            await JsonBody.WriteAsync(context, new JsonObject { ["statistics"] = StatisticsJson(own) });
        });

        app.MapPost("/v1/friends/list", async context =>
        {
            var account = await Authenticator.RequireAccountAsync(context, s);
            await JsonBody.ReadObjectAsync(context);
            var profiles = await s.Friends.ProfilesAsync(await s.Friends.FriendIdsAsync(account));
            await JsonBody.WriteAsync(context, new JsonObject
            {
                ["friends"] = new JsonArray(profiles.Select(p => (JsonNode)new JsonObject { ["playerId"] = p.AccountId, ["profile"] = ProfileJson(context, p) }).ToArray()),
            });
        });

        app.MapPost("/v1/friends/leaderboard", async context =>
        {
            var account = await Authenticator.RequireAccountAsync(context, s);
            var body = await JsonBody.ReadObjectAsync(context);
            var statistic = body.RequiredString("statisticName", 1, 64);
            if (!StatisticNames.All.Contains(statistic)) throw new ApiException(ApiError.InvalidRequest, "'statisticName' is not a known statistic.");
            var max = body.OptionalInt64("maxResults") ?? MaxLeaderboardResults;
            if (max is < 1 or > MaxLeaderboardResults) throw new ApiException(ApiError.InvalidRequest, $"'maxResults' must be 1 to {MaxLeaderboardResults}.");
            var ids = await s.Friends.FriendIdsAsync(account);
            ids.Insert(0, account);
            var ranked = (await s.Friends.ProfilesAsync(ids))
                .Select(p => (Profile: p, Value: p.Statistics.Where(x => x.Name == statistic).Select(x => x.Value).FirstOrDefault()))
                .OrderByDescending(e => e.Value).ThenBy(e => e.Profile.AccountId, StringComparer.Ordinal)
                .Take((int)max).ToList();
            await JsonBody.WriteAsync(context, new JsonObject
            {
                ["leaderboard"] = new JsonArray(ranked.Select((e, i) => (JsonNode)new JsonObject
                {
                    ["playerId"] = e.Profile.AccountId,
                    ["displayName"] = e.Profile.DisplayName,
                    ["statValue"] = e.Value,
                    ["position"] = i,
                    ["profile"] = ProfileJson(context, e.Profile),
                }).ToArray()),
            });
        });

        app.MapPost("/v1/friends/add", async context =>
        {
            var account = await Authenticator.RequireAccountAsync(context, s);
            var body = await JsonBody.ReadObjectAsync(context);
            var friend = body.RequiredString("friendPlayerId", 1, 64);
            var created = await AddFriendAsync(s, account, friend, bothWays: false);
            await JsonBody.WriteAsync(context, new JsonObject { ["created"] = created });
        });
    }

    /// <summary>Adds a friend of the account; refuses the account itself (400) and an unknown id (404 1001).</summary>
    public static async Task<bool> AddFriendAsync(BackendServices s, string accountId, string friendId, bool bothWays)
    {
        if (friendId == accountId) throw new ApiException(ApiError.InvalidRequest, "An account cannot befriend itself.");
        return await s.Friends.AddFriendAsync(accountId, friendId, bothWays)
            ?? throw new ApiException(ApiError.AccountNotFound, "No account has that player id.");
    }

    private static JsonObject ProfileJson(HttpContext context, FriendProfile profile) => new()
    {
        ["displayName"] = profile.DisplayName,
        ["avatarUrl"] = AccountEndpoints.AbsoluteUrl(context, profile.AvatarPath),
        ["statistics"] = StatisticsJson(profile),
    };

    private static JsonArray StatisticsJson(FriendProfile profile) =>
        new(profile.Statistics.Select(x => (JsonNode)new JsonObject { ["name"] = x.Name, ["value"] = x.Value }).ToArray());
}
