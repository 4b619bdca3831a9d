/*
 * Checks the save migration steps for versions 153 to 158, which swap the worker tutorials, add
 * seen flags and offer records, and drop quests. Each case runs one step on a minimal JSON save
 * through LateMigrators.Run and compares the affected section, or the whole document, with the
 * expected result. Steps that walk the factories are given both regular and event ones, since the
 * two lists are stored separately. Incomplete or wrongly shaped saves must raise a
 * MigrationException.
 */
using _Scripts.Services.Savegame.Migration;
using static Game.Tests.Savegame.Migration.MigrationTestKit;

namespace Game.Tests.Savegame.Migration;

public class MigratorsV153ToV158Tests
{
    /// <summary>
    /// Only a finished chest tutorial carries over: state 3 makes the super worker assignment
    /// tutorial 3 as well, while 2 and 1 both start it at 1. An unfinished state is therefore not
    /// copied as it stands.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(2, 1)]
    [InlineData(1, 1)]
    public void V153_replaces_the_old_worker_tutorials_with_the_new_ones(int chestClaimedOnceState, int superWorkerAssignmentState)
    {
        // The last three tutorials must vanish, and the chest tutorial must stay, because its
        // state is read but not consumed. The resource tutorial is expected at 3 in every row,
        // whatever the chest state.
        var output = LateMigrators.Run(153, $$$"""
            {"AllTutorialsSavegameData": {
              "ChestClaimedOnceTutorialSavegameData": {"TutorialState": {{{chestClaimedOnceState}}} },
              "HasSwitchedEpicSuperWorkerTutorialSavegameData": {"TutorialState": 3},
              "WorkstationworkerTutorialSavegameData": {"TutorialState": 3},
              "SlotsTutorialSavegameData": {"TutorialState": 2} } }
            """);

        Same($$$"""
            {"ChestClaimedOnceTutorialSavegameData": {"TutorialState": {{{chestClaimedOnceState}}} },
             "WorkerHiredTutorialSavegameData": {"TutorialState": 1},
             "WorkerAssignmentTutorialSavegameData": {"TutorialState": 1},
             "TapOnResourceTutorialSavegameData": {"TutorialState": 3},
             "UnlockPurchaseNextWorkstationTutorialSavegameData": {"TutorialState": 1},
             "SuperWorkerAssignmentTutorialSavegameData": {"TutorialState": {{{superWorkerAssignmentState}}} } }
            """, output["AllTutorialsSavegameData"]);
    }

    /// <summary>
    /// The flag is stored inside the super worker section, so that section has to exist, and the
    /// worker list next to it must be left alone.
    /// </summary>
    [Fact]
    public void V154_adds_the_unseen_worker_information_panel() =>
        Same("""{"AllSuperWorkers": [], "HasSeenWorkerInformationPanelOwnershipSavegameData": {"IsPurchased": false}}""",
            LateMigrators.Run(154, """{"SuperWorkerFeatureSavegameData": {"AllSuperWorkers": []}}""")["SuperWorkerFeatureSavegameData"]);

    /// <summary>
    /// Any level above 0 counts as already seen: levels 1, 4 and 7 give true and level 0 gives
    /// false. Regular, event and super workers sit in three different lists, and each is checked so
    /// that none can be skipped.
    /// </summary>
    [Fact]
    public void V155_marks_levelled_regular_and_super_workers_as_seen_and_the_rest_as_new()
    {
        var output = LateMigrators.Run(155, """
            {"AllFactoriesSavegameData": {
               "AllFactories": [{"AllFactoryWorkersSavegameData": {"AllWorkersSavegameData": [{"LevelSavegameData": {"Level": 1}}, {"LevelSavegameData": {"Level": 0}}]}}],
               "AllEventFactories": [{"AllFactoryWorkersSavegameData": {"AllWorkersSavegameData": [{"LevelSavegameData": {"Level": 4}}]}}]},
             "SuperWorkerFeatureSavegameData": {"AllSuperWorkers": [{"Id": 31, "LevelSavegameData": {"Level": 0}}, {"Id": 10, "LevelSavegameData": {"Level": 7}}]}}
            """);

        // IsPurchased carries the seen flag. The nullable cast turns a missing flag into null, so
        // the comparison reports a mismatch instead of the helper throwing.
        static bool? Seen(System.Text.Json.Nodes.JsonNode? w) => (bool?)w!["HasSeenNewWorkerOwnershipSavegameData"]!["IsPurchased"];
        var factories = output["AllFactoriesSavegameData"]!;
        Assert.Equal([true, false], factories["AllFactories"]![0]!["AllFactoryWorkersSavegameData"]!["AllWorkersSavegameData"]!.AsArray().Select(Seen));
        Assert.Equal([true], factories["AllEventFactories"]![0]!["AllFactoryWorkersSavegameData"]!["AllWorkersSavegameData"]!.AsArray().Select(Seen));
        Assert.Equal([false, true], output["SuperWorkerFeatureSavegameData"]!["AllSuperWorkers"]!.AsArray().Select(Seen));
    }

