/*
 * Checks the save migration steps for versions 140 to 146, most of which add sections or list
 * entries with starting values. Each case runs a step on JSON text through LateMigrators.Run and
 * compares the changed section through Same. Versions 143 and 146 are tested as a chain, because
 * the second extends the offers the first leaves behind; the first result is turned back into text
 * to become the next input. Broken saves are gathered in Irregular_saves and must raise a
 * MigrationException.
 */
using _Scripts.Services.Savegame.Migration;
using static Game.Tests.Savegame.Migration.MigrationTestKit;

namespace Game.Tests.Savegame.Migration;

public class MigratorsV140ToV146Tests
{
    /// <summary>
    /// Tutorial A, already at state 3, has to stay as it is while the new entry beside it starts at
    /// 1.
    /// </summary>
    [Fact]
    public void V140_adds_an_empty_season_list_with_its_tutorial_and_the_enter_event_factory_tutorial()
    {
        var output = LateMigrators.Run(140, """{"AllEventFactoryTutorialsSavegameData": {"A": {"TutorialState": 3}}}""");

        Same("""
            {"EventSeasonSavegames": [],
             "AllEventSeasonTutorialsSavegameData": {"EnterEventSeasonTutorialSavegameData": {"TutorialState": 1}}}
            """, output["AllEventSeasonsSavegameData"]);
        Same("""{"A": {"TutorialState": 3}, "EnterCurrentEventFactoryTutorialSavegameData": {"TutorialState": 1}}""",
            output["AllEventFactoryTutorialsSavegameData"]);
    }

    /// <summary>
    /// A tier above 0 counts as a badge and gives state 3; otherwise the state is 1. Tiers 0, 0, 2
    /// are found at the third event, while 0, 0 and the empty list find none. An event without a
    /// tier is harmless after a badge, but Irregular_saves shows it throwing when the search
    /// reaches it.
    /// </summary>
    [Theory]
    [InlineData("""[{"UnlockedBadgeTier": 0}, {"UnlockedBadgeTier": 0}, {"UnlockedBadgeTier": 2}]""", 3)]
    [InlineData("""[{"UnlockedBadgeTier": 5}, {"NoTierHere": true}]""", 3)] // the search stops at the first badge
    [InlineData("""[{"UnlockedBadgeTier": 0}, {"UnlockedBadgeTier": 0}]""", 1)]
    [InlineData("""[]""", 1)]
    public void V141_counts_the_first_enter_tutorial_done_for_players_with_an_event_badge(string events, int expectedState)
    {
        var output = LateMigrators.Run(141, $$$"""{"AllTutorialsSavegameData": {}, "AllEventsSavegameData": {"AllEvents": {{{events}}}}}""");

        Same($$$"""
            {"EventSeasonTutorialSavegameData": {"TutorialState": 1},
             "EventFactoryFirstEnterTutorialSavegameData": {"TutorialState": {{{expectedState}}}}}
            """, output["AllTutorialsSavegameData"]);
    }

    /// <summary>
    /// The two lists are filled independently: owned items gain types 14 to 16 with amount 0, and
    /// active boosts gain the same types with an unstarted duration. Type 13 keeps its amount of 2
    /// and its place at the front, and the timed factors stay untouched.
    /// </summary>
    [Fact]
    public void V142_appends_boost_types_14_to_16_after_those_present()
    {
        var output = LateMigrators.Run(142, """
            {"AllConsumableBoostsSavegameData": {"AllConsumableBoostItems": [{"ConsumableBoostType": 13, "Amount": 2}]},
             "AllActiveBoostsSavegameData": {"AllActiveBoosts": [], "AllTimedBoostFactors": []}}
            """);

        Same("""
            [{"ConsumableBoostType": 13, "Amount": 2}, {"ConsumableBoostType": 14, "Amount": 0},
             {"ConsumableBoostType": 15, "Amount": 0}, {"ConsumableBoostType": 16, "Amount": 0}]
            """, output["AllConsumableBoostsSavegameData"]!["AllConsumableBoostItems"]);
        Same("""
            {"AllActiveBoosts": [
               {"BoostType": 14, "DurationSavegameData": {"StartAtTicks": 0, "ReduceBySeconds": 0.0}},
               {"BoostType": 15, "DurationSavegameData": {"StartAtTicks": 0, "ReduceBySeconds": 0.0}},
               {"BoostType": 16, "DurationSavegameData": {"StartAtTicks": 0, "ReduceBySeconds": 0.0}}],
             "AllTimedBoostFactors": []}
            """, output["AllActiveBoostsSavegameData"]);
    }

