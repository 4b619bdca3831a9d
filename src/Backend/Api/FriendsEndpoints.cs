/*
 * Lets a signed-in account write and read its statistics, list and add friends, and rank itself
 * among them by one statistic. Reads follow one path: FriendIdsAsync gives the ids, ProfilesAsync
 * loads their profiles, and the Profile and Statistics helpers shape them for the wire. The
 * request records check names, ranges and counts in Validate, and the handlers' casts and '!'
 * operators rely on those checks. AddFriendAsync holds the rules for adding a friend and takes the
 * direction from its caller.
 */
using System.Security.Claims;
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
    /// <summary>
    /// Serves both as the upper bound that Validate enforces and as the default when a request
    /// names no maximum.
    /// </summary>
    public const int MaxLeaderboardResults = 100;

    public static void Map(IEndpointRouteBuilder app, BackendServices s)
    {
        var statistics = app.MapGroup("/v1/statistics").RequireSession();

        statistics.MapPost("/update", async (StatisticsUpdateRequest body, ClaimsPrincipal user) =>
        {
            // The cast to int loses nothing, since Validate has refused values outside the 32-bit
            // range.
            await s.Friends.UpdateStatisticsAsync(user.AccountId(), [.. body.Statistics!.Select(x => (x!.Name!, (int)x.Value!.Value))]);
            return TypedResults.Ok(Empty.Value);
        });

        statistics.MapGet("", async (ClaimsPrincipal user) =>
        {
            // One id goes in and exactly one profile must come back; Single throws on none or
            // several.
            var own = (await s.Friends.ProfilesAsync([user.AccountId()])).Single();
            return TypedResults.Ok(new StatisticsAnswer(Statistics(own)));
        });

        var friends = app.MapGroup("/v1/friends").RequireSession();

        friends.MapPost("/list", async (EmptyRequest _, ClaimsPrincipal user, HttpContext context) =>
        {
            var profiles = await s.Friends.ProfilesAsync(await s.Friends.FriendIdsAsync(user.AccountId()));
            return TypedResults.Ok(new FriendsAnswer([.. profiles.Select(p => new FriendAnswer(p.AccountId, Profile(context, p)))]));
        });

        friends.MapPost("/leaderboard", async (FriendsLeaderboardRequest body, ClaimsPrincipal user, HttpContext context) =>
        {
            var account = user.AccountId();
            var ids = await s.Friends.FriendIdsAsync(account);
            // The friend ids do not include the account itself, so it is added to be ranked too.
            // Its place in the list does not matter, because the profiles are sorted afterwards.
            ids.Insert(0, account);
            // A profile without the statistic counts as 0 and so ranks above a negative value.
            // Equal values are ordered by account id, which keeps the order the same between
            // calls: a and b with 30 and c with none give a, b, c. The cut comes after the sort,
            // so the account itself can drop out of a short list.
            var ranked = (await s.Friends.ProfilesAsync(ids))
                .Select(p => (Profile: p, Value: p.Statistics.Where(x => x.Name == body.StatisticName).Select(x => x.Value).FirstOrDefault()))
                .OrderByDescending(e => e.Value).ThenBy(e => e.Profile.AccountId, StringComparer.Ordinal)
                .Take((int)(body.MaxResults ?? MaxLeaderboardResults));
            // Positions start at 0 and are not shared on a tie: two equal scores at the top get 0
            // and 1.
            return TypedResults.Ok(new FriendsLeaderboardAnswer([.. ranked.Select((e, i) =>
                new FriendsLeaderboardEntry(e.Profile.AccountId, e.Profile.DisplayName, e.Value, i, Profile(context, e.Profile)))]));
        });

        friends.MapPost("/add", async (AddFriendRequest body, ClaimsPrincipal user) =>
            TypedResults.Ok(new AddFriendAnswer(await AddFriendAsync(s, user.AccountId(), body.FriendPlayerId!, bothWays: false))));
    }

    /// <summary>Adds a friend of the account; refuses the account itself (400) and an unknown id (404 1001).</summary>
    public static async Task<bool> AddFriendAsync(BackendServices s, string accountId, string friendId, bool bothWays)
    {
        // Checked before the store is called, so a request to befriend oneself writes nothing.
        if (friendId == accountId) throw new ApiException(ApiError.InvalidRequest, "An account cannot befriend itself.");
        // The store's answer has three states: null means no such account and becomes the 404,
        // while true and false are both successes and go back to the caller. Only null triggers
        // the '??'.
        return await s.Friends.AddFriendAsync(accountId, friendId, bothWays)
            ?? throw new ApiException(ApiError.AccountNotFound, "No account has that player id.");
    }

    /// <summary>
    /// The profile holds only an avatar path; the request's context is needed to make a full URL of
    /// it.
    /// </summary>
    private static FriendProfileAnswer Profile(HttpContext context, FriendProfile profile) =>
        new(profile.DisplayName, AccountEndpoints.AbsoluteUrl(context, profile.AvatarPath), Statistics(profile));

    private static List<StatisticValue> Statistics(FriendProfile profile) => [.. profile.Statistics.Select(x => new StatisticValue(x.Name, x.Value))];
}

