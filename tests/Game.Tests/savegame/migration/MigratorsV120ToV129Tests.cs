/*
 * Checks the savegame migration steps for versions 120 to 129, and that the list of late migrators
 * is complete up to version 164. Apart from that list check, tests name a step by its version
 * number and run it through LateMigrators.Run, then compare parts of the output with Same.
 * BoostPayload builds the input shared by the tests of versions 125 and 129. A table of irregular
 * saves at the end records which exception a step raises when data it reads is missing or out of
 * range.
 */
using _Scripts.Services.Savegame.Migration;
using static Game.Tests.Savegame.Migration.MigrationTestKit;

namespace Game.Tests.Savegame.Migration;

public class MigratorsV120ToV129Tests
{
    /// <summary>
    /// A tick is 100 nanoseconds, so boost lengths in seconds are multiplied by this to get the
    /// stored end times.
    /// </summary>
    private const long TicksPerSecond = 10_000_000;
    /// <summary>
    /// Start of the running boosts in the V125 theory. Only the tick count is used, so the
    /// unspecified time zone has no effect.
    /// </summary>
    private static readonly long T = new DateTime(2026, 3, 1, 8, 0, 0).Ticks;

    [Fact]
    public void The_list_holds_one_migrator_per_version_from_120_to_164_in_order() =>
        Assert.Equal(Enumerable.Range(120, 45), MigratorsV120ToV164.Create(Services()).Select(m => m.VersionToMigrateTo));

    [Theory]
    [InlineData(120, new[] { 27, 28 })]
    [InlineData(122, new[] { 29 })]
    [InlineData(124, new[] { 30 })]
    public void Event_super_workers_are_appended_to_the_three_lists_even_when_present(int version, int[] ids)
    {
        // Worker 27 is already present at level 4. Version 120 appends 27 again at level 0, so the
        // old entry is kept, the id occurs twice, and the step does no merging.
        var input = """
            {"SuperWorkerFeatureSavegameData": {
              "AllSuperWorkers": [{"Id": 27, "LevelSavegameData": {"Level": 4}}],
              "SuperWorkerCardSavegameData": [],
              "AllEpicSuperWorkerCooldowns": []}}
            """;

        var feature = LateMigrators.Run(version, input)["SuperWorkerFeatureSavegameData"]!;

        // With three dollar signs only triple braces interpolate, so the single and double braces
        // of the JSON stay literal.
        var workers = string.Join(",", ids.Select(id => $$$"""{"Id": {{{id}}}, "LevelSavegameData": {"Level": 0}}"""));
        var cards = string.Join(",", ids.Select(id => $$$"""{"SuperWorker": {{{id}}}, "CurrencySavegameData": {"Amount": 0}}"""));
        var cooldowns = string.Join(",", ids.Select(id => $$$"""{"Id": {{{id}}}, "CooldownSavegameData": {"StartAtTicks": 0, "ReduceBySeconds": 0}}"""));
        Same($$$"""[{"Id": 27, "LevelSavegameData": {"Level": 4}}, {{{workers}}}]""", feature["AllSuperWorkers"]);
        Same($"[{cards}]", feature["SuperWorkerCardSavegameData"]);
        Same($"[{cooldowns}]", feature["AllEpicSuperWorkerCooldowns"]);
    }

    [Fact]
    public void V121_writes_one_offer_counter_per_event_theme_replacing_any_old_member()
    {
        // The old content must vanish rather than be merged, and Z shows that unrelated members
        // survive; the last assertion also fixes the member order.
        var output = LateMigrators.Run(121, """{"AllEventSuperWorkerOffersSavegameData": {"Old": 1}, "Z": 0}""");

        Same("""
            {"AllEventSuperWorkerOffers": [
              {"EventThemeId": 0, "CountSavegameData": {"Count": 0}},
              {"EventThemeId": 1, "CountSavegameData": {"Count": 0}},
              {"EventThemeId": 2, "CountSavegameData": {"Count": 0}},
              {"EventThemeId": 3, "CountSavegameData": {"Count": 0}}]}
            """, output["AllEventSuperWorkerOffersSavegameData"]);
        Assert.Equal(["AllEventSuperWorkerOffersSavegameData", "Z"], output.Select(p => p.Key));
    }

    /// <summary>
    /// The second case has no card indices to begin with, so removing them must not require their
    /// presence.
    /// </summary>
    [Theory]
    [InlineData("""{"ChestIndex": 3, "SuperWorkerCardIndicesByChestType": {"1": [2, 3]}, "Queue": []}""")]
    [InlineData("""{"ChestIndex": 3, "Queue": []}""")]
    public void V123_drops_the_card_indices_and_keeps_the_rest_of_the_distribution(string distribution)
    {
        var output = LateMigrators.Run(123, $$$"""{"SuperWorkerFeatureSavegameData": {"ChestCardsDistributionSavegameData": {{{distribution}}}}}""");

        Same("""{"ChestIndex": 3, "Queue": []}""", output["SuperWorkerFeatureSavegameData"]!["ChestCardsDistributionSavegameData"]);
    }

