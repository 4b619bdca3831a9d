/*
 * Runs the migrators V92 to V96 one at a time on small hand-written saves and compares parts of
 * the resulting JSON tree with the expected text. Run and Same come from the shared test kit,
 * while inputs that must fail go straight to Migrate, which has to throw a MigrationException. The
 * migrators are not chained: V92, V93 and V95 each start again from the same constant save, so an
 * edit to that constant touches the tests of all three.
 */
using _Scripts.Services.Savegame.Migration;
using _Scripts.Services.Savegame.Migration.Migrators;
using static Game.Tests.Savegame.Migration.MigrationTestKit;

namespace Game.Tests.Savegame.Migration;

public class MigratorsV92ToV96Tests
{
    /// <summary>
    /// The regular factory holds the records the migrators look for, while the event factory lacks
    /// the stretch goal and the barrier's ownership record. One save thus covers both overwriting
    /// an existing value and adding a missing one.
    /// </summary>
    private const string Factories = """
        {"AllFactoriesSavegameData": {
          "AllFactories": [{
            "WarehouseSavegameData": {"MaxReachedLevelSavegameData": {"Level": 9}},
            "SlotsSavegameData": {"WorkstationsRecordSavegameData": [{"Slot": 1, "MaxReachedLevelSavegameData": {"Level": 7}, "Other": 1}]},
            "PrestigeSavegameData": {"LastCompletedStretchGoalSavegameData": {"Level": 4}},
            "AllBarriersSavegameData": {"AllBarriers": [{"BarrierId": 1, "IsUnlockedOwnershipSavegameData": {"IsPurchased": true}}]}}],
          "AllEventFactories": [{
            "SlotsSavegameData": {"WorkstationsRecordSavegameData": [{"Slot": 1, "MaxReachedLevelSavegameData": {"Level": 2.5}}]},
            "PrestigeSavegameData": {},
            "AllBarriersSavegameData": {"AllBarriers": [{"BarrierId": 1}]}}]}}
        """;

    [Fact]
    public void V92_renames_each_record_s_highest_level_to_the_super_cash_reward_level()
    {
        var factories = Run(new MigratorV92(), Factories)["AllFactoriesSavegameData"]!;

        // The rename is bound to the workstation records: the warehouse holds a member of the same
        // name, and the next check expects it untouched.
        Same("""[{"Slot": 1, "Other": 1, "MaxReachedSuperCashRewardLevelSavegameData": {"Level": 7}}]""", factories["AllFactories"]![0]!["SlotsSavegameData"]!["WorkstationsRecordSavegameData"]);
        Same("""{"MaxReachedLevelSavegameData": {"Level": 9}}""", factories["AllFactories"]![0]!["WarehouseSavegameData"]);
        // The fractional level 2.5 must come out as the whole number 2, so rounding it up to 3
        // would fail here.
        Same("""[{"Slot": 1, "MaxReachedSuperCashRewardLevelSavegameData": {"Level": 2}}]""", factories["AllEventFactories"]![0]!["SlotsSavegameData"]!["WorkstationsRecordSavegameData"]);
    }

    [Fact]
    public void V93_and_V95_reset_stretch_goals_and_chest_claims_in_every_factory()
    {
        var withGoals = Run(new MigratorV93(), Factories)["AllFactoriesSavegameData"]!;
        var withClaims = Run(new MigratorV95(), Factories)["AllFactoriesSavegameData"]!;

        foreach (var list in new[] { "AllFactories", "AllEventFactories" })
        {
            // Level 4 in the regular factory drops to 0, and the event factory, whose prestige
            // object is empty, gains the record with the same value.
            Same("""{"Level": 0}""", withGoals[list]![0]!["PrestigeSavegameData"]!["LastCompletedStretchGoalSavegameData"]);
            Same("""{"IsPurchased": false}""", withClaims[list]![0]!["AllBarriersSavegameData"]!["AllBarriers"]![0]!["HasClaimedChestRewardOwnershipSavegameData"]);
        }
        // Replace matches only the event factory's barriers, because the regular barrier carries
        // one more member. The object becomes an array, and V95 must reject that shape instead of
        // skipping it. If the constant's spacing changes, the replacement finds nothing and this
        // check fails.
        Assert.Throws<MigrationException>(() => new MigratorV95().Migrate(Factories.Replace("""{"AllBarriers": [{"BarrierId": 1}]}""", "[]")));
    }

    /// <summary>
    /// The old state 3 is not carried over: with or without the old record, the new tutorial starts
    /// at 1.
    /// </summary>
    [Theory]
    [InlineData("""{"HasAssignedSuperWorkerTutorialSavegameData": {"TutorialState": 3}}""")]
    [InlineData("""{}""")]
    public void V94_swaps_the_assign_tutorial_for_the_switch_epic_tutorial(string tutorials)
    {
        var output = Run(new MigratorV94(), "{\"AllTutorialsSavegameData\": " + tutorials + "}");

        Same("""{"HasSwitchedEpicSuperWorkerTutorialSavegameData": {"TutorialState": 1}}""", output["AllTutorialsSavegameData"]);
    }

    [Fact]
    public void V96_derives_the_new_tutorials_from_their_predecessors_and_restarts_unfinished_upgrade_tutorials()
    {
        var output = Run(new MigratorV96(), """
            {"AllTutorialsSavegameData": {
              "UnlockSuperCashFeaturesTutorialSavegameData": {"TutorialState": 3},
              "UnlockFirstSkillTutorialSavegameData": {"TutorialState": 2},
              "RecipeUpgradesTutorialSavegameData": {"TutorialState": 2},
              "RecipeUpgradesButtonTutorialArrowSavegameData": {"TutorialState": 3},
              "DrillRecipeUpgradeTutorialSavegameData": {"TutorialState": 1}}}
            """);

        // A state of 2 is not copied into a new record: the two added tutorials stand at 3 and 1.
        // Of the upgrade tutorials, the one at 2 goes back to 1, while those at 3 and 1 stay.
        // UnlockFirstSkill keeps its 2, so the restart does not reach every unfinished tutorial.
        Same("""
            {"UnlockSuperCashFeaturesTutorialSavegameData": {"TutorialState": 3}, "UnlockFirstSkillTutorialSavegameData": {"TutorialState": 2},
             "RecipeUpgradesTutorialSavegameData": {"TutorialState": 1}, "RecipeUpgradesButtonTutorialArrowSavegameData": {"TutorialState": 3},
             "DrillRecipeUpgradeTutorialSavegameData": {"TutorialState": 1},
             "WorkstationSuperCashTutorialSavegameData": {"TutorialState": 3}, "StarterPackageTutorialSavegameData": {"TutorialState": 1}}
            """, output["AllTutorialsSavegameData"]);
        // Only one of the tutorials from the input above is present here, and V96 must throw
        // rather than assume a state for the missing ones.
        Assert.Throws<MigrationException>(() => new MigratorV96().Migrate("""{"AllTutorialsSavegameData": {"UnlockSuperCashFeaturesTutorialSavegameData": {"TutorialState": 3}}}"""));
    }
}
