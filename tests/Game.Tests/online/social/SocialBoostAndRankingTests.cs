/*
 * Checks three separate social rules on small hand-made inputs, without a backend or a game
 * session. For the sales bonus, the friends count feeds a boost model, and that model's factor
 * feeds a sales modifier; a private helper connects the chain. The configuration rows behind the
 * bonus are also read from a table that is wrong on purpose. The panel's order and the
 * leaderboard's ranks are static functions, called directly with persons made in the test.
 */
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Entities.FactoryFloor.Enums;
using _Scripts.Entities.FactoryFloor.SalesModifiers;
using _Scripts.Services.Online.Friends;
using _Scripts.Services.Online.Persons;
using _Scripts.Services.Online.Social.Boost;
using _Scripts.Services.Online.Social.Leaderboard;
using _Scripts.Services.Online.Social.Panel;
using R3;

namespace Game.Tests.Online.Social;

/// <summary>The friends' sales bonus, the panel's order of friends and the leaderboard's ranks.</summary>
public sealed class SocialBoostAndRankingTests
{
    /// <summary>
    /// Supplies the bonus per friend and the cap directly, so the factor tests do not depend on a
    /// table.
    /// </summary>
    private sealed class Data(double bonus, double cap) : ISocialData
    {
        public double GetBoostFriendBonus() => bonus;
        public double GetMaxFriendForBonus() => cap;
    }

    /// <summary>
    /// Only the count matters to these tests. It is settable so that a test can change it after the
    /// chain is built; the other members answer at once with fixed results.
    /// </summary>
    private sealed class Friends : IFriendsService
    {
        public ReactiveProperty<int> Count { get; } = new(0);
        public ReadOnlyReactiveProperty<int> FriendsCount => Count;
        public Observable<int> GetFriendsCount() => Observable.Return(Count.Value);
        public Observable<List<FriendRecord>> GetFriendsList(bool forceReload) => Observable.Return(new List<FriendRecord>());
        public Observable<Unit> AddFriend(string friendBackendId, bool bidirectional) => Observable.Return(Unit.Default);
    }

    /// <summary>
    /// With 0.05 per friend, 4 friends give 1 + 4 × 0.05 = 1.2. The cap is 10, so 25 friends give
    /// the same 1.5 as 10.
    /// </summary>
    [Theory]
    [InlineData(0, 1.0)]
    [InlineData(4, 1.2)]
    [InlineData(10, 1.5)]
    [InlineData(25, 1.5)]
    public void The_boost_is_one_plus_the_bonus_for_each_counted_friend(int friends, double factor)
    {
        var service = new Friends();
        service.Count.Value = friends;
        var (modifier, boost) = Build(service);
        // Compared to nine decimal places, because sums and products of 0.05 are not exact in a
        // double.
        Assert.Equal(factor, modifier.CurrentTotalFactor.CurrentValue, 9);
        Assert.Equal(Math.Min(friends, 10), boost.CappedFriendsAmount);
    }

    [Fact]
    public void A_rising_friends_count_changes_the_factor_at_once()
    {
        var service = new Friends();
        var (modifier, _) = Build(service);
        Assert.Equal(1.0, modifier.CurrentTotalFactor.CurrentValue);
        // Raised only after the chain is built, so the new factor of 1 + 3 × 0.05 must come
        // through the subscriptions and not from a first reading.
        service.Count.Value = 3;
        Assert.Equal(1.15, modifier.CurrentTotalFactor.CurrentValue, 9);
    }

    /// <summary>
    /// The two controllers are not kept: the first carries the friends count into the boost model,
    /// the second carries the boost into the modifier. Tests need only the models at the ends.
    /// </summary>
    private static (SalesModifierModel, SocialBoostModel) Build(IFriendsService friends)
    {
        var modifier = new SalesModifierModel(new EmptySalesModifierData(SalesModifierTypeOfSale.IdleCashAndSales, SalesModifierCategory.GameplayFactors,
            SalesModifierType.Permanent), SalesModifierName.Social);
        modifier.Init(1);
        var boost = new SocialBoostModel(new Data(0.05, 10));
        _ = new SocialBoostController(boost, friends);
        _ = new SocialBoostSalesModifierController(modifier, boost);
        return (modifier, boost);
    }