    /// <summary>
    /// Holds one consumable of type 1 and splices the given text into the active boost list; an
    /// empty string gives an empty list.
    /// </summary>
    private static string BoostPayload(string activeBoosts) => $$$"""
        {"AllConsumableBoostsSavegameData": {"AllConsumableBoostItems": [{"ConsumableBoostType": 1, "Amount": 3}]},
         "AllActiveBoostsSavegameData": {"AllActiveBoosts": [{{{activeBoosts}}}]}}
        """;

    [Fact]
    public void V125_adds_boost_types_8_to_12_and_a_timed_factor_for_every_active_boost()
    {
        var output = LateMigrators.Run(125, BoostPayload(""));

        var items = output["AllConsumableBoostsSavegameData"]!["AllConsumableBoostItems"]!.AsArray();
        // Item 0 is the consumable already in the payload, so the added types start at index 1.
        // The active list began empty, which puts type 12 at index 4 there.
        Same("""{"ConsumableBoostType": 8, "Amount": 0}""", items[1]);
        Assert.Equal([1, 8, 9, 10, 11, 12], items.Select(i => (int)i!["ConsumableBoostType"]!));
        var active = output["AllActiveBoostsSavegameData"]!;
        Same("""{"BoostType": 12, "DurationSavegameData": {"StartAtTicks": 0, "ReduceBySeconds": 0.0}}""", active["AllActiveBoosts"]![4]);
        // One factor per active boost, in the order of types 8 to 12. Boosts that are not running
        // start at 0, so their end is simply their full length: 5 minutes, 7 days, 3 days, 7 days
        // and 5 minutes.
        Same($$$"""
            [{"StartAtTicks": 0, "EndAtTicks": {{{300 * TicksPerSecond}}}, "Factor": 5.0},
             {"StartAtTicks": 0, "EndAtTicks": {{{604800 * TicksPerSecond}}}, "Factor": 2.0},
             {"StartAtTicks": 0, "EndAtTicks": {{{259200 * TicksPerSecond}}}, "Factor": 3.0},
             {"StartAtTicks": 0, "EndAtTicks": {{{604800 * TicksPerSecond}}}, "Factor": 7.0},
             {"StartAtTicks": 0, "EndAtTicks": {{{300 * TicksPerSecond}}}, "Factor": 25.0}]
            """, active["AllTimedBoostFactors"]);
    }

    /// <summary>
    /// The end is the start plus length minus reduction. Type 0 lasts 600 s: a reduction of
    /// 599.9994 s rounds to 599,999 ms and leaves 1 ms, 599.9996 s rounds to 600,000 ms and leaves
    /// none, and 0.0005 s is half a millisecond, which rounds up to 1 and leaves 599,999 ms.
    /// </summary>
    [Theory]
    // 3600 s reduced by 30 s ends 3570 s after the start (not 3630 s).
    [InlineData(1, "30.0", 3570_000L, 2.0)]
    [InlineData(7, "0", 7200_000L, 6.0)]
    [InlineData(0, "599.9994", 1L, 2.0)] // each step rounds to the millisecond, halves away from zero
    [InlineData(0, "599.9996", 0L, 2.0)]
    [InlineData(0, "0.0005", 599_999L, 2.0)]
    [InlineData(3, "5000", 0L, 5.0)] // a reduction longer than the boost ends it at its start
    public void V125_ends_a_running_boost_after_its_duration_less_its_reduction(int type, string reduceBySeconds, long expectedMilliseconds, double factor)
    {
        var output = LateMigrators.Run(125, BoostPayload($$$"""{"BoostType": {{{type}}}, "DurationSavegameData": {"StartAtTicks": {{{T}}}, "ReduceBySeconds": {{{reduceBySeconds}}}}}"""));

        var factor0 = output["AllActiveBoostsSavegameData"]!["AllTimedBoostFactors"]![0]!;
        // One millisecond is 10,000 ticks. The start stays at T, so the reduction shows up only in
        // the end time.
        Same($$$"""{"StartAtTicks": {{{T}}}, "EndAtTicks": {{{T + expectedMilliseconds * 10_000}}}, "Factor": {{{factor:0.0}}}}""", factor0);
        // The running boost plus the five new types 8 to 12.
        Assert.Equal(6, output["AllActiveBoostsSavegameData"]!["AllActiveBoosts"]!.AsArray().Count);
    }

