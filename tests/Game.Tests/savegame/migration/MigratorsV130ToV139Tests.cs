/*
 * Checks the save migration steps for versions 130 to 139, each against a small hand-written JSON
 * save. A case passes a version and input text to LateMigrators.Run, takes the section the step
 * should change from the returned document, and compares it with the expected JSON through Same.
 * The class keeps no fields, and an input carries little beyond what its step reads, so a failure
 * points at one step. The last theory covers the opposite side: saves lacking a section or value
 * that a step reads must end in a MigrationException.
 */
using _Scripts.Services.Savegame.Migration;
using static Game.Tests.Savegame.Migration.MigrationTestKit;

namespace Game.Tests.Savegame.Migration;

public class MigratorsV130ToV139Tests
{
    /// <summary>
    /// The existing entry holds 5 ticks while the added one starts at 0, so a step that reset or
    /// replaced the whole section would fail here.
    /// </summary>
    [Fact]
    public void V130_adds_the_free_chest_dismissal_beside_the_instant_cash_one()
    {
        var output = LateMigrators.Run(130, """{"AllTimesSinceLastDismissedAdTimedSavegameData": {"InstantCashTimeSinceLastDismissedAdTimedSavegameData": {"TimeInTicks": 5}}}""");

        Same("""
            {"InstantCashTimeSinceLastDismissedAdTimedSavegameData": {"TimeInTicks": 5},
             "FreeChestTimeSinceLastDismissedAdTimedSavegameData": {"TimeInTicks": 0}}
            """, output["AllTimesSinceLastDismissedAdTimedSavegameData"]);
    }

    /// <summary>
    /// The empty list must pass through unchanged, and two events are used so that a step touching
    /// just the first would fail. With three dollar signs only triple braces interpolate; the two
    /// braces left after events are plain JSON.
    /// </summary>
    [Theory]
    [InlineData("""[]""", """[]""")]
    [InlineData("""[{"Id": 1}, {"Id": 2}]""",
        """[{"Id": 1, "HasSeenEventTicketDoublerPopupOwnershipSavegameData": {"IsPurchased": false}}, {"Id": 2, "HasSeenEventTicketDoublerPopupOwnershipSavegameData": {"IsPurchased": false}}]""")]
    public void V131_marks_the_ticket_doubler_pop_up_unseen_in_every_event(string events, string expected) =>
        Same(expected, LateMigrators.Run(131, $$$"""{"AllEventsSavegameData": {"AllEvents": {{{events}}}}}""")["AllEventsSavegameData"]!["AllEvents"]);

    /// <summary>
    /// The ad statistics already present must survive beside the new list, which starts empty
    /// rather than with a zeroed entry.
    /// </summary>
    [Fact]
    public void V132_adds_empty_purchase_statistics_without_a_purchase_entry()
    {
        var output = LateMigrators.Run(132, """{"LocalStatisticsSavegameData": {"AllAdStatisticsSavegameData": {"AllAdStatistics": []}}}""");

        Same("""{"AllAdStatisticsSavegameData": {"AllAdStatistics": []}, "AllIapStatisticsSavegameData": {"AllIapStatistics": []}}""",
            output["LocalStatisticsSavegameData"]);
    }

    [Fact]
    public void V133_stamps_the_time_service_local_time_not_utc()
    {
        // A device at UTC+2 migrating at 12:00 UTC stores 14:00.
        var utc = new DateTime(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc);
        // Both times are written out instead of converted, so the result does not depend on the
        // time zone of the machine running the test. The two-hour gap makes a step that stored the
        // UTC value fail.
        var local = new DateTime(2026, 3, 1, 14, 0, 0, DateTimeKind.Local);
        var output = LateMigrators.Run(133, """{"AllTimesSinceLastDismissedAdTimedSavegameData": {}}""", Services(new FixedClock(utc, local)));

        // The dismissal time goes into a section that must already exist, even if empty, while the
        // offer and the time stamp below are created at the top level of the save.
        Same("""{"SuperCashConversionTimeSinceLastDismissedOfferTimedSavegameData": {"TimeInTicks": 0}}""", output["AllTimesSinceLastDismissedAdTimedSavegameData"]);
        Same("""
            {"HasPurchasedOfferOwnershipSavegameData": {"IsPurchased": false},
             "OfferStartTimedSavegameData": {"ExpirationTimeInTicks": 0},
             "OfferExpirationTimedSavegameData": {"ExpirationTimeInTicks": 0}}
            """, output["SuperCashConversionTimeLimitedOfferSavegameData"]);
        // Ticks carries no DateTimeKind, so the stored number is the 14:00 wall-clock value and
        // nothing in the save marks it as local.
        Same($$$"""{"TimeInTicks": {{{local.Ticks}}}}""", output["MigratedToVersion133TimeStampSavegameData"]);
    }

    /// <summary>
    /// The starting balance of 17 tells the possible outcomes apart: adding would give 217 and
    /// keeping would give 17, so only a true replacement yields 200.
    /// </summary>
    [Fact]
    public void V134_replaces_any_super_gem_balance_with_200_written_as_a_double()
    {
        var output = LateMigrators.Run(134, """{"SuperWorkerFeatureSavegameData": {"SuperGemCurrencySavegameData": {"Amount": 17}}}""");

        Same("""{"Amount": 200.0}""", output["SuperWorkerFeatureSavegameData"]!["SuperGemCurrencySavegameData"]);
    }

    /// <summary>
    /// The tutorials section may be empty but has to be there, since the same step run on an empty
    /// save is expected to throw.
    /// </summary>
    [Fact]
    public void V135_adds_the_super_gem_purchase_tutorial_before_it_starts() =>
        Same("""{"TutorialState": 1}""", LateMigrators.Run(135, """{"AllTutorialsSavegameData": {}}""")["AllTutorialsSavegameData"]!["BuySuperGemsTutorialSavegameData"]);