    /// <summary>
    /// Each row breaks one rule: the cap must be a whole number, a key may occur only once, and
    /// both keys must be present. The last argument is a part of the message that names the
    /// offending key.
    /// </summary>
    [Theory]
    [InlineData(new[] { "BoostFriendBonus", "MaxFriendForBonus" }, new[] { 0.05, 10.5 }, typeof(InvalidOperationException), "\"MaxFriendForBonus\" (10.5) is not a whole number")]
    [InlineData(new[] { "BoostFriendBonus", "BoostFriendBonus", "MaxFriendForBonus" }, new[] { 0.05, 0.05, 10.0 }, typeof(InvalidOperationException), "\"BoostFriendBonus\" twice")]
    [InlineData(new[] { "BoostFriendBonus" }, new[] { 0.05 }, typeof(KeyNotFoundException), "no \"MaxFriendForBonus\"")]
    public void A_doubled_missing_or_fractional_bonus_row_fails_when_read(string[] keys, double[] values, Type expected, string named)
    {
        var table = new MiscEntity();
        for (var i = 0; i < keys.Length; i++) table.Params.Add(new MiscEntity.Param { MiscKey = keys[i], MiscValue = values[i] });
        var importer = new SocialImporter(table);
        // The importer is made outside the assertion, so accepting the bad table is expected
        // there; the error must come when the boost model reads its values.
        Assert.Contains(named, Assert.Throws(expected, () => new SocialBoostModel(importer)).Message);
        // A missing table is a different case, reported with its own message by the time the
        // importer is initialized.
        Assert.Equal("_miscEntity is Null", Assert.Throws<NullReferenceException>(() => new SocialImporter(null).Initialize()).Message);
    }

    [Fact]
    public void Friends_in_the_panel_are_vip_first_then_by_name_ignoring_case()
    {
        PersonDto P(string name, bool vip) => new() { Name = name, HasVipStatus = vip };
        var ordered = SocialPanelController.Order([P("bob", true), P("Anna", false), P("carl", true), P("adam", false)]);
        // Both VIPs come first. Then adam precedes Anna, whereas a comparison by character code
        // would put the capital A first.
        Assert.Equal(["bob", "carl", "adam", "Anna"], ordered.Select(p => p.Name));
    }

    /// <summary>
    /// A rank is one more than the number of persons with more badges: 9, 7, 7, 4 gives 1, 2, 2, 4,
    /// so the rank after a tie is skipped. Zero totals tie like any others, and names decide the
    /// order within a tie.
    /// </summary>
    public static TheoryData<(string Name, int Badges)[], string, string[], int[]> RankCases => new()
    {
        { [("A", 9), ("B", 7), ("C", 7), ("D", 4)], "", ["A", "B", "C", "D"], [1, 2, 2, 4] },
        { [("Zoe", 12), ("Adam", 12), ("Bea", 5)], "Adam", ["Adam", "Zoe", "Bea"], [1, 1, 3] },
        { [("Zoe", 0), ("Bea", 0)], "", ["Bea", "Zoe"], [1, 1] },
        { [("Solo", 3)], "", ["Solo"], [1] },
    };

    [Theory]
    [MemberData(nameof(RankCases))]
    public void Equal_badge_totals_share_a_rank_and_the_player_comes_first_among_them((string Name, int Badges)[] persons, string own, string[] order, int[] ranks)
    {
        // The factory learns which person is the player only through this predicate, which here
        // matches by name.
        var ranked = EventBadgesLeaderboardFactory.Rank(persons.Select(p => new PersonDto { Name = p.Name, TotalAmountOfBadges = p.Badges }), p => p.Name == own);
        Assert.Equal(order, ranked.Select(r => r.Person.Name));
        Assert.Equal(ranks, ranked.Select(r => r.Rank));
    }
}
