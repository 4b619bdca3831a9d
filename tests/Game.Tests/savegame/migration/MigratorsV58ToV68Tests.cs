/*
 * Checks the save migrators V58 to V68 one at a time, each against a small JSON payload that holds
 * just the sections its test needs. Run applies a migrator and hands back the migrated save, from
 * which a test picks the section it compares through Same. Refusals call Migrate directly, so that
 * the MigrationException reaches Assert.Throws. Each test builds its own migrator and payload, so
 * nothing carries over from one version to the next and the tests can run in any order.
 */
using _Scripts.Services.Savegame.Migration;
using _Scripts.Services.Savegame.Migration.Migrators;
using static Game.Tests.Savegame.Migration.MigrationTestKit;

namespace Game.Tests.Savegame.Migration;

public class MigratorsV58ToV68Tests
{
    /// <summary>
    /// A JSON member without outer braces, so the test has to wrap it in "{" and "}". The regular
    /// factory carries a boost already in use (type 4, ticks 99) and the event factory has none,
    /// which covers both overwriting a boost and adding one.
    /// </summary>
    private const string BothFactoryLists = """
        "AllFactoriesSavegameData": {
          "AllFactories": [{"Factory": 1, "ActiveBoostSavegameData": {"BoostType": 4, "TimedSavegameData": {"ExpirationTimeInTicks": 99}}}],
          "AllEventFactories": [{"Factory": 1000}]
        }
        """;

    [Fact]
    public void V58_adds_an_unbought_starter_pack_per_theme_and_refuses_a_second_set()
    {
        var output = Run(new MigratorV58(), "{}");

        Same("""
            {"AllEventStarterPurchases": [
              {"EventTheme": 0, "HasPurchasedStarterPack": {"IsPurchased": false}},
              {"EventTheme": 1, "HasPurchasedStarterPack": {"IsPurchased": false}}]}
            """, output["AllEventStarterPacksSavegameData"]);
        // The section's presence is enough to be refused, even when it is an empty object.
        Assert.Throws<MigrationException>(() => new MigratorV58().Migrate("""{"AllEventStarterPacksSavegameData": {}}"""));
    }

    [Fact]
    public void V59_moves_themes_one_down_and_keeps_0_and_1_both_at_0_as_stored_saves_expect()
    {
        var output = Run(new MigratorV59(), """
            {"AllEventsSavegameData": {"AllEvents": [
              {"EventTheme": 0, "Score": 1}, {"EventTheme": 1}, {"EventTheme": 2}, {"EventTheme": 5}, {"EventTheme": -1}]},
             "AllEventStarterPacksSavegameData": {"AllEventStarterPurchases": [{"EventTheme": 1}]}}
            """);

        // Only themes above 0 drop by one: 2 becomes 1 and 5 becomes 4, while 0 and -1 stay. Old
        // theme 1 therefore lands on 0 beside old theme 0, and the two can't be told apart
        // afterwards.
        Same("""[{"EventTheme": 0, "Score": 1}, {"EventTheme": 0}, {"EventTheme": 1}, {"EventTheme": 4}, {"EventTheme": -1}]""",
            output["AllEventsSavegameData"]!["AllEvents"]);
        // Starter packs keep their theme number; the shift applies to the event list alone.
        Same("""{"AllEventStarterPurchases": [{"EventTheme": 1}]}""", output["AllEventStarterPacksSavegameData"]);
        // An empty event list is valid input, unlike the missing list in the failure cases below.
        Same("[]", Run(new MigratorV59(), """{"AllEventsSavegameData": {"AllEvents": []}}""")["AllEventsSavegameData"]!["AllEvents"]);
    }

    /// <summary>
    /// The rows fail at successive depths: no events section, a section without its list, and an
    /// event without a theme.
    /// </summary>
    [Theory]
    [InlineData("""{}""")]
    [InlineData("""{"AllEventsSavegameData": {}}""")]
    [InlineData("""{"AllEventsSavegameData": {"AllEvents": [{"Score": 1}]}}""")]
    public void V59_fails_without_events_or_a_readable_theme(string payload) =>
        Assert.Throws<MigrationException>(() => new MigratorV59().Migrate(payload));

    [Fact]
    public void V60_gives_every_regular_and_event_factory_a_fresh_active_boost()
    {
        var output = Run(new MigratorV60(), "{" + BothFactoryLists + "}");

        var expected = """{"BoostType": 0, "TimedSavegameData": {"ExpirationTimeInTicks": 0}}""";
        Same(expected, output["AllFactoriesSavegameData"]!["AllFactories"]![0]!["ActiveBoostSavegameData"]);
        Same(expected, output["AllFactoriesSavegameData"]!["AllEventFactories"]![0]!["ActiveBoostSavegameData"]);
        // Both factory lists must exist. An empty AllFactories doesn't make up for the missing
        // AllEventFactories.
        Assert.Throws<MigrationException>(() => new MigratorV60().Migrate("""{"AllFactoriesSavegameData": {"AllFactories": []}}"""));
    }

    [Fact]
    public void V61_replaces_the_boost_stock_with_six_empty_items_of_integer_amounts()
    {
        // The Old member must be gone afterwards, which shows that the section is replaced and not
        // merged.
        var output = Run(new MigratorV61(), """{"AllConsumableBoostsSavegameData": {"Old": true}}""");

        Same("""
            {"AllConsumableBoostItems": [
              {"ConsumableBoostType": 0, "Amount": 0}, {"ConsumableBoostType": 1, "Amount": 0}, {"ConsumableBoostType": 2, "Amount": 0},
              {"ConsumableBoostType": 3, "Amount": 0}, {"ConsumableBoostType": 4, "Amount": 0}, {"ConsumableBoostType": 5, "Amount": 0}]}
            """, output["AllConsumableBoostsSavegameData"]);
    }

