/*
 * Checks the savegame migrators for versions 105 to 112, each in isolation. A test hands a small
 * JSON save to one migrator through Run and compares fragments of the returned object with Same,
 * while failure cases expect a MigrationException. The inputs hold just the members a step reads,
 * plus decoys that show what it must leave alone. The V110 and V111 tests build their input with
 * the private string helpers, and the steps that depend on the current time get a FixedClock, so
 * expected tick values can be computed.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration;
using _Scripts.Services.Savegame.Migration.Migrators;
using static Game.Tests.Savegame.Migration.MigrationTestKit;

namespace Game.Tests.Savegame.Migration;

public class MigratorsV105ToV112Tests
{
    /// <summary>
    /// Passed as both arguments of each FixedClock, so it is the "now" of the V107 and V110 tests
    /// and expiries can be written as offsets from it.
    /// </summary>
    private static readonly DateTime Utc = new(2025, 6, 1, 10, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void V105_takes_factory_1_s_skill_tree_flag_and_removes_it_from_every_factory()
    {
        // Factory 1 comes second and is the one with a true flag, so a migrator that took the
        // first entry would yield false and fail.
        var output = Run(new MigratorV105(), """
            {"AllFactoriesSavegameData": {
              "AllFactories": [{"Factory": 2, "SkillTreeVisitedAtLeastOnceSavegameData": {"IsPurchased": false}}, {"Factory": 1, "SkillTreeVisitedAtLeastOnceSavegameData": {"IsPurchased": true}}],
              "AllEventFactories": [{"Factory": 1000, "SkillTreeVisitedAtLeastOnceSavegameData": {"IsPurchased": false}}]}}
            """);

        Same("""{"IsPurchased": true}""", output["SkillTreeVisitedAtLeastOnceSavegameData"]);
        Same("""{"AllFactories": [{"Factory": 2}, {"Factory": 1}], "AllEventFactories": [{"Factory": 1000}]}""", output["AllFactoriesSavegameData"]);
        // With no factory 1 there is no flag to take, and the step must throw instead of inventing
        // a default.
        Assert.Throws<MigrationException>(() => new MigratorV105().Migrate("""{"AllFactoriesSavegameData": {"AllFactories": [{"Factory": 2}], "AllEventFactories": []}}"""));
    }

    [Fact]
    public void V106_V108_and_V109_reset_drop_and_add_single_flags()
    {
        Same("""{"TutorialState": 1}""", Run(new MigratorV106(), """{"AllTutorialsSavegameData": {"HasOpenedTrophyBuildingTutorialSavegameData": {"TutorialState": 3}}}""")
            ["AllTutorialsSavegameData"]!["HasOpenedTrophyBuildingTutorialSavegameData"]);
        Same("""{"Other": 1}""", Run(new MigratorV108(), """{"RegularRewardSavegameData": {"BigBalanceChangeRewardSavegameData": {}, "Other": 1}}""")["RegularRewardSavegameData"]);
        // V108 needs RegularRewardSavegameData to exist, whereas V109 below accepts an empty save
        // because it only adds a member.
        Assert.Throws<MigrationException>(() => new MigratorV108().Migrate("{}"));
        Same("""{"IsPurchased": false}""", Run(new MigratorV109(), "{}")["HasSeenDistrictReworkPanelOwnershipSavegameData"]);
    }

    [Fact]
    public void V107_gives_each_district_its_first_factory_s_research_reduction_or_a_fresh_one_ending_now()
    {
        // District 1 has two factories with counts 3 and 8, and the first in list order wins,
        // giving 3. District 2 has no factory, so it gets a new record with count 0 that expires
        // at the clock's time.
        var output = Run(new MigratorV107(new FixedClock(Utc, Utc)), """
            {"AllFactoriesSavegameData": {
              "AllFactories": [
                {"Factory": 1, "DistrictId": 1, "ResearchTimeReduceSavegameData": {"WatchedAdsCountSavegameData": {"Count": 3}, "CooldownTimedSavegameData": {"ExpirationTimeInTicks": 9}}},
                {"Factory": 11, "DistrictId": 1, "ResearchTimeReduceSavegameData": {"WatchedAdsCountSavegameData": {"Count": 8}}}],
              "AllEventFactories": [{"Factory": 1000, "DistrictId": 1000, "ResearchTimeReduceSavegameData": {"WatchedAdsCountSavegameData": {"Count": 1}}}]},
             "AllDistrictsSavegameData": {"AllDistricts": [{"DistrictId": 1}, {"DistrictId": 2}], "AllEventDistricts": [{"DistrictId": 1000}]}}
            """);

        var districts = output["AllDistrictsSavegameData"]!;
        Same("""{"WatchedAdsCountSavegameData": {"Count": 3}, "CooldownTimedSavegameData": {"ExpirationTimeInTicks": 9}}""", districts["AllDistricts"]![0]!["ResearchTimeReductionSavegameData"]);
        Same($$$"""{"WatchedAdsCountSavegameData": {"Count": 0}, "CooldownTimedSavegameData": {"ExpirationTimeInTicks": {{{Utc.Ticks}}}}}""", districts["AllDistricts"]![1]!["ResearchTimeReductionSavegameData"]);
        // The event record had no cooldown and still has none: an existing record moves over as it
        // is, without missing members being filled in.
        Same("""{"WatchedAdsCountSavegameData": {"Count": 1}}""", districts["AllEventDistricts"]![0]!["ResearchTimeReductionSavegameData"]);
        Assert.DoesNotContain("ResearchTimeReduceSavegameData", output["AllFactoriesSavegameData"]!.ToJsonString());
    }

    /// <summary>
    /// A null expiry is written as 0 ticks, the form of a boost that was never started. Type -1
    /// stands for a factory with no boost type.
    /// </summary>
    private static string Boost(int type, DateTime? expires) =>
        "{\"ActiveBoostSavegameData\": {\"BoostType\": " + type + ", \"TimedSavegameData\": {\"ExpirationTimeInTicks\": " + (expires?.Ticks ?? 0) + "}}}";

    /// <summary>
    /// The first argument becomes the only event factory and the others become the regular ones, so
    /// at least one argument is required; factories[0] throws on an empty call.
    /// </summary>
    private static JsonObject MigrateBoosts(params string[] factories) => Run(new MigratorV110(new FixedClock(Utc, Utc)),
        "{\"AllFactoriesSavegameData\": {\"AllFactories\": [" + string.Join(",", factories.Skip(1)) + "], \"AllEventFactories\": [" + factories[0] + "]}}");

    /// <summary>
    /// Uses the boost type as a list position, which works because the migrated list holds types 0
    /// to 7 in order, as the V110 test for a single running boost asserts.
    /// </summary>
    private static JsonNode Entry(JsonObject output, int type) => output["AllActiveBoostsSavegameData"]!["AllActiveBoosts"]![type]!["DurationSavegameData"]!;

    [Fact]
    public void V110_carries_a_running_factory_boost_s_remaining_time_into_the_payload_list()
    {
        var output = MigrateBoosts(Boost(-1, null), Boost(6, Utc.AddSeconds(1000)));

        var boosts = output["AllActiveBoostsSavegameData"]!["AllActiveBoosts"]!.AsArray();
        Assert.Equal(Enumerable.Range(0, 8), boosts.Select(b => (int)b!["BoostType"]!));
        // ReduceBySeconds is the time already used up, not the time left: 1000 s remaining gives
        // 13400, so the full length here is 14400 s. The start is set to the clock's time.
        Same($$"""{"StartAtTicks": {{Utc.Ticks}}, "ReduceBySeconds": 13400.0}""", Entry(output, 6));
        Same("""{"StartAtTicks": 0, "ReduceBySeconds": 0.0}""", Entry(output, 0));
        Assert.DoesNotContain("ActiveBoostSavegameData", output["AllFactoriesSavegameData"]!.ToJsonString());
    }

    [Fact]
    public void V110_adds_the_remaining_times_of_two_factories_boosting_the_same_type()
    {
        // One boost sits in the event factory and one in a regular factory. Together 1000 + 500 =
        // 1500 s remain, and 14400 - 1500 = 12900.
        var output = MigrateBoosts(Boost(6, Utc.AddSeconds(1000)), Boost(6, Utc.AddSeconds(500)));

        Same($$"""{"StartAtTicks": {{Utc.Ticks}}, "ReduceBySeconds": 12900.0}""", Entry(output, 6));
    }

    [Fact]
    public void V110_drops_expired_unset_and_typeless_boosts_without_trace()
    {
        // Three ways to be inactive: expired five seconds ago, expiry 0, and a future expiry
        // without a type. None may leave a start time or reduction in any entry.
        var output = MigrateBoosts(Boost(3, Utc.AddSeconds(-5)), Boost(4, null), Boost(-1, Utc.AddSeconds(60)));

        Assert.All(output["AllActiveBoostsSavegameData"]!["AllActiveBoosts"]!.AsArray(),
            b => Same("""{"StartAtTicks": 0, "ReduceBySeconds": 0.0}""", b!["DurationSavegameData"]));
    }

    /// <summary>
    /// Type 9 lies outside 0 to 7, and its expiry is later than the fixed clock, so that boost
    /// counts as running. The event factory passed alongside is a valid idle one, which leaves the
    /// regular factory as the cause of the exception.
    /// </summary>
    [Theory]
    [InlineData("""{"Factory": 1}""")]
    [InlineData("""{"ActiveBoostSavegameData": {"BoostType": 9, "TimedSavegameData": {"ExpirationTimeInTicks": 700000000000000000}}}""")]
    [InlineData("""{"ActiveBoostSavegameData": {"BoostType": 1, "TimedSavegameData": {"ExpirationTimeInTicks": -1}}}""")]
    public void V110_fails_without_a_boost_record_on_an_unknown_running_type_or_an_impossible_expiry(string factory) =>
        Assert.Throws<MigrationException>(() => MigrateBoosts("{\"ActiveBoostSavegameData\": {\"BoostType\": -1, \"TimedSavegameData\": {\"ExpirationTimeInTicks\": 0}}}", factory));

    private static string SkillTree(string skills) =>
        "{\"AllTutorialsSavegameData\": {}, \"SkillTreeSavegameData\": {\"SkillPointsSavegameData\": {\"Amount\": 1.5}, \"AllSkills\": [" + skills + "]}}";

    /// <summary>
    /// The refund is flat: level 0 leaves 1.5 points, while levels 1 and 3 both give 1.5 + 10 =
    /// 11.5.
    /// </summary>
    [Theory]
    [InlineData(0, 1.5)]
    [InlineData(1, 11.5)]
    [InlineData(3, 11.5)]
    public void V111_removes_the_global_ad_boost_skill_refunding_ten_points_once_it_was_learned_whatever_its_level(int level, double points)
    {
        var output = Run(new MigratorV111(), SkillTree("{\"Id\": 4016, \"LevelSavegameData\": {\"Level\": 2}}, {\"Id\": 4017, \"LevelSavegameData\": {\"Level\": " + level + "}}"));

        Assert.Equal([4016], output["SkillTreeSavegameData"]!["AllSkills"]!.AsArray().Select(s => (int)s!["Id"]!));
        Assert.Equal(points, (double)output["SkillTreeSavegameData"]!["SkillPointsSavegameData"]!["Amount"]!);
        Same("""{"TutorialState": 1}""", output["AllTutorialsSavegameData"]!["UnlockMapIdleCashPanelTutorialSavegameData"]);
    }

    [Fact]
    public void V111_without_the_skill_only_adds_the_tutorial()
    {
        var output = Run(new MigratorV111(), SkillTree("{\"Id\": 4016, \"LevelSavegameData\": {\"Level\": 2}}"));

        // Comparing the whole skill tree also proves that no points are refunded when skill 4017
        // is absent.
        Same("""{"SkillPointsSavegameData": {"Amount": 1.5}, "AllSkills": [{"Id": 4016, "LevelSavegameData": {"Level": 2}}]}""", output["SkillTreeSavegameData"]);
        Assert.NotNull(output["AllTutorialsSavegameData"]!["UnlockMapIdleCashPanelTutorialSavegameData"]);
    }

    [Fact]
    public void V112_appends_trophies_11_and_12_to_every_regular_district_only()
    {
        // The first district already owns a trophy 11. The step appends without looking for
        // existing entries, so that district ends with three trophies, two of them numbered 11,
        // and the empty one ends with two.
        var output = Run(new MigratorV112(), """
            {"AllDistrictsSavegameData": {
              "AllDistricts": [{"AllTrophiesSavegameData": {"AllTrophies": [{"Trophy": 11}]}}, {"AllTrophiesSavegameData": {"AllTrophies": []}}],
              "AllEventDistricts": [{"AllTrophiesSavegameData": {"AllTrophies": []}}]}}
            """);

        var districts = output["AllDistrictsSavegameData"]!;
        Same("""
            [{"Trophy": 11},
             {"Trophy": 11, "OwnershipSavegameData": {"IsPurchased": false}, "LevelSavegameData": {"Level": 1}},
             {"Trophy": 12, "OwnershipSavegameData": {"IsPurchased": false}, "LevelSavegameData": {"Level": 1}}]
            """, districts["AllDistricts"]![0]!["AllTrophiesSavegameData"]!["AllTrophies"]);
        Assert.Equal(2, districts["AllDistricts"]![1]!["AllTrophiesSavegameData"]!["AllTrophies"]!.AsArray().Count);
        Assert.Empty(districts["AllEventDistricts"]![0]!["AllTrophiesSavegameData"]!["AllTrophies"]!.AsArray());
    }
}
