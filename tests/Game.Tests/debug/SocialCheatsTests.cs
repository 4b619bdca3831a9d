using _Scripts.Core.Services.Logging;
using _Scripts.Services.Online.Friends;
using _Scripts.Services.Online.Persons;
using _Scripts.Services.Online.Social;
using _Scripts.Services.Online.Statistics;
using R3;
#if DEBUG_TOOLS
using _Scripts.Services.Debug.Social;
#endif

namespace Game.Tests.Debug;

/// <summary>The social page's requests: the leaderboard print, the friends count and adding a friend.</summary>
public sealed class SocialCheatsTests
{
    private sealed class Friends(Observable<int> count) : IFriendsService
    {
        public List<(string Id, bool Both)> Added { get; } = new();
        public ReadOnlyReactiveProperty<int> FriendsCount { get; } = new ReactiveProperty<int>(0);
        public Observable<int> GetFriendsCount() => count;
        public Observable<List<FriendRecord>> GetFriendsList(bool forceReload) => Observable.Return(new List<FriendRecord>());

        public Observable<Unit> AddFriend(string friendBackendId, bool bidirectional)
        {
            Added.Add((friendBackendId, bidirectional));
            return Observable.Return(Unit.Default);
        }
    }

    [Fact]
    public void The_leaderboard_prints_largest_totals_first_keeping_ties_in_order_without_names_or_ids()
    {
        PersonDto P(string id, string name, int badges, string icon = "") => new() { BackendId = id, Name = name, TotalAmountOfBadges = badges, IconUrl = icon };

        var text = SocialCheats.PrintLeaderboardOutput([P("ID-A", "Ann", 5), P("ID-B", "Bob", 9, "http://x/b.png"), P("ID-C", "Cy", 5)]);

        Assert.Equal("Event Badges Leaderboard:\nRank:1, Score:9, AvatarUrlExists: True\nRank:2, Score:5, AvatarUrlExists: False\nRank:3, Score:5, AvatarUrlExists: False", text);
        Assert.Equal("No entries in leaderboard.", SocialCheats.PrintLeaderboardOutput([]));
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("   ", false)]
    [InlineData(null, false)]
    [InlineData("F123", true)]
    public void Adding_a_friend_refuses_an_empty_id(string? id, bool sent)
    {
        var logs = new RecordingLoggers();
        var friends = new Friends(Observable.Return(0));
        using var cheats = new SocialCheats(() => null, () => null, () => friends, logs);

        Assert.Equal(sent, cheats.TriggerAddFriend(false, id));

        Assert.Equal(sent ? 1 : 0, friends.Added.Count);
        Assert.Contains(sent ? "Added Friend unidirectional" : "Adding friend refused: no friend id was given",
            logs.Entries.Select(e => e.Text));
    }

    private sealed class Links(bool linked) : ISocialAccountLinkService
    {
        public ReadOnlyReactiveProperty<bool> IsLinkedWithSocialNetwork { get; } = new ReactiveProperty<bool>(linked);
        public Observable<Unit> LinkSocialAccount() => Observable.Return(Unit.Default);
        public Observable<Unit> UnlinkSocialAccount() => Observable.Return(Unit.Default);
    }

    private sealed class Leaderboards : ILeaderboardService
    {
        public List<int> Requests { get; } = new();

        public Observable<List<PersonDto>> FetchEventBadgesLeaderboard(int maxResultsCount)
        {
            Requests.Add(maxResultsCount);
            return Observable.Return(new List<PersonDto>());
        }

        public void UpdateStatistic(string statisticName, int value) { }
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Fetching_the_leaderboard_warns_first_when_the_accounts_are_not_linked_and_asks_anyway(bool linked, bool warned)
    {
        var logs = new RecordingLoggers();
        var leaderboards = new Leaderboards();
        using var cheats = new SocialCheats(() => null, () => leaderboards, () => null, logs, () => new Links(linked));

        cheats.TriggerFetchLeaderboards();

        var infos = logs.At(LogLevel.Information).ToList();
        Assert.Equal(warned, infos.Contains("Backend & social network accounts are supposedly not linked!"));
        Assert.Equal([SocialCheats.LeaderboardEntries], leaderboards.Requests);
        Assert.Equal("No entries in leaderboard.", infos[^1]);
    }

    [Fact]
    public void A_failing_friends_count_is_logged()
    {
        var logs = new RecordingLoggers();
        using var cheats = new SocialCheats(() => null, () => null, () => new Friends(Observable.Throw<int>(new InvalidOperationException("offline"))), logs);
        cheats.TriggerFetchFriendsCount();
        Assert.Contains("Fetching the friends count failed", logs.At(LogLevel.Error));
    }
}
