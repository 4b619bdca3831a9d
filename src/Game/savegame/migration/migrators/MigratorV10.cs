/*
 * Lifts a payload to version 10 by editing its tree in place; only the main factory list is
 * touched, not the event list. Skill points are totalled first, then the tutorial states are
 * derived from the levels of factory 1 and from each other, so the order of the tutorial steps
 * matters. The super cash, regular reward and starter package edits at the end stand alone. An
 * exception midway leaves the earlier edits in the document.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>
/// Version 10: skill points per factory and the skill levels each factory's cash paid for, the rate-us tutorial and
/// five more, 20 super cash for everyone, no video timer on the regular reward, and the starter package's ownership.
/// </summary>
public sealed class MigratorV10 : AbstractMigrator
{
    public const int WorkstationAtWhichPlayersAlreadySawRateUsPanel = 4;
    public const int WorkstationWhichNowUnlocksMap = 4;
    private const int GeneralFactory = 1, AutomotiveFactory = 2, ToyFactory = 3;
    private const int BeforeTutorial = 1, TutorialRunning = 2, AfterTutorial = 3;

    /// <summary>
    /// Outer key is the factory that owns the skill, inner key the skill id, value the factory
    /// whose cash paid for it. For example, skill 1 of factory 2 was paid by factory 2, but its
    /// skill 2 by factory 1.
    /// </summary>
    private readonly Dictionary<int, Dictionary<int, int>> _factorySkillsBoughtWithFactoryMoney;

    public MigratorV10()
    {
        _factorySkillsBoughtWithFactoryMoney = new()
        {
            [GeneralFactory] = new() { [1] = 1, [2] = 2, [3] = 1, [4] = 2 },
            [AutomotiveFactory] = new() { [1] = 2, [2] = 1, [3] = 2, [4] = 1 },
            [ToyFactory] = new() { [1] = 3, [2] = 2, [3] = 3, [4] = 2 },
        };
    }

    public override int VersionToMigrateTo => 10;

    protected override void Migrate(MigrationDocument doc)
    {
        var root = doc.Root;
        var factories = doc.MainFactories();
        foreach (var factory in factories) factory.Set("SkillPointSavegameData", Node.Currency(0));
        MigrateAddAmountOfBoughtSkillPoints(factories);

        var factoryOneLevels = factories.Where(f => f.ReadInt("Factory") == GeneralFactory)
            .Select(f => f.ObjAt("SlotsSavegameData.LevelSavegameData").ReadInt("Level")).ToList();
        var tutorials = root.Obj("AllTutorialsSavegameData");
        // Any level from 4 up counts here, while the map step below needs exactly 4: level 6
        // finishes the rate-us tutorial but starts nothing.
        tutorials.Set("RateUsTutorialSavegameData",
            Node.Tutorial(factoryOneLevels.Any(l => l >= WorkstationAtWhichPlayersAlreadySawRateUsPanel) ? AfterTutorial : BeforeTutorial));

        // Only a tutorial that has not begun is moved on: one already finished must not run again.
        if (factoryOneLevels.Contains(WorkstationWhichNowUnlocksMap))
        {
            RaiseToRunning(tutorials.Obj("ChooseFactoryPanelSavegameData"));
            RaiseToRunning(tutorials.Obj("UnlockFirstSkillTutorialSavegameData"));
        }

        foreach (var key in new[] { "RecipeUpgradesButtonTutorialArrowSavegameData", "DrillRecipeUpgradeTutorialSavegameData", "SkipThirdRecipeResearchTutorialSavegameData", "UnlockSuperCashFeaturesTutorialSavegameData" })
            tutorials.Set(key, Node.Tutorial(BeforeTutorial));
        // Read after the raise above, which turns only state 1 into 2, so a 3 here was already in
        // the payload.
        var firstSkill = tutorials.Obj("UnlockFirstSkillTutorialSavegameData").ReadInt("TutorialState");
        tutorials.Set("UnlockFirstSkillPointTutorialSavegameData", Node.Tutorial(firstSkill == AfterTutorial ? AfterTutorial : BeforeTutorial));

        var superCash = root.Obj("SuperCashSavegameData");
        superCash.Set("Amount", Node.Double(superCash.ReadDouble("Amount") + 20.0));
        root.Obj("RegularRewardSavegameData").RemoveMember("VideoSuperCashTimedSavegameData");
        root.Set("StarterPackageOwnershipSavegameData", Node.Ownership(false));
    }

    private static void RaiseToRunning(JsonObject tutorial)
    {
        if (tutorial.ReadInt("TutorialState") == BeforeTutorial) tutorial.Set("TutorialState", Node.Int(TutorialRunning));
    }

    private void MigrateAddAmountOfBoughtSkillPoints(IReadOnlyList<JsonObject> factories)
    {
        // Keyed by paying factory, which may differ from the owner, so the sums must be complete
        // before any factory is written.
        var totals = new Dictionary<int, int>();
        foreach (var factory in factories)
        {
            // A factory outside the table adds nothing to the sums, yet the last loop still gives
            // it a total, normally 0.
            if (!_factorySkillsBoughtWithFactoryMoney.TryGetValue(factory.ReadInt("Factory"), out var row)) continue;
            var tree = factory.Obj("SkillTreeSavegameData");
            foreach (var skill in tree.Arr("AllTimedSkills").Objects().Concat(tree.Arr("AllInstantSkills").Objects()))
            {
                var id = skill.ReadInt("Skill");
                var level = skill.Obj("LevelSavegameData").ReadInt("Level");
                var payer = row.TryGetValue(id, out var p) ? p : throw new MigrationException($"Skill {id} has no paying factory");
                // Skill 2 of factory 2 at level 3 adds 3 to factory 1.
                totals[payer] = totals.GetValueOrDefault(payer) + level;
            }
        }
        foreach (var factory in factories)
            factory.Set("TotalSkillPointsBoughtWithCashSavegameData", Node.Currency(totals.GetValueOrDefault(factory.ReadInt("Factory"))));
    }
}
