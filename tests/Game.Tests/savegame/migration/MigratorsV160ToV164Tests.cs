/*
 * Checks the save migration steps for versions 160 to 164 against small hand-written JSON saves. A
 * test passes a version number and an input to LateMigrators.Run, then compares members of the
 * returned object with the expected JSON through Same. The V161 test also supplies its own clock,
 * because the result of that step depends on the current time. Irregular_saves feeds the last
 * test, which expects a step to throw when a value it reads is absent.
 */
using _Scripts.Services.Savegame.Migration;
using static Game.Tests.Savegame.Migration.MigrationTestKit;

namespace Game.Tests.Savegame.Migration;

public class MigratorsV160ToV164Tests
{
    [Fact]
    public void V160_adds_an_empty_instant_cash_stock_and_rewrites_the_boost_items_as_new_inventory_items()
    {
        // The second boost has amount 0 and the third has type 0, so a step that took zero to mean
        // absent would lose an entry here.
        var output = LateMigrators.Run(160, """
            {"AllConsumableBoostsSavegameData": {"AllConsumableBoostItems": [
              {"ConsumableBoostType": 8, "Amount": 2}, {"ConsumableBoostType": 13, "Amount": 0}, {"ConsumableBoostType": 0, "Amount": 5}]},
             "Z": 1}
            """);

        // With three dollar signs, only triple braces are interpolated, so the single braces of
        // the JSON stay literal.
        string Item(int type, int amount, bool novelty) =>
            $$$"""{"InventoryItemType": {{{type}}}, "Amount": {{{amount}}}, "HasNoveltyOwnershipSavegameData": {"IsPurchased": {{{(novelty ? "true" : "false")}}} } }""";
        // Type, amount and order survive the rewrite, and the flag becomes true even for the boost
        // with amount 0.
        Same($"[{Item(8, 2, true)}, {Item(13, 0, true)}, {Item(0, 5, true)}]", output["AllConsumableBoostsSavegameData"]!["AllConsumableBoostItems"]);
        Same($$$"""{"InstantCashItemSavegames": [{{{Item(0, 0, false)}}}, {{{Item(1, 0, false)}}}, {{{Item(2, 0, false)}}}, {{{Item(3, 0, false)}}}]}""",
            output["InstantCashInventorySavegameData"]);
        // Pins the key order as well: existing members stay where they were and the new stock goes
        // to the end.
        Assert.Equal(["AllConsumableBoostsSavegameData", "Z", "InstantCashInventorySavegameData"], output.Select(p => p.Key));
    }

    /// <summary>
    /// The flag is true if the expiry lies after now or the tutorial state is 3. An expiry equal to
    /// now counts as expired, and state 2 is not enough.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true)] // the free-chest timer still runs
    [InlineData(0, 1, false)] // it has just expired
    [InlineData(-1, 2, false)]
    [InlineData(-1, 3, true)] // the chest tutorial is done
    public void V161_records_a_claimed_free_chest_while_its_timer_runs_or_once_its_tutorial_is_done(long ticksFromNow, int tutorialState, bool claimed)
    {
        var now = Now.AddHours(-3);
        // The second clock value is an hour ahead of the first. A step that compared with it would
        // see the timer one tick from now as expired and fail the first case.
        var clock = new FixedClock(now, now.AddHours(1));
        var output = LateMigrators.Run(161, $$$"""
            {"AllTutorialsSavegameData": {"ChestClaimedOnceTutorialSavegameData": {"TutorialState": {{{tutorialState}}} } },
             "RegularRewardSavegameData": {"FreeChestTimedSavegameData": {"ExpirationTimeInTicks": {{{now.Ticks + ticksFromNow}}} } } }
            """, Services(clock));

        Same($$$"""
            {"FreeChestTimedSavegameData": {"ExpirationTimeInTicks": {{{now.Ticks + ticksFromNow}}} },
             "ClaimedFreeChestOnceOwnershipSavegameData": {"IsPurchased": {{{(claimed ? "true" : "false")}}} } }
            """, output["RegularRewardSavegameData"]);
    }

