/*
 * Checks the save migration steps for versions 17 to 34. Inputs are built as JSON text by Payload,
 * and a step is run either through Run, which hands back an object to inspect, or through its own
 * Migrate method when several steps are chained and the text from one feeds the next. Chained
 * steps must stay in version order, since a later one may work on records an earlier one added.
 * Steps that depend on time or chance receive a fixed clock and a random factory, which keeps
 * their results repeatable.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration;
using _Scripts.Services.Savegame.Migration.Kit;
using _Scripts.Services.Savegame.Migration.Migrators;
using static Game.Tests.Savegame.Migration.MigrationTestKit;

namespace Game.Tests.Savegame.Migration;

public class MigratorsV17ToV34Tests
{
    /// <summary>
    /// Here extra holds ready-made root members without a trailing comma; the separator is added
    /// only if extra isn't empty, so the text stays valid JSON in both cases. It is placed before
    /// the factories.
    /// </summary>
    private static string Payload(string factories, string extra = "") =>
        "{" + extra + (extra.Length > 0 ? ", " : "") + "\"AllFactoriesSavegameData\": {\"AllFactories\": [" + factories + "]}}";

    /// <summary>
    /// Returns the array inside root, not a copy, and throws if either member is absent.
    /// </summary>
    private static JsonArray Factories(JsonObject root) => root["AllFactoriesSavegameData"]!["AllFactories"]!.AsArray();

    [Fact]
    public void V17_to_V21_build_net_worth_prestige_and_trophies()
    {
        // The array order is the run order, as each output becomes the next input.
        IMigrator[] chain = [new MigratorV17(), new MigratorV18(), new MigratorV19(), new MigratorV20(), new MigratorV21()];
        // The trophy record exists but has no AllTrophies list, so the chain has to supply the
        // list itself.
        var text = Payload("{\"Factory\": 1, \"AllTrophiesSavegameData\": {\"Old\": true}}", "\"AllTutorialsSavegameData\": {}");
        foreach (var migrator in chain) text = migrator.Migrate(text);
        var root = JsonNode.Parse(text)!.AsObject();

        var factory = Factories(root)[0]!;
        Same("""{"Amount": 0.0}""", factory["NetworthSavegameData"]);
        Same("""
            {"LevelSavegameData": {"Level": 1}, "PrestigeCurrencySavegameData": {"Amount": 0.0}, "BestPrestigeCurrencySavegameData": {"Amount": 0.0},
             "LastPrestigeCurrencySavegameData": {"Amount": 0.0}, "ShouldShowBannerSavegameData": {"IsPurchased": false},
             "BestPrestigeNetworthSavegameData": {"Amount": 0.0}, "SalvageCount": {"Count": 0}, "PrestigeOwnershipSavegameData": {"IsPurchased": false}}
            """, factory["PrestigeSavegameData"]);
        var trophies = factory["AllTrophiesSavegameData"]!["AllTrophies"]!.AsArray();
        // Trophy ids run from 1 to 9 in list order, which is why index 7 below holds trophy 8.
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9], trophies.Select(t => (int)t!["Trophy"]!));
        Same("""{"Trophy": 8, "OwnershipSavegameData": {"IsPurchased": false}, "LevelSavegameData": {"Level": 1}}""", trophies[7]);
        Same("""
            {"PrestigeOnceTutorialSavegameData": {"TutorialState": 1}, "BuyFirstTrophyTutorialSavegameData": {"TutorialState": 1},
             "UnlockPrestigeTutorialSavegameData": {"TutorialState": 1}, "UpgradeTrophyTutorialSavegamData": {"TutorialState": 1}}
            """, root["AllTutorialsSavegameData"]);
        Same("""{"IsPurchased": false}""", root["BoughtAtLeastOneTrophySavgameData"]);
        Same("""{"Level": 0}""", root["UpgradedAtLeastOneTrophySavegameData"]);
    }

    [Fact]
    public void V22_hands_the_save_wide_starter_package_to_factory_one()
    {
        // Factory 1 sits in the middle so that the package must follow the id and not the
        // position: the expected flags are false, true, false.
        var root = Run(new MigratorV22(), Payload("{\"Factory\": 2}, {\"Factory\": 1}, {\"Factory\": 3}", "\"StarterPackageOwnershipSavegameData\": {\"IsPurchased\": true}"));

        Assert.False(root.ContainsKey("StarterPackageOwnershipSavegameData"));
        Assert.Equal([false, true, false], Factories(root).Select(f => (bool)f!["StarterPackageOwnershipSavegameData"]!["IsPurchased"]!));

        // With no factory 1 to receive it, the package stays at the root rather than being lost.
        var noFactoryOne = Run(new MigratorV22(), Payload("{\"Factory\": 2}", "\"StarterPackageOwnershipSavegameData\": {\"IsPurchased\": true}"));
        Assert.True(noFactoryOne.ContainsKey("StarterPackageOwnershipSavegameData"));
        // Factory 1 is there but the root record isn't, so there is no value to hand over and the
        // step fails.
        Assert.Throws<MigrationException>(() => Run(new MigratorV22(), Payload("{\"Factory\": 1}")));
    }

    [Fact]
    public void V23_adds_the_offer_timers()
    {
        var root = Run(new MigratorV23(), Payload("{\"Factory\": 1}"));

        Same("""{"Factory": 1, "InstantCashOfferLastBoughtTimedSavegameData": {"ExpirationTimeInTicks": 0}}""", Factories(root)[0]);
        Same("""
            {"OfferExpirationTime": {"ExpirationTimeInTicks": 0}, "OfferStartTimeInTicks": {"ExpirationTimeInTicks": 0},
             "SuperCashOfferBoughtTime": {"ExpirationTimeInTicks": 0}, "LastBoughtSuperCashOfferTier": {"Level": 0}}
            """, root["LimitedOfferSavegameData"]);
    }

    /// <summary>
    /// The result is the larger of the two amounts, so cash 200.0 lifts nothing above net worth
    /// 500.0. If either amount is null or a string, net worth is left as it was, even when that is
    /// null. The integer 7 still counts as a number beside 7.5.
    /// </summary>
    [Theory]
    [InlineData("500.0", "200.0", "500.0")]
    [InlineData("200.0", "500.0", "500.0")]
    [InlineData("300.0", "300.0", "300.0")]
    [InlineData("7.5", "7", "7.5")]
    [InlineData("null", "1.0", "1.0")]
    [InlineData("\"lots\"", "1.0", "1.0")]
    [InlineData("9.0", "null", "null")]
    public void V24_raises_net_worth_to_the_cash_and_skips_amounts_that_are_no_numbers(string cash, string networth, string expected)
    {
        var root = Run(new MigratorV24(), Payload("{\"CashSavegameData\": {\"Amount\": " + cash + "}, \"NetworthSavegameData\": {\"Amount\": " + networth + "}}"));

        Same(expected, Factories(root)[0]!["NetworthSavegameData"]!["Amount"]);
    }

    [Fact]
    public void V24_reads_the_amounts_the_same_in_every_culture()
    {
        var previous = Thread.CurrentThread.CurrentCulture;
        try
        {
            // German number format uses the dot to group digits, so culture-bound parsing could
            // read 1234.5 as 12345.
            Thread.CurrentThread.CurrentCulture = new System.Globalization.CultureInfo("de-DE");
            var root = Run(new MigratorV24(), Payload("{\"CashSavegameData\": {\"Amount\": 1234.5}, \"NetworthSavegameData\": {\"Amount\": 2.25}}"));
            Same("1234.5", Factories(root)[0]!["NetworthSavegameData"]!["Amount"]);
        }
        finally
        {
            // The culture belongs to the thread, which may go on to run other tests, so it is put
            // back even when the assertion fails.
            Thread.CurrentThread.CurrentCulture = previous;
        }
        // An absent amount fails the step, unlike an amount that is present but null, which is
        // skipped.
        Assert.Throws<MigrationException>(() => Run(new MigratorV24(), Payload("{\"CashSavegameData\": {}, \"NetworthSavegameData\": {\"Amount\": 1.0}}")));
    }

    [Fact]
    public void V25_to_V27_add_offer_records_and_move_the_starter_package_display_time_into_each_factory()
    {
        // The 99 is a marker: the expected factory record holds 0, so the root value is dropped
        // and not carried over.
        var text = Payload("{\"Factory\": 1}", "\"StarterPackageDisplayedLastTimeSavegameData\": {\"ExpirationTimeInTicks\": 99}");
        foreach (var migrator in new IMigrator[] { new MigratorV25(), new MigratorV26(), new MigratorV27() }) text = migrator.Migrate(text);
        var root = JsonNode.Parse(text)!.AsObject();

        Assert.False(root.ContainsKey("StarterPackageDisplayedLastTimeSavegameData"));
        Same("""
            {"Factory": 1, "StarterPackageFactoryUnlockedDisplayedSavegameData": {"IsPurchased": false},
             "HasBoughtTrophyOfferData": {"IsPurchased": false}, "LastShownTrophyOfferTierData": {"Level": 0},
             "TrophyOfferExpirationTime": {"ExpirationTimeInTicks": 0}, "TrophyOfferStartTimeInTicks": {"ExpirationTimeInTicks": 0},
             "StarterPackageDisplayedLastTimeSavegameData": {"ExpirationTimeInTicks": 0}}
            """, Factories(root)[0]);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(2, true)]
    public void V28_stamps_local_time_and_draws_trophy_tiers_from_the_save_id(int tier, bool ownership)
    {
        // The local time differs from Now, so the tick comparison below shows which of the two
        // clock values is stamped.
        var local = new DateTime(2026, 3, 1, 9, 30, 0, DateTimeKind.Local);
        // The scripted draws are handed out in factory order: 5 goes to factory 1, replacing its
        // old tier 3, and 0 to factory 2, which had no tier record.
        var random = new ScriptedRandomFactory(5, 0);
        var migrator = new MigratorV28(new FixedClock(Now, local), random);
        var input = Payload("{\"Factory\": 1, \"LastShownTrophyOfferTierData\": {\"Level\": 3}}, {\"Factory\": 2}",
            "\"LimitedOfferSavegameData\": {\"LastBoughtSuperCashOfferTier\": {\"Level\": " + tier + "}}");

        var root = Run(migrator, input, new MigrationContext("save-42"));

        // A single seed is recorded for two factories, so the generator is created once per run,
        // from the save id, and shared between them.
        Assert.Equal(["save-42"], random.Seeds);
        Same("{\"Factory\": 1, \"LastShownTrophyOfferTierData\": {\"Level\": 5}, \"LastPrestigeTimeStamp\": {\"ExpirationTimeInTicks\": " + local.Ticks + "}}", Factories(root)[0]);
        Assert.Equal(0, (int)Factories(root)[1]!["LastShownTrophyOfferTierData"]!["Level"]!);
        // Ownership is derived from the tier last bought: tier 0 gives false and tier 2 gives
        // true.
        Assert.Equal(ownership, (bool)root["LimitedOfferSavegameData"]!["SuperCashOfferOwnership"]!["IsPurchased"]!);
    }

    [Fact]
    public void V28_with_the_production_generator_gives_a_retried_load_the_same_tiers()
    {
        var migrator = new MigratorV28(new FixedClock(Now, Now), new SeededMigrationRandomFactory());
        // Twelve factories mean twelve draws, which makes an accidental match between two unseeded
        // runs very unlikely.
        var input = Payload(string.Join(", ", Enumerable.Range(1, 12).Select(i => "{\"Factory\": " + i + "}")), "\"LimitedOfferSavegameData\": {\"LastBoughtSuperCashOfferTier\": {\"Level\": 0}}");

        var first = migrator.Migrate(input, new MigrationContext("a-save"));

        // The same migrator instance runs twice, so this also shows that no generator state leaks
        // from one run into the next.
        Assert.Equal(first, migrator.Migrate(input, new MigrationContext("a-save")));
        // Both ends are included, so 0 and 5 are valid tiers.
        Assert.All(Factories(JsonNode.Parse(first)!.AsObject()), f => Assert.InRange((int)f!["LastShownTrophyOfferTierData"]!["Level"]!, 0, 5));
    }

    [Fact]
    public void V29_to_V34_prepare_events_cheats_and_rewards()
    {
        // Even with no factories, the chain needs the tutorial and reward records it extends, so
        // they are supplied empty.
        var text = Payload("", "\"AllTutorialsSavegameData\": {}, \"RegularRewardSavegameData\": {}");
        foreach (var migrator in new IMigrator[] { new MigratorV29(), new MigratorV30(), new MigratorV31(), new MigratorV32(), new MigratorV33(), new MigratorV34() })
            text = migrator.Migrate(text);

        Same("""
            {"AllTutorialsSavegameData": {"FacebookBubbleTutorialSavegameData": {"TutorialState": 1}},
             "RegularRewardSavegameData": {"BigBalanceChangeRewardSavegameData": {"IsPurchased": false}},
             "AllFactoriesSavegameData": {"AllFactories": [], "AllEventFactories": []},
             "AllEventsSavegameData": {"AllEvents": []},
             "CheatSavegameData": {"ClientLocalTimeOffset": 0}}
            """, JsonNode.Parse(text));

        // The flag is reset to false where it was true and added where it was absent.
        var events = Run(new MigratorV33(), """{"AllEventsSavegameData": {"AllEvents": [{"EventId": 1, "HasClickedBubble": true}, {"EventId": 2}]}}""");
        Same("""{"AllEvents": [{"EventId": 1, "HasClickedBubble": false}, {"EventId": 2, "HasClickedBubble": false}]}""", events["AllEventsSavegameData"]);
        // V33 leaves a save without events unchanged instead of failing.
        Same("{}", Run(new MigratorV33(), "{}"));
    }
}
