using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration;

/// <summary>Version 164: the skill-shop shortcut tutorial, in the state of the first-skill tutorial.</summary>
public sealed class MigratorV164 : IMigrator
{
    public int VersionToMigrateTo => 164;

    public string Migrate(string payloadJson)
    {
        var document = MigrationDocument.Parse(payloadJson);
        MigrateAddUnlockSkillShopShortcutTutorialSavegameDataToAllTutorialSavegameData(document.Root);
        return document.ToJson();
    }

    private static void MigrateAddUnlockSkillShopShortcutTutorialSavegameDataToAllTutorialSavegameData(JsonObject payload)
    {
        var tutorials = payload.Obj("AllTutorialsSavegameData");
        var state = tutorials.Obj("UnlockFirstSkillTutorialSavegameData").ReadInt("TutorialState");
        tutorials.Set("UnlockSkillShopShortcutTutorialSavegameData", Node.Tutorial(state));
    }
}