    /// <summary>
    /// State 1 needs all three conditions: last open factory 1 (or 0), prestige level 0 and slot
    /// level 5 at most. Slot level 6 or prestige level 1 alone gives state 3.
    /// </summary>
    [Theory]
    [InlineData(11, 0, 1, 3)]
    [InlineData(2, 0, 1, 3)]
    [InlineData(1, 0, 5, 1)]
    [InlineData(1, 0, 6, 3)]
    [InlineData(1, 1, 1, 3)]
    [InlineData(0, 0, 5, 1)] // no factory 0: the save was last in the first factory
    public void V162_adds_the_slot_unlock_tutorial_done_unless_the_player_is_a_beginner_in_the_first_factory(int lastOpenFactory, int prestige, int slots, int expectedState)
    {
        // Factory 11 stands first so that the record must be found by its id: for slots 6, reading
        // the first entry would see slot level 1 and give state 1 instead of 3. Factory 2 has no
        // record at all, yet that case must still succeed.
        var output = LateMigrators.Run(162, $$$"""
            {"AllTutorialsSavegameData": {},
             "AllFactoriesSavegameData": {
               "OpenFactorySavegameData": {"LastOpenFactory": {{{lastOpenFactory}}} },
               "AllFactories": [
                 {"Factory": 11, "PrestigeSavegameData": {"PrestigeLevelSavegameData": {"Level": 0} }, "SlotsSavegameData": {"LevelSavegameData": {"Level": 1} } },
                 {"Factory": 1, "PrestigeSavegameData": {"PrestigeLevelSavegameData": {"Level": {{{prestige}}} } }, "SlotsSavegameData": {"LevelSavegameData": {"Level": {{{slots}}} } } }]}}
            """);

        Same($$$"""{"UnlockSlotsTutorialSavegameData": {"TutorialState": {{{expectedState}}} } }""", output["AllTutorialsSavegameData"]);
    }

    [Fact]
    public void V163_adds_the_event_boost_offer_timestamp_and_zeroed_mystery_boost_pity_counters()
    {
        var output = LateMigrators.Run(163, """{"ConsumableBoostOffersSavegameData": {"SmallConsumableBoostOfferSavegameData": {}}}""");

        Same("""{"SmallConsumableBoostOfferSavegameData": {}, "EventBoostOfferItemsTimestampSavegameData": {"TimeInTicks": 0}}""", output["ConsumableBoostOffersSavegameData"]);
        // The rarities differ by type: type 0 counts rarities 1 and 2, type 1 counts 2, 3 and 4.
        Same("""
            {"AllMysteryBoostSavegames": [
              {"MysteryBoostType": 0, "MysteryBoostPityCountSavegames": [
                 {"Rarity": 1, "PityCountSavegameData": {"Count": 0}}, {"Rarity": 2, "PityCountSavegameData": {"Count": 0}}]},
              {"MysteryBoostType": 1, "MysteryBoostPityCountSavegames": [
                 {"Rarity": 2, "PityCountSavegameData": {"Count": 0}}, {"Rarity": 3, "PityCountSavegameData": {"Count": 0}},
                 {"Rarity": 4, "PityCountSavegameData": {"Count": 0}}]}]}
            """, output["AllMysteryBoostSavegameData"]);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void V164_starts_the_skill_shop_shortcut_tutorial_in_the_state_of_the_first_skill_tutorial(int state) =>
        Same($$$"""{"TutorialState": {{{state}}} }""", LateMigrators.Run(164, $$$"""{"AllTutorialsSavegameData": {"UnlockFirstSkillTutorialSavegameData": {"TutorialState": {{{state}}} } } }""")
            ["AllTutorialsSavegameData"]!["UnlockSkillShopShortcutTutorialSavegameData"]);

    /// <summary>
    /// Each row pairs a version with a save lacking something that step reads. The first 161 row
    /// has its tutorial in state 3, which would already settle the flag, so it shows that the
    /// expiry is required even then.
    /// </summary>
    public static TheoryData<int, string> Irregular_saves => new()
    {
        { 160, """{"AllConsumableBoostsSavegameData": {"AllConsumableBoostItems": [{"ConsumableBoostType": 1}]}}""" },
        { 161, """{"AllTutorialsSavegameData": {"ChestClaimedOnceTutorialSavegameData": {"TutorialState": 3}}, "RegularRewardSavegameData": {"FreeChestTimedSavegameData": {}}}""" },
        { 161, """{"AllTutorialsSavegameData": {}, "RegularRewardSavegameData": {"FreeChestTimedSavegameData": {"ExpirationTimeInTicks": 0}}}""" },
        { 162, """{"AllTutorialsSavegameData": {}, "AllFactoriesSavegameData": {"OpenFactorySavegameData": {}}}""" },
        { 162, """{"AllTutorialsSavegameData": {}, "AllFactoriesSavegameData": {"OpenFactorySavegameData": {"LastOpenFactory": 1}, "AllFactories": [{"Factory": 1, "PrestigeSavegameData": {}}]}}""" },
        { 163, "{}" },
        { 164, """{"AllTutorialsSavegameData": {"UnlockFirstSkillTutorialSavegameData": {}}}""" },
    };

    /// <summary>
    /// Assert.Throws accepts exactly MigrationException, so a stray null reference or cast error
    /// from a step would fail the test.
    /// </summary>
    [Theory]
    [MemberData(nameof(Irregular_saves))]
    public void A_save_missing_what_a_step_reads_fails_the_step(int version, string input) =>
        Assert.Throws<MigrationException>(() => LateMigrators.Run(version, input));
}