    /// <summary>
    /// The flag is the inverse of "tutorial finished": states 1 and 2 give true, and 3 gives false,
    /// so only players who are done with the upgrade tutorial get the panel marked as unseen.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void V136_counts_the_super_gem_panel_as_seen_until_the_upgrade_tutorial_is_done(int upgradeTutorialState, bool seen)
    {
        // The spaces between the closing braces are needed. A raw string with three dollar signs
        // may not contain three closing braces in a row as text, so joining them would not
        // compile.
        var output = LateMigrators.Run(136, $$$"""{"AllTutorialsSavegameData": {"SuperWorkerUpgradeTutorialSavegameData": {"TutorialState": {{{upgradeTutorialState}}} } } }""");

        // The flag is spelled out by hand because a C# bool formats as "True" or "False", which is
        // not valid JSON.
        Same($$$"""{"IsPurchased": {{{(seen ? "true" : "false")}}}}""", output["HasSeenSuperGemInformationPanelOwnershipSavegameData"]);
    }

    /// <summary>
    /// Both steps run on an empty save because they read nothing from it, which is why neither
    /// version has a row in Irregular_saves. The offers are expected as 2041 and then 2042, with
    /// start and expiration at 0.
    /// </summary>
    [Fact]
    public void V137_and_V138_add_the_super_gem_offers_in_order_and_the_vip_state()
    {
        Same("""
            {"AllScheduledOfferSavegames": [
              {"OfferBundleId": 2041, "ScheduleLimitedOfferSavegameData": {"OfferStartTimedSavegameData": {"ExpirationTimeInTicks": 0}, "OfferExpirationTimedSavegameData": {"ExpirationTimeInTicks": 0}}},
              {"OfferBundleId": 2042, "ScheduleLimitedOfferSavegameData": {"OfferStartTimedSavegameData": {"ExpirationTimeInTicks": 0}, "OfferExpirationTimedSavegameData": {"ExpirationTimeInTicks": 0}}}]}
            """, LateMigrators.Run(137, "{}")["SuperGemScheduledOffersCollectionSavegameData"]);
        Same("""
            {"HasPurchasedFreeVipSubscriptionOfferOwnershipSavegameData": {"IsPurchased": false},
             "VipOfferPopUpTimeStampSavegameData": {"TimeInTicks": 0}}
            """, LateMigrators.Run(138, "{}")["VipSubscriptionSavegameData"]);
    }

    /// <summary>
    /// Worker 31 is added in three places: the worker list at level 0, the cards with amount 0, and
    /// the end of the renamed cooldown list. The values 77 and 5 on worker 10 differ from the
    /// defaults, so a list rebuilt from scratch would be noticed.
    /// </summary>
    [Fact]
    public void V139_adds_the_legendary_worker_and_renames_the_cooldown_list_keeping_its_entries()
    {
        var output = LateMigrators.Run(139, """
            {"SuperWorkerFeatureSavegameData": {
              "AllSuperWorkers": [],
              "AllEpicSuperWorkerCooldowns": [
                {"Id": 10, "CooldownSavegameData": {"StartAtTicks": 77, "ReduceBySeconds": 5}},
                {"Id": 26, "CooldownSavegameData": {"StartAtTicks": 0, "ReduceBySeconds": 0}}],
              "SuperWorkerCardSavegameData": [],
              "SuperGemCurrencySavegameData": {"Amount": 200.0}}}
            """);

        Same("""
            {"AllSuperWorkers": [{"Id": 31, "LevelSavegameData": {"Level": 0}}],
             "SuperWorkerCardSavegameData": [{"SuperWorker": 31, "CurrencySavegameData": {"Amount": 0}}],
             "SuperGemCurrencySavegameData": {"Amount": 200.0},
             "AllSuperWorkerCooldowns": [
                {"Id": 10, "CooldownSavegameData": {"StartAtTicks": 77, "ReduceBySeconds": 5}},
                {"Id": 26, "CooldownSavegameData": {"StartAtTicks": 0, "ReduceBySeconds": 0}},
                {"Id": 31, "CooldownSavegameData": {"StartAtTicks": 0, "ReduceBySeconds": 0}}]}
            """, output["SuperWorkerFeatureSavegameData"]);
    }

    /// <summary>
    /// Each row leaves out something its step needs. Version 134 fails on an empty save although it
    /// overwrites the balance, 136 has the tutorial but not its state, and 139 has both worker
    /// lists but no cooldown list to rename.
    /// </summary>
    public static TheoryData<int, string> Irregular_saves => new()
    {
        { 130, "{}" },
        { 131, """{"AllEventsSavegameData": {}}""" },
        { 132, "{}" },
        { 133, "{}" },
        { 134, "{}" },
        { 135, "{}" },
        { 136, """{"AllTutorialsSavegameData": {"SuperWorkerUpgradeTutorialSavegameData": {}}}""" },
        { 139, """{"SuperWorkerFeatureSavegameData": {"AllSuperWorkers": [], "SuperWorkerCardSavegameData": []}}""" },
    };

    /// <summary>
    /// Assert.Throws accepts the exact exception type only, so a null reference or JSON error
    /// escaping from a step fails the test.
    /// </summary>
    [Theory]
    [MemberData(nameof(Irregular_saves))]
    public void A_save_missing_what_a_step_reads_fails_the_step(int version, string input) =>
        Assert.Throws<MigrationException>(() => LateMigrators.Run(version, input));
}
