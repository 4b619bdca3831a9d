using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration;

/// <summary>Version 135: the super-gem purchase tutorial, not yet started.</summary>
public sealed class MigratorV135 : IMigrator
{
    public int VersionToMigrateTo => 135;

    public string Migrate(string payloadJson)
    {
        var document = MigrationDocument.Parse(payloadJson);
        MigrateAddBuySuperGemsTutorialSavegameDataToAllTutorialsSavegameData(document.Root);
        return document.ToJson();
    }

    private static void MigrateAddBuySuperGemsTutorialSavegameDataToAllTutorialsSavegameData(JsonObject payload) =>
        payload.Obj("AllTutorialsSavegameData").Set("BuySuperGemsTutorialSavegameData", Node.Tutorial(1));
}
