/*
 * Reshapes the skill tree of the main factories and derives the starting state of the second-tier
 * tutorial from it. The timed skills are renamed first, because the later check of the skill
 * levels reads them under the new name. Instant skills start at level 0 and the factory tier at
 * level 1.
 */
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 9: timed and instant skills, a tier per factory, and the second-tier and recipe layout tutorials.</summary>
public sealed class MigratorV9 : AbstractMigrator
{
    public const int TierOneSkillsMaxLevel = 5;
    private const int WorkFaster = 1, RaisePrices = 2, RecipeLayoutAssistant = 3, AdCampaignModifier = 4;
    private const int GeneralFactory = 1;
    private const int BeforeTutorial = 1, TutorialRunning = 2;

    public override int VersionToMigrateTo => 9;

    protected override void Migrate(MigrationDocument doc)
    {
        var factories = doc.MainFactories();
        foreach (var factory in factories) factory.Obj("SkillTreeSavegameData").Rename("AllSkills", "AllTimedSkills");
        foreach (var factory in factories)
            factory.Obj("SkillTreeSavegameData").Set("AllInstantSkills", Node.Arr(
                Node.Obj(("Skill", Node.Int(RecipeLayoutAssistant)), ("LevelSavegameData", Node.Level(0))),
                Node.Obj(("Skill", Node.Int(AdCampaignModifier)), ("LevelSavegameData", Node.Level(0)))));
        foreach (var factory in factories) factory.Set("TierSavegameData", Node.Obj(("LevelSavegameData", Node.Level(1))));

        var state = BeforeTutorial;
        // Only the general factory can start the tutorial; without it, or with a tier-one skill
        // below the maximum, the state stays at 1.
        foreach (var factory in factories)
            if (factory.ReadInt("Factory") == GeneralFactory && AreAllTierOneSkillsAtMaxLevel(factory)) state = TutorialRunning;
        var tutorials = doc.Root.Obj("AllTutorialsSavegameData");
        tutorials.Set("UnlockSecondTierTutorialSavegameData", Node.Tutorial(state));
        tutorials.Set("UseRecipeLayoutTutorialSavegameData", Node.Tutorial(BeforeTutorial));
    }

    private static bool AreAllTierOneSkillsAtMaxLevel(System.Text.Json.Nodes.JsonObject factory)
    {
        var all = true;
        foreach (var skill in factory.ArrAt("SkillTreeSavegameData.AllTimedSkills").Objects())
        {
            var id = skill.ReadInt("Skill");
            var level = skill.Obj("LevelSavegameData").ReadInt("Level");
            // The pattern covers both skill ids before the level is compared, so other skills
            // cannot turn the result false. WorkFaster at 5 and RaisePrices at 4 gives false; an
            // empty list gives true.
            if (id is WorkFaster or RaisePrices && level != TierOneSkillsMaxLevel) all = false;
        }
        return all;
    }
}
