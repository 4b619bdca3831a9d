/*
 * Adds one tutorial entry whose state is copied from another entry in the same object.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 164: the skill-shop shortcut tutorial, in the state of the first-skill tutorial.</summary>
public sealed class MigratorV164 : AbstractMigrator
{
    public override int VersionToMigrateTo => 164;

    protected override void Migrate(MigrationDocument document)
    {
        MigrateAddUnlockSkillShopShortcutTutorialSavegameDataToAllTutorialSavegameData(document.Root);
    }

    private static void MigrateAddUnlockSkillShopShortcutTutorialSavegameDataToAllTutorialSavegameData(JsonObject payload)
    {
        var tutorials = payload.Obj("AllTutorialsSavegameData");
        // The number is passed on unchanged, whatever it is: a first-skill tutorial at state 3
        // gives a shortcut tutorial at state 3, so the two start out in step.
        var state = tutorials.Obj("UnlockFirstSkillTutorialSavegameData").ReadInt("TutorialState");
        tutorials.Set("UnlockSkillShopShortcutTutorialSavegameData", Node.Tutorial(state));
    }
}