    /// <summary>
    /// Step 144 needs an existing tutorials section, while 145 creates its counter at the top level
    /// and so works on an empty save.
    /// </summary>
    [Fact]
    public void V144_and_V145_add_the_like_us_tutorial_and_the_idle_panel_offer_count()
    {
        Same("""{"TutorialState": 1}""", LateMigrators.Run(144, """{"AllTutorialsSavegameData": {}}""")["AllTutorialsSavegameData"]!["LikeUsOnFacebookUnlockTutorialSavegameData"]);
        Same("""{"Count": 0}""", LateMigrators.Run(145, "{}")["IdlePanelOffersCountSavegameData"]);
    }

    /// <summary>
    /// The gem tutorial state decides whether the chest offer starts out expired: state 3 gives
    /// true, and 1 and 2 give false. The boost offer starts unexpired in every row.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(2, false)]
    [InlineData(1, false)]
    public void V143_then_V146_replace_the_offers_and_add_the_one_time_offers(int superGemTutorialState, bool chestOfferExpired)
    {
        // This input must also satisfy step 146, which reads the tutorial state from it once 143
        // has run. The Stale entry must be gone at the end, proving that old offers are replaced
        // and not merged.
        var v143 = MigrationDocumentText(LateMigrators.Run(143, $$$"""
            {"AllTimeLimitedOffersSavegameData": {"Stale": 1},
             "AllTutorialsSavegameData": {"BuySuperGemsTutorialSavegameData": {"TutorialState": {{{superGemTutorialState}}}}},
             "AllActiveBoostsSavegameData": {"AllActiveBoosts": []}}
            """));
        var output = LateMigrators.Run(146, v143);

        const string offer = """
            {"HasPurchasedOfferOwnershipSavegameData": {"IsPurchased": false},
             "OfferStartTimedSavegameData": {"ExpirationTimeInTicks": 0},
             "OfferExpirationTimedSavegameData": {"ExpirationTimeInTicks": 0}}
            """;
        // A one-time offer has the fields of the plain offer plus an expired and a shown flag.
        // Only the expired flag varies, so the same helper serves both the chest and the boost
        // offer.
        string OneTime(bool expired) => $$$"""
            {"HasPurchasedOfferOwnershipSavegameData": {"IsPurchased": false},
             "HasExpiredOfferOwnershipSavegameData": {"IsPurchased": {{{(expired ? "true" : "false")}}}},
             "HasShownOfferOwnershipSavegameData": {"IsPurchased": false},
             "OfferStartTimedSavegameData": {"ExpirationTimeInTicks": 0},
             "OfferExpirationTimedSavegameData": {"ExpirationTimeInTicks": 0}}
            """;
        Same($$$"""
            {"VantorTimeLimitedOfferSavegameData": {{{offer}}},
             "ChestOneTimeOfferTimeLimitedOfferSavegameData": {{{OneTime(chestOfferExpired)}}},
             "BoostOneTimeOfferTimeLimitedOfferSavegameData": {{{OneTime(false)}}}}
            """, output["AllTimeLimitedOffersSavegameData"]);
        // The boost list itself stays empty; the chain only adds the first-boost flag next to it.
        Same("""{"AllActiveBoosts": [], "HasFirstBoostHasExpiredOwnershipSavegameData": {"IsPurchased": false}}""", output["AllActiveBoostsSavegameData"]);
    }

    /// <summary>
    /// Run takes its save as a string, so the first step's node has to be serialized before it can
    /// be passed on.
    /// </summary>
    private static string MigrationDocumentText(System.Text.Json.Nodes.JsonNode node) => node.ToJsonString();

    /// <summary>
    /// Versions 141 and 146 appear twice because each reads two places. For 146 the first row has
    /// the tutorial but no offers section, and the second has the offers section but no tutorial.
    /// The 142 row has the owned items but lacks the active boosts.
    /// </summary>
    public static TheoryData<int, string> Irregular_saves => new()
    {
        { 140, "{}" },
        { 141, """{"AllTutorialsSavegameData": {}}""" },
        { 141, """{"AllTutorialsSavegameData": {}, "AllEventsSavegameData": {"AllEvents": [{"UnlockedBadgeTier": 0}, {}]}}""" },
        { 142, """{"AllConsumableBoostsSavegameData": {"AllConsumableBoostItems": []}}""" },
        { 144, "{}" },
        { 146, """{"AllTutorialsSavegameData": {"BuySuperGemsTutorialSavegameData": {"TutorialState": 3}}}""" },
        { 146, """{"AllTutorialsSavegameData": {}, "AllTimeLimitedOffersSavegameData": {}}""" },
    };

    /// <summary>
    /// The expected type is matched exactly, so another exception leaking out of a step counts as a
    /// failure.
    /// </summary>
    [Theory]
    [MemberData(nameof(Irregular_saves))]
    public void A_save_missing_what_a_step_reads_fails_the_step(int version, string input) =>
        Assert.Throws<MigrationException>(() => LateMigrators.Run(version, input));
}