    [Fact]
    public void V126_counts_ads_per_cooldown_on_the_timed_skills_of_regular_and_event_factories()
    {
        // Factory 11 has an empty skill list, which is valid and stays empty; a missing list is an
        // error, as Irregular_saves shows.
        var output = LateMigrators.Run(126, """
            {"AllFactoriesSavegameData": {
              "AllFactories": [{"Factory": 1, "AllTimedSkillsSavegameData": {"AllTimedSkills": [{"Id": 1}, {"Id": 2}]}},
                               {"Factory": 11, "AllTimedSkillsSavegameData": {"AllTimedSkills": []}}],
              "AllEventFactories": [{"Factory": 1000, "AllTimedSkillsSavegameData": {"AllTimedSkills": [{"Id": 1}]}}]}}
            """);

        Same("""
            {"AllFactories": [
               {"Factory": 1, "AllTimedSkillsSavegameData": {"AllTimedSkills": [
                  {"Id": 1, "AdsWatchedPerCooldownCountSavegameData": {"Count": 0}},
                  {"Id": 2, "AdsWatchedPerCooldownCountSavegameData": {"Count": 0}}]}},
               {"Factory": 11, "AllTimedSkillsSavegameData": {"AllTimedSkills": []}}],
             "AllEventFactories": [{"Factory": 1000, "AllTimedSkillsSavegameData": {"AllTimedSkills": [
                  {"Id": 1, "AdsWatchedPerCooldownCountSavegameData": {"Count": 0}}]}}]}
            """, output["AllFactoriesSavegameData"]);
    }

    [Fact]
    public void V127_and_V128_add_the_dismissed_ad_time_and_empty_ad_statistics()
    {
        // Versions 127 and 128 read nothing from the save, so an empty object is enough input.
        Same("""{"InstantCashTimeSinceLastDismissedAdTimedSavegameData": {"TimeInTicks": 0}}""",
            LateMigrators.Run(127, "{}")["AllTimesSinceLastDismissedAdTimedSavegameData"]);
        Same("""{"AllAdStatisticsSavegameData": {"AllAdStatistics": []}}""", LateMigrators.Run(128, "{}")["LocalStatisticsSavegameData"]);
    }

    [Fact]
    public void V129_adds_boost_type_13_without_a_timed_factor_and_the_weekend_offer_with_count_1()
    {
        var output = LateMigrators.Run(129, BoostPayload(""));

        Same("""[{"ConsumableBoostType": 1, "Amount": 3}, {"ConsumableBoostType": 13, "Amount": 0}]""",
            output["AllConsumableBoostsSavegameData"]!["AllConsumableBoostItems"]);
        // Comparing the whole member proves that, unlike version 125, this step writes no
        // AllTimedBoostFactors.
        Same("""{"AllActiveBoosts": [{"BoostType": 13, "DurationSavegameData": {"StartAtTicks": 0, "ReduceBySeconds": 0.0}}]}""",
            output["AllActiveBoostsSavegameData"]);
        Same("""
            {"WeekendWidgetOfferExpirationTimedSavegameData": {"ExpirationTimeInTicks": 0},
             "WeekendWidgetOfferStartTimedSavegameData": {"ExpirationTimeInTicks": 0},
             "LastWeekendWidgetOfferCountSavegameData": {"Count": 1}}
            """, output["WeekendWidgetOfferSavegameData"]);
    }

    /// <summary>
    /// Each row lacks one thing its step reads, such as the cooldown list for 120 or the event
    /// factories for 126. Boost type 13 is unknown to version 125, since 129 introduces it. The row
    /// with the huge start uses the largest tick count a DateTime can hold, so adding the boost's
    /// length overflows and raises ArgumentOutOfRangeException instead of MigrationException.
    /// </summary>
    public static TheoryData<int, string, Type> Irregular_saves => new()
    {
        { 120, """{"SuperWorkerFeatureSavegameData": {"AllSuperWorkers": [], "SuperWorkerCardSavegameData": []}}""", typeof(MigrationException) },
        { 122, "{}", typeof(MigrationException) },
        { 123, """{"SuperWorkerFeatureSavegameData": {}}""", typeof(MigrationException) },
        { 125, """{"AllConsumableBoostsSavegameData": {"AllConsumableBoostItems": []}}""", typeof(MigrationException) },
        { 125, BoostPayload("""{"BoostType": 13, "DurationSavegameData": {"StartAtTicks": 0, "ReduceBySeconds": 0}}"""), typeof(MigrationException) },
        { 125, BoostPayload("""{"BoostType": 1, "DurationSavegameData": {"StartAtTicks": 0}}"""), typeof(MigrationException) },
        { 125, BoostPayload("""{"BoostType": 1, "DurationSavegameData": {"StartAtTicks": 3155378975999999999, "ReduceBySeconds": 0}}"""), typeof(ArgumentOutOfRangeException) },
        { 126, """{"AllFactoriesSavegameData": {"AllFactories": []}}""", typeof(MigrationException) },
        { 126, """{"AllFactoriesSavegameData": {"AllFactories": [{"Factory": 1}], "AllEventFactories": []}}""", typeof(MigrationException) },
        { 129, """{"AllActiveBoostsSavegameData": {"AllActiveBoosts": []}}""", typeof(MigrationException) },
    };

    /// <summary>
    /// Assert.Throws with a type demands exactly that type, so a derived exception would fail the
    /// row too.
    /// </summary>
    [Theory]
    [MemberData(nameof(Irregular_saves))]
    public void A_save_missing_what_a_step_reads_fails_the_step(int version, string input, Type expected) =>
        Assert.Throws(expected, () => LateMigrators.Run(version, input));
}