    /// <summary>
    /// The result of step 156 is compared as a whole document, which also proves that it adds
    /// nothing else. Note the opposite defaults: the idle time manager offer starts as bought, the
    /// no-ads offer as not bought.
    /// </summary>
    [Fact]
    public void V156_and_V157_give_every_player_the_idle_time_manager_offer_and_an_unbought_no_ads_offer()
    {
        var v156 = LateMigrators.Run(156, "{}");
        Same("""{"HasBoughtIdleTimeManagerOfferOwnershipSavegameData": {"IsPurchased": true}, "HasSeenIdlePanelOwnershipSavegameData": {"IsPurchased": false}}""", v156);
        Same("""
            {"HasPurchasedNoAdOfferOwnershipSavegameData": {"IsPurchased": false},
             "LastTimeOpenedNoAdOfferTimeStampSavegameData": {"TimeInTicks": 0}}
            """, LateMigrators.Run(157, "{}")["NoAdOfferSavegameData"]);
    }

    /// <summary>
    /// Factory 11 has no quests and must pass unchanged, and the event factory's empty quest object
    /// is removed just like a filled one. The step goes by the key and not by its content.
    /// </summary>
    [Fact]
    public void V158_drops_the_quests_of_regular_and_event_factories()
    {
        var output = LateMigrators.Run(158, """
            {"AllFactoriesSavegameData": {
              "AllFactories": [{"Factory": 1, "AllQuestsSavegameData": {"Quests": []}}, {"Factory": 11}],
              "AllEventFactories": [{"Factory": 1000, "AllQuestsSavegameData": {}}]}}
            """);

        Same("""{"AllFactories": [{"Factory": 1}, {"Factory": 11}], "AllEventFactories": [{"Factory": 1000}]}""", output["AllFactoriesSavegameData"]);
    }

    /// <summary>
    /// The first 155 row has a level section without a level, and the second lacks the super worker
    /// list. The 158 row puts a number where a factory object belongs, so a wrong shape has to fail
    /// as surely as a missing section.
    /// </summary>
    public static TheoryData<int, string> Irregular_saves => new()
    {
        { 153, """{"AllTutorialsSavegameData": {}}""" },
        { 154, "{}" },
        { 155, """{"AllFactoriesSavegameData": {"AllFactories": [{"AllFactoryWorkersSavegameData": {"AllWorkersSavegameData": [{"LevelSavegameData": {}}]}}], "AllEventFactories": []}, "SuperWorkerFeatureSavegameData": {"AllSuperWorkers": []}}""" },
        { 155, """{"AllFactoriesSavegameData": {"AllFactories": [], "AllEventFactories": []}, "SuperWorkerFeatureSavegameData": {}}""" },
        { 158, """{"AllFactoriesSavegameData": {"AllFactories": [1], "AllEventFactories": []}}""" },
    };

    /// <summary>
    /// The exact type is required here too, so the wrongly shaped factory must not surface as a
    /// plain JSON or cast error.
    /// </summary>
    [Theory]
    [MemberData(nameof(Irregular_saves))]
    public void A_save_missing_what_a_step_reads_fails_the_step(int version, string input) =>
        Assert.Throws<MigrationException>(() => LateMigrators.Run(version, input));
}
