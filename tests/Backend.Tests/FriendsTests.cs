using System.Text.Json.Nodes;
using Brightworks.Backend.Tests.Support;

namespace Brightworks.Backend.Tests;

public sealed class FriendsTests
{
    [Fact] public Task Friends_in_the_social_network_see_each_others_profiles() => FriendsScenarios.SocialFriendsSeeEachOtherAsync(StorageKind.Sqlite);
    [Fact] public Task Statistics_are_the_tokens_own_and_the_leaderboard_holds_friends_and_the_player() => FriendsScenarios.StatisticsAndLeaderboardAsync(StorageKind.Sqlite);
    [PostgresFact] public Task Friends_in_the_social_network_see_each_others_profiles_on_postgres() => FriendsScenarios.SocialFriendsSeeEachOtherAsync(StorageKind.Postgres);
    [PostgresFact] public Task Statistics_and_leaderboard_on_postgres() => FriendsScenarios.StatisticsAndLeaderboardAsync(StorageKind.Postgres);

    [Theory]
    [InlineData("""{"statistics":[{"name":"Cash","value":1}]}""")]
    [InlineData("""{"statistics":[{"name":"Has_Vip_Status","value":"1"}]}""")]
    [InlineData("""{"statistics":[{"name":"Has_Vip_Status","value":1.5}]}""")]
    [InlineData("""{"statistics":[{"name":"Has_Vip_Status","value":2147483648}]}""")]
    [InlineData("""{"statistics":[{"value":1}]}""")]
    [InlineData("""{"statistics":{}}""")]
    [InlineData("""{}""")]
    public async Task A_statistic_of_unknown_name_or_wrong_type_is_refused_and_nothing_is_written(string body)
    {
        await using var b = await TestBackend.StartAsync();
        var (token, _) = await b.LoginDeviceAsync("device-bad-stat");
        var mixed = body.Replace("[{", """[{"name":"F1_Unlocked_Workstations","value":3},{""");
        (await b.PostAsync("/v1/statistics/update", mixed, token)).Fails(400, 1000);
        Assert.Empty((await b.GetAsync("/v1/statistics", token)).Ok().Json!["statistics"]!.AsArray());
    }

    [Fact]
    public async Task Friend_routes_need_a_session_and_refuse_bad_requests()
    {
        await using var b = await TestBackend.StartAsync();
        var (token, id) = await b.LoginDeviceAsync("device-friend-bad");
        (await b.PostAsync("/v1/friends/list", "{}")).Fails(401, 1074);
        (await b.PostAsync("/v1/statistics/update", """{"statistics":[]}""", "bad-token")).Fails(401, 1074);
        (await b.PostAsync("/v1/friends/add", """{"friendPlayerId":"0000000000000000"}""", token)).Fails(404, 1001);
        (await b.PostAsync("/v1/friends/add", $$"""{"friendPlayerId":"{{id}}"}""", token)).Fails(400, 1000);
        (await b.PostAsync("/v1/friends/leaderboard", """{"statisticName":"Nope"}""", token)).Fails(400, 1000);
        (await b.PostAsync("/v1/friends/leaderboard", """{"statisticName":"Has_Vip_Status","maxResults":0}""", token)).Fails(400, 1000);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task The_add_friend_function_befriends_both_accounts_in_development_mode_only(bool development)
    {
        await using var b = await TestBackend.StartAsync(developmentMode: development);
        var (me, _) = await b.LoginDeviceAsync("device-fn-me-00");
        var (other, otherId) = await b.LoginDeviceAsync("device-fn-other");
        var body = new JsonObject { ["parameter"] = otherId }.ToJsonString();
        var reply = await b.PostAsync("/v1/functions/addFriend", body, me);
        if (!development)
        {
            reply.Fails(404, 1003);
            Assert.Empty((await b.PostAsync("/v1/friends/list", "{}", other)).Ok().Json!["friends"]!.AsArray());
            return;
        }
        Assert.True(reply.Ok().Json!["result"]!["created"]!.GetValue<bool>());
        Assert.Single((await b.PostAsync("/v1/friends/list", "{}", me)).Ok().Json!["friends"]!.AsArray());
        Assert.Single((await b.PostAsync("/v1/friends/list", "{}", other)).Ok().Json!["friends"]!.AsArray());
        (await b.PostAsync("/v1/functions/addFriend", """{"parameter":5}""", me)).Fails(400, 1000);
    }
}
