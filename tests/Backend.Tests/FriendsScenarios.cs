using System.Text.Json.Nodes;
using Brightworks.Backend.Tests.Support;

namespace Brightworks.Backend.Tests;

/// <summary>Statistics, friendships, the friends list and the friends' leaderboard, run on SQLite and on PostgreSQL.</summary>
public static class FriendsScenarios
{
    private static string Stats(params (string Name, object Value)[] values) => new JsonObject
    {
        ["statistics"] = new JsonArray(values.Select(v => (JsonNode)new JsonObject { ["name"] = v.Name, ["value"] = JsonValue.Create(v.Value) }).ToArray()),
    }.ToJsonString();

    private static async Task<string> SocialAccountAsync(TestBackend b, string device, string identity, string name)
    {
        var (token, _) = await b.LoginDeviceAsync(device);
        (await b.PostAsync("/v1/link/social", $$"""{"accessToken":"{{await b.SocialTokenAsync(identity)}}","forceLink":true}""", token)).Ok();
        (await b.PostAsync("/v1/profile/display-name", $$"""{"displayName":"{{name}}"}""", token)).Ok();
        (await b.PostAsync("/v1/profile/avatar-url", $$"""{"avatarUrl":"/v1/avatars/{{identity}}.png"}""", token)).Ok();
        return token;
    }

    private static List<JsonObject> Friends(Reply reply) => reply.Ok().Json!["friends"]!.AsArray().Select(f => f!.AsObject()).ToList();

    /// <summary>
    /// Accounts linked to identities that are friends in the stand-in network see each other with their profile
    /// (avatar URL, display name, statistics, nothing more); an unlinked identity's account is nobody's friend.
    /// </summary>
    public static async Task SocialFriendsSeeEachOtherAsync(StorageKind storage)
    {
        await using var b = await TestBackend.StartAsync(storage);
        var ada = await SocialAccountAsync(b, "device-ada-000", "sn-ada", "Ada");
        var bruno = await SocialAccountAsync(b, "device-bruno-00", "sn-bruno", "Bruno");
        await SocialAccountAsync(b, "device-dara-000", "sn-dara", "Dara");
        (await b.PostAsync("/v1/statistics/update", Stats(("F2_Unlocked_Workstations", 5), ("Has_Vip_Status", 1)), ada)).Ok();

        var brunosFriends = Friends(await b.PostAsync("/v1/friends/list", "{}", bruno));
        Assert.Equal(["Ada", "Dara"], brunosFriends.Select(f => f["profile"]!["displayName"]!.GetValue<string>()).Order());
        var adaSeen = brunosFriends.Single(f => f["profile"]!["displayName"]!.GetValue<string>() == "Ada");
        var profile = adaSeen["profile"]!.AsObject();
        Assert.Equal(["avatarUrl", "displayName", "statistics"], profile.Select(p => p.Key).Order());
        Assert.Equal(new Uri(b.Backend.Address, "/v1/avatars/sn-ada.png").AbsoluteUri, profile["avatarUrl"]!.GetValue<string>());
        Assert.Equal("""[{"name":"F2_Unlocked_Workstations","value":5},{"name":"Has_Vip_Status","value":1}]""", profile["statistics"]!.ToJsonString());

        // Ada's other friend (sn-chiara) has no account yet: Ada sees Bruno only.
        Assert.Equal(["Bruno"], Friends(await b.PostAsync("/v1/friends/list", "{}", ada)).Select(f => f["profile"]!["displayName"]!.GetValue<string>()));
        // Unlinking removes the friendship the network made.
        (await b.PostAsync("/v1/unlink/social", "{}", ada)).Ok();
        Assert.Equal(["Dara"], Friends(await b.PostAsync("/v1/friends/list", "{}", bruno)).Select(f => f["profile"]!["displayName"]!.GetValue<string>()));
    }

    /// <summary>
    /// A token writes its own account's statistics only, whatever the body names; the leaderboard holds the player and
    /// the friends only, highest first.
    /// </summary>
    public static async Task StatisticsAndLeaderboardAsync(StorageKind storage)
    {
        await using var b = await TestBackend.StartAsync(storage);
        var (me, myId) = await b.LoginDeviceAsync("device-me-00000");
        var (friend, friendId) = await b.LoginDeviceAsync("device-friend-0");
        var (stranger, _) = await b.LoginDeviceAsync("device-stranger");
        Assert.True((await b.PostAsync("/v1/friends/add", $$"""{"friendPlayerId":"{{friendId}}"}""", me)).Ok().Json!["created"]!.GetValue<bool>());
        Assert.False((await b.PostAsync("/v1/friends/add", $$"""{"friendPlayerId":"{{friendId}}"}""", me)).Ok().Json!["created"]!.GetValue<bool>());

        (await b.PostAsync("/v1/statistics/update", Stats(("All_Event_Badges_Count", 4)), me)).Ok();
        // A body naming another account still writes the token's own.
        var named = JsonNode.Parse(Stats(("All_Event_Badges_Count", 9)))!.AsObject();
        named["accountId"] = myId;
        (await b.PostAsync("/v1/statistics/update", named.ToJsonString(), friend)).Ok();
        (await b.PostAsync("/v1/statistics/update", Stats(("All_Event_Badges_Count", 50)), stranger)).Ok();
        (await b.PostAsync("/v1/statistics/update", Stats(("All_Event_Badges_Count", 5)), me)).Ok();

        var board = (await b.PostAsync("/v1/friends/leaderboard", """{"statisticName":"All_Event_Badges_Count","maxResults":100}""", me)).Ok()
            .Json!["leaderboard"]!.AsArray();
        Assert.Equal([(friendId, 9), (myId, 5)], board.Select(e => (e!["playerId"]!.GetValue<string>(), e["statValue"]!.GetValue<int>())));
        Assert.Equal("""[{"name":"All_Event_Badges_Count","value":5}]""", (await b.GetAsync("/v1/statistics", me)).Ok().Json!["statistics"]!.ToJsonString());
        // Befriending is one way: the friend's board has no other player.
        Assert.Single((await b.PostAsync("/v1/friends/leaderboard", """{"statisticName":"All_Event_Badges_Count"}""", friend)).Ok().Json!["leaderboard"]!.AsArray());
    }
}