/// <summary>
/// Value is read as a 64-bit number, so 3000000000 gets through the JSON reader and is refused by
/// Validate with the message about 32 bits.
/// </summary>
internal sealed record StatisticEntry(string? Name, long? Value);

internal sealed record StatisticsUpdateRequest(List<StatisticEntry?>? Statistics) : IJsonRequest<StatisticsUpdateRequest>, IValidatedRequest
{
    public void Validate()
    {
        var entries = Require.Present(Statistics, "statistics");
        if (entries.Count > StatisticNames.MaxPerUpdate)
            throw new ApiException(ApiError.InvalidRequest, $"At most {StatisticNames.MaxPerUpdate} statistics per update.");
        // An empty list passes, and so does a name given twice; both reach the store as sent.
        foreach (var entry in entries)
        {
            if (entry == null) throw new ApiException(ApiError.InvalidRequest, "'statistics' must hold objects.");
            var name = Require.Text(entry.Name, "name", 1, 64);
            if (!StatisticNames.All.Contains(name)) throw new ApiException(ApiError.InvalidRequest, "'name' is not a known statistic.");
            var value = Require.Present(entry.Value, "value");
            if (value is < int.MinValue or > int.MaxValue) throw new ApiException(ApiError.InvalidRequest, "'value' must be a 32-bit whole number.");
        }
    }
}

internal sealed record FriendsLeaderboardRequest(string? StatisticName, long? MaxResults)
    : IJsonRequest<FriendsLeaderboardRequest>, IValidatedRequest
{
    public void Validate()
    {
        var statistic = Require.Text(StatisticName, "statisticName", 1, 64);
        if (!StatisticNames.All.Contains(statistic)) throw new ApiException(ApiError.InvalidRequest, "'statisticName' is not a known statistic.");
        // A null MaxResults matches neither bound and passes; the handler then uses the default.
        if (MaxResults is < 1 or > FriendsEndpoints.MaxLeaderboardResults)
            throw new ApiException(ApiError.InvalidRequest, $"'maxResults' must be 1 to {FriendsEndpoints.MaxLeaderboardResults}.");
    }
}

internal sealed record AddFriendRequest(string? FriendPlayerId) : IJsonRequest<AddFriendRequest>, IValidatedRequest
{
    public void Validate() => Require.Text(FriendPlayerId, "friendPlayerId", 1, 64);
}

internal sealed record StatisticValue(string Name, int Value);

internal sealed record StatisticsAnswer(List<StatisticValue> Statistics);

internal sealed record FriendProfileAnswer(string DisplayName, string AvatarUrl, List<StatisticValue> Statistics);

internal sealed record FriendAnswer(string PlayerId, FriendProfileAnswer Profile);

internal sealed record FriendsAnswer(List<FriendAnswer> Friends);

/// <summary>
/// StatValue is 0 for a player without the statistic, and Position counts from 0.
/// </summary>
internal sealed record FriendsLeaderboardEntry(string PlayerId, string DisplayName, int StatValue, int Position, FriendProfileAnswer Profile);

internal sealed record FriendsLeaderboardAnswer(List<FriendsLeaderboardEntry> Leaderboard);

internal sealed record AddFriendAnswer(bool Created);
