/*
 * Checks the migrators V75 to V83, many of which derive new values from progress already in the
 * save: tutorial states, badge tiers, and owned recipes and barriers. Payloads come from a builder
 * for V75, from one shared constant for V81 to V83 and from text in place for the rest. V78
 * depends on the current time, so it gets a clock under the test's control. Several payloads place
 * an unreadable entry behind the deciding one, to pin where a search stops.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration;
using _Scripts.Services.Savegame.Migration.Kit;
using _Scripts.Services.Savegame.Migration.Migrators;
using static Game.Tests.Savegame.Migration.MigrationTestKit;

namespace Game.Tests.Savegame.Migration;

public class MigratorsV75ToV83Tests
{
    /// <summary>
    /// Factory 2 comes before factory 1, so a migrator that took the first entry instead of looking
    /// up the id would change the wrong one. Factory 1's second workstation lacks UseSellOutput,
    /// which covers adding the flag. The bool is spelled out by hand because C# would insert
    /// "True", which isn't valid JSON.
    /// </summary>
    private static string V75Payload(int chooseOutputState, bool drillOwned) => $$$"""
        {"AllTutorialsSavegameData": {
           "ChooseOutputTutorialSavegameData": {"TutorialState": {{{chooseOutputState}}}},
           "SecondOpenRecipePanelTutorialSavegameData": {"TutorialState": 3},
           "BuyThirdRecipeTutorialSavegameData": {"TutorialState": 2},
           "UnlockSuperCashFeaturesTutorialSavegameData": {"TutorialState": 1}},
         "AllFactoriesSavegameData": {"AllFactories": [
           {"Factory": 2, "SlotsSavegameData": {"WorkstationsSavegameData": [{"ChooseOutputStorageSavegameData": {"UseSellOutput": false}}]}},
           {"Factory": 1,
            "SlotsSavegameData": {"WorkstationsSavegameData": [{"ChooseOutputStorageSavegameData": {"UseSellOutput": false}}, {"ChooseOutputStorageSavegameData": {}}]},
            "AllRecipesSavegameData": {"AllRecipes": [{"Output": 2}, {"Output": 4, "OwnershipSavegameData": {"IsPurchased": {{{(drillOwned ? "true" : "false")}}}}}]}}]}}
        """;

    private static int State(JsonObject output, string key) => (int)output["AllTutorialsSavegameData"]![key]!["TutorialState"]!;

    /// <summary>
    /// The payload starts the second and third tutorials at 3 and 2. When the first is finished (3)
    /// they keep those states and the new reimport tutorial starts finished too. With the first at
    /// 2 or 1, all four end at 1, even the second, which had been finished.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 3, 2, 3)]
    [InlineData(2, 1, 1, 1, 1)]
    [InlineData(1, 1, 1, 1, 1)]
    public void V75_restarts_the_output_tutorials_unless_the_first_was_finished(int chooseOutput, int expectedChoose, int expectedSecond, int expectedThird, int expectedReimport)
    {
        var output = Run(new MigratorV75(), V75Payload(chooseOutput, false));

        Assert.Equal(
            [expectedChoose, expectedSecond, expectedThird, expectedReimport],
            new[] { "ChooseOutputTutorialSavegameData", "SecondOpenRecipePanelTutorialSavegameData", "BuyThirdRecipeTutorialSavegameData", "UnlockRecipesAfterReimportTutorialSavegameData" }
                .Select(k => State(output, k)));
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 1)]
    public void V75_sells_factory_1_output_and_completes_the_super_cash_tutorial_for_a_drill_owner(bool drillOwned, int superCashState)
    {
        var output = Run(new MigratorV75(), V75Payload(1, drillOwned));

        var factories = output["AllFactoriesSavegameData"]!["AllFactories"]!;
        // Factory 2 must keep its false flag, as the change is meant for factory 1 alone.
        Assert.False((bool)factories[0]!["SlotsSavegameData"]!["WorkstationsSavegameData"]![0]!["ChooseOutputStorageSavegameData"]!["UseSellOutput"]!);
        Assert.All(factories[1]!["SlotsSavegameData"]!["WorkstationsSavegameData"]!.AsArray(), w => Assert.True((bool)w!["ChooseOutputStorageSavegameData"]!["UseSellOutput"]!));
        // The payload holds state 1, so a drill owner's tutorial jumps to 3 and for others it
        // stays as it was. The drill is the recipe with output 4.
        Assert.Equal(superCashState, State(output, "UnlockSuperCashFeaturesTutorialSavegameData"));
    }

    /// <summary>
    /// Each row edits the payload text so that one lookup finds nothing: no factory has id 1, or
    /// factory 1 has no recipe with output 4.
    /// </summary>
    [Theory]
    [InlineData("\"Factory\": 1", "\"Factory\": 3", "Failed to find Factory 1 savegmedata")]
    [InlineData("{\"Output\": 4,", "{\"Output\": 5,", "Failed to find RecipeSavegmeData for Drill")]
    public void V75_fails_naming_what_it_could_not_find(string from, string to, string message)
    {
        // Assert.Throws wants the exact type, and V75 reports these two cases with
        // ArgumentException where other migrators here throw MigrationException.
        var e = Assert.Throws<ArgumentException>(() => new MigratorV75().Migrate(V75Payload(1, true).Replace(from, to)));
        // Only the start is compared, since ArgumentException can add a parameter name to the end
        // of its message.
        Assert.StartsWith(message, e.Message);
    }

    [Fact]
    public void V76_and_V77_add_the_event_ticket_currency_and_the_event_shop_tutorial()
    {
        // An amount already stored under this key is overwritten: 50.0 becomes 0.0.
        Same("""{"Amount": 0.0}""", Run(new MigratorV76(), """{"EventTicketsCurrencySavegameData": {"Amount": 50.0}}""")["EventTicketsCurrencySavegameData"]);
        Same("""{"TutorialState": 1}""", Run(new MigratorV77(), """{"AllTutorialsSavegameData": {}}""")["AllTutorialsSavegameData"]!["EventShopTutorialSavegameData"]);
    }

    /// <summary>
    /// The tier says how many objectives to complete, taken in the order 0, 3, 6, 10, 11. Tier 2
    /// thus completes 0 and 3, and tier 0 none.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { 0, 3, 6, 10, 11 })]
    [InlineData(2, new[] { 0, 3 })]
    [InlineData(0, new int[0])]
    public void V78_completes_the_objectives_of_the_running_event_s_badge_tier(int tier, int[] completed)
    {
        var now = new DateTime(2025, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        // The first event ended one tick ago and is passed over; its tier 4 would give a different
        // result. The second ends exactly now and still counts as running. The third can't be
        // read, so the search must stop before it.
        var payload = $$$"""
            {"AllEventsSavegameData": {"AllEvents": [
              {"EndTime": {"ExpirationTimeInTicks": {{{now.Ticks - 1}}}}, "UnlockedBadgeTier": 4},
              {"EndTime": {"ExpirationTimeInTicks": {{{now.Ticks}}}}, "UnlockedBadgeTier": {{{tier}}}},
              {"Unread": true}]}}
            """;

        var objectives = Run(new MigratorV78(new FixedClock(now, now)), payload)["EventObjectivesSavegameData"]!["AllEventObjectives"]!.AsArray();

        // The list has the twelve objectives 0 to 11 whatever the tier; the tier changes only
        // which are completed.
        Assert.Equal(Enumerable.Range(0, 12), objectives.Select(o => (int)o!["ObjectiveId"]!));
        Assert.Equal(completed, objectives.Where(o => (bool)o!["IsCompleted"]!).Select(o => (int)o!["ObjectiveId"]!));
    }

    [Fact]
    public void V78_reads_the_time_service_and_without_a_running_event_completes_nothing()
    {
        // The event ends one day after the system time but one day before the service time. It
        // would be running by the system clock, so an empty result proves that the service clock
        // decides.
        var systemNow = new DateTime(2025, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        var serviceClock = new ServiceAheadClock(systemNow, systemNow.AddDays(2));
        var payload = $$$"""{"AllEventsSavegameData": {"AllEvents": [{"EndTime": {"ExpirationTimeInTicks": {{{systemNow.AddDays(1).Ticks}}}}, "UnlockedBadgeTier": 5}]}}""";

        var objectives = Run(new MigratorV78(serviceClock), payload)["EventObjectivesSavegameData"]!["AllEventObjectives"]!.AsArray();

        Assert.Equal(12, objectives.Count);
        Assert.All(objectives, o => Assert.False((bool)o!["IsCompleted"]!));
        // -5 ticks lies below the minimum DateTime accepts, which is 0. Such a payload must fail
        // and not pass as an event that ended long ago.
        Assert.Throws<MigrationException>(() => new MigratorV78(serviceClock).Migrate("""{"AllEventsSavegameData": {"AllEvents": [{"EndTime": {"ExpirationTimeInTicks": -5}}]}}"""));
    }

    /// <summary>
    /// Separates system time from service time. UTC and local are equal within each pair, so it
    /// can't show which of those two a migrator reads.
    /// </summary>
    private sealed class ServiceAheadClock(DateTime system, DateTime service) : IMigrationClock
    {
        public DateTime UtcNow => system;
        public DateTime LocalNow => system;
        public DateTime ServiceUtcNow => service;
        public DateTime ServiceLocalNow => service;
    }

    /// <summary>
    /// An absent list, an empty list and an entry time of 0 all mean that no event was entered. A
    /// single time above 0 finishes the tutorial, and the search ends there: the 7 after it isn't
    /// an event object and would not be readable.
    /// </summary>
    [Theory]
    [InlineData("""{}""", 1)]
    [InlineData("""{"AllEvents": []}""", 1)]
    [InlineData("""{"AllEvents": [{"EventEnteredTime": {"ExpirationTimeInTicks": 0}}]}""", 1)]
    [InlineData("""{"AllEvents": [{"EventEnteredTime": {"ExpirationTimeInTicks": 0}}, {"EventEnteredTime": {"ExpirationTimeInTicks": 1}}, 7]}""", 3)]
    public void V79_counts_the_event_factory_tutorial_done_once_an_event_was_entered(string events, int state)
    {
        var output = Run(new MigratorV79(), """{"AllTutorialsSavegameData": {}, "AllEventsSavegameData": """ + events + "}");

        Assert.Equal(state, State(output, "EventFactoryUnlockedTutorialSavegameData"));
    }

    [Fact]
    public void V80_restarts_even_a_finished_skill_tree_tutorial()
    {
        var output = Run(new MigratorV80(), """{"AllTutorialsSavegameData": {"UnlockSkillTreeTutorialSavegameData": {"TutorialState": 3}}}""");
        // The reset has no condition, in contrast to V75, which spares finished progress.
        Assert.Equal(1, State(output, "UnlockSkillTreeTutorialSavegameData"));
    }

    /// <summary>
    /// Shared by the V81 to V83 tests; being constant text, it can't be changed by one test for
    /// another. Owned and unowned entries stand side by side, and the event factory leaves out some
    /// members (ownership of recipe 501, the sell flag) to cover missing data.
    /// </summary>
    private const string RecipesAndBarriers = """
        {"AllFactoriesSavegameData": {
          "AllFactories": [{"Factory": 1,
            "AllRecipesSavegameData": {"AllRecipes": [{"Output": 2, "OwnershipSavegameData": {"IsPurchased": true}}, {"Output": 3, "OwnershipSavegameData": {"IsPurchased": false}}]},
            "AllBarriersSavegameData": {"AllBarriers": [{"BarrierId": 1, "IsUnlockedOwnershipSavegameData": {"IsPurchased": true}}, {"BarrierId": 2, "IsUnlockedOwnershipSavegameData": {"IsPurchased": false}}]},
            "SlotsSavegameData": {"WorkstationsSavegameData": [{"ChooseOutputStorageSavegameData": {"UseSellOutput": false}}]}}],
          "AllEventFactories": [{"Factory": 1000,
            "AllRecipesSavegameData": {"AllRecipes": [{"Output": 500, "OwnershipSavegameData": {"IsPurchased": true}}, {"Output": 501}]},
            "AllBarriersSavegameData": {"AllBarriers": [{"BarrierId": 1, "IsUnlockedOwnershipSavegameData": {"IsPurchased": true}}]},
            "SlotsSavegameData": {"WorkstationsSavegameData": [{"ChooseOutputStorageSavegameData": {}}]}}]}}
        """;

    /// <summary>
    /// Yields null when the member was not written at all, which keeps an untouched recipe apart
    /// from one marked false.
    /// </summary>
    private static IEnumerable<bool?> PurchasedOnce(JsonNode factory) =>
        factory["AllRecipesSavegameData"]!["AllRecipes"]!.AsArray().Select(r => (bool?)r!["HasPurchasedOnceSavegameData"]?["IsPurchased"]);

    [Fact]
    public void V81_marks_owned_regular_recipes_purchased_once_and_leaves_event_recipes_alone()
    {
        var factories = Run(new MigratorV81(), RecipesAndBarriers)["AllFactoriesSavegameData"]!;

        // The new mark copies ownership, so the unowned recipe gets an explicit false.
        Assert.Equal([true, false], PurchasedOnce(factories["AllFactories"]![0]!));
        Assert.Equal([null, null], PurchasedOnce(factories["AllEventFactories"]![0]!));
    }

    [Fact]
    public void V82_copies_barrier_unlocks_and_marks_owned_event_recipes_purchased_once()
    {
        var factories = Run(new MigratorV82(), RecipesAndBarriers)["AllFactoriesSavegameData"]!;

        Assert.Equal([true, false], factories["AllFactories"]![0]!["AllBarriersSavegameData"]!["AllBarriers"]!.AsArray().Select(b => (bool)b!["HasUnlockedOnceOwnershipSavegameData"]!["IsPurchased"]!));
        Assert.Equal([true], factories["AllEventFactories"]![0]!["AllBarriersSavegameData"]!["AllBarriers"]!.AsArray().Select(b => (bool)b!["HasUnlockedOnceOwnershipSavegameData"]!["IsPurchased"]!));
        // Recipe 501 has no ownership member and is treated as not owned, with no failure.
        Assert.Equal([true, false], PurchasedOnce(factories["AllEventFactories"]![0]!));
        // V82 leaves regular recipes to V81, which has not run on this payload, so they carry no
        // mark.
        Assert.Equal([null, null], PurchasedOnce(factories["AllFactories"]![0]!));
    }

    [Fact]
    public void V83_makes_every_workstation_of_every_factory_sell()
    {
        var factories = Run(new MigratorV83(), RecipesAndBarriers)["AllFactoriesSavegameData"]!;

        // The regular workstation starts at false and the event one has no flag, so the loop
        // covers both changing and adding it.
        foreach (var list in new[] { "AllFactories", "AllEventFactories" })
            Assert.True((bool)factories[list]![0]!["SlotsSavegameData"]!["WorkstationsSavegameData"]![0]!["ChooseOutputStorageSavegameData"]!["UseSellOutput"]!);
    }
}
