/*
 * Derives the new skill tree tutorial from the first skill tutorial, then sets that one back to
 * its beginning. Two later tutorials restart unless finished, and two others are removed.
 */
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 39: the skill tutorials are reorganised around the save-wide skill tree.</summary>
public sealed class MigratorV39 : AbstractMigrator
{
    private const int BeforeTutorial = 1, AfterTutorial = 3;

    public override int VersionToMigrateTo => 39;

    protected override void Migrate(MigrationDocument doc)
    {
        var root = doc.Root;
        var tutorials = root.Obj("AllTutorialsSavegameData");
        tutorials.Set("BuySkillpointTutorialSavegameData", Node.Tutorial(BeforeTutorial));
        var firstSkill = tutorials.Obj("UnlockFirstSkillTutorialSavegameData");
        // The old state must be read before the next statement resets it: 2 or 3 marks the tree
        // tutorial as finished (3), 1 leaves it at 1.
        tutorials.Set("UnlockSkillTreeTutorialSavegameData", Node.Tutorial(firstSkill.ReadInt("TutorialState") != BeforeTutorial ? AfterTutorial : BeforeTutorial));
        firstSkill.Set("TutorialState", Node.Int(BeforeTutorial));
        foreach (var key in new[] { "UseFirstSkillTutorialSavegameData", "UseRecipeLayoutTutorialSavegameData" })
        {
            var tutorial = tutorials.Obj(key);
            // A finished tutorial keeps state 3; one that was running (2) goes back to 1.
            if (tutorial.ReadInt("TutorialState") != AfterTutorial) tutorial.Set("TutorialState", Node.Int(BeforeTutorial));
        }
        tutorials.RemoveMember("UnlockFirstSkillPointTutorialSavegameData");
        tutorials.RemoveMember("UnlockSecondTierTutorialSavegameData");
    }
}