    /// <summary>
    /// V62 appears twice because it adds two tutorials, and each row checks one key of its output.
    /// </summary>
    public static TheoryData<IMigrator, string> AddedTutorials => new()
    {
        { new MigratorV62(), "BuyConsumableBoostTutorialSavegameData" },
        { new MigratorV62(), "UseConsumableBoostTutorialSavegameData" },
        { new MigratorV65(), "DailyRewardsTutorialSavegameData" },
    };

    [Theory]
    [MemberData(nameof(AddedTutorials))]
    public void Added_tutorials_start_before_the_tutorial_and_need_the_tutorial_list(IMigrator migrator, string key)
    {
        // Other sits at state 3 so that a migrator resetting the whole list, and not just adding
        // its own key, would be caught.
        var output = Run(migrator, """{"AllTutorialsSavegameData": {"Other": {"TutorialState": 3}}}""");

        Same("""{"TutorialState": 1}""", output["AllTutorialsSavegameData"]![key]);
        Same("""{"TutorialState": 3}""", output["AllTutorialsSavegameData"]!["Other"]);
        Assert.Throws<MigrationException>(() => migrator.Migrate("{}"));
    }

    [Fact]
    public void V63_makes_the_daily_reward_claimable_by_dating_the_last_claim_a_day_before_local_time()
    {
        // The two clocks are nine hours apart on purpose. One day before local noon is 9 March
        // 12:00; reading UTC by mistake would give 9 March 03:00 and fail.
        var local = new DateTime(2024, 3, 10, 12, 0, 0, DateTimeKind.Local);
        var clock = new FixedClock(new DateTime(2024, 3, 10, 3, 0, 0, DateTimeKind.Utc), local);

        var output = Run(new MigratorV63(clock), "{}");

        // Ticks don't depend on DateTimeKind, so the expected value can be built without one.
        Same($$"""{"Day": -1, "ClaimedAtTicks": {{new DateTime(2024, 3, 9, 12, 0, 0).Ticks}}}""", output["DailyRewardsSavegameData"]);
    }

    [Fact]
    public void V64_adds_three_offers_with_stopped_timers()
    {
        var output = Run(new MigratorV64(), "{}");

        var offer = """{"OfferExpirationTimedSavegameData": {"ExpirationTimeInTicks": 0}, "OfferStartTimedSavegameData": {"ExpirationTimeInTicks": 0}}""";
        Same("{\"SmallConsumableBoostOfferSavegameData\": " + offer + ", \"MediumConsumableBoostOfferSavegameData\": " + offer
            + ", \"BigConsumableBoostOfferSavegameData\": " + offer + "}", output["ConsumableBoostOffersSavegameData"]);
    }

    /// <summary>
    /// An empty list counts as not bought. In the last row the purchase comes before an entry
    /// without a readable flag, so the search has to stop at the first bought pack; reading on
    /// would fail, as the second row of the V66 failure test shows.
    /// </summary>
    [Theory]
    [InlineData("[]", false)]
    [InlineData("""[{"HasPurchasedStarterPack": {"IsPurchased": false}}, {"HasPurchasedStarterPack": {"IsPurchased": false}}]""", false)]
    [InlineData("""[{"HasPurchasedStarterPack": {"IsPurchased": false}}, {"HasPurchasedStarterPack": {"IsPurchased": true}}, {"Unread": 1}]""", true)]
    public void V66_owns_the_event_starter_package_when_any_theme_pack_was_bought(string purchases, bool expected)
    {
        // With three dollar signs, single and double braces are plain JSON text and three open an
        // inserted value.
        var output = Run(new MigratorV66(), $$$"""{"AllEventStarterPacksSavegameData": {"AllEventStarterPurchases": {{{purchases}}}}}""");

        Assert.Equal(expected, (bool)output["EventStarterPackageOwnershipSavegameData"]!["IsPurchased"]!);
        // The per-theme purchases are read but stay in the save.
        Assert.NotNull(output["AllEventStarterPacksSavegameData"]);
    }

    /// <summary>
    /// The last row has readable purchases, so its failure comes from the ownership flag that is
    /// already there.
    /// </summary>
    [Theory]
    [InlineData("""{}""")]
    [InlineData("""{"AllEventStarterPacksSavegameData": {"AllEventStarterPurchases": [{"Theme": 0}]}}""")]
    [InlineData("""{"AllEventStarterPacksSavegameData": {"AllEventStarterPurchases": []}, "EventStarterPackageOwnershipSavegameData": {}}""")]
    public void V66_fails_without_readable_purchases_or_on_a_flag_already_present(string payload) =>
        Assert.Throws<MigrationException>(() => new MigratorV66().Migrate(payload));

    [Fact]
    public void V67_and_V68_add_unbought_offer_flags()
    {
        Same("""{"IsPurchased": false}""", Run(new MigratorV67(), "{}")["HasBoughtThunderChestOfferSavegameData"]);
        // V68 resets a flag that is already true, whereas V66 refuses to run when its flag exists.
        Same("""{"IsPurchased": false}""", Run(new MigratorV68(), """{"HasBoughtEventBoostOfferOwnershipSavegameData": {"IsPurchased": true}}""")["HasBoughtEventBoostOfferOwnershipSavegameData"]);
    }
}
