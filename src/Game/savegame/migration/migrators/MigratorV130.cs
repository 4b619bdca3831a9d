using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration;

/// <summary>Version 130: when the free-chest ad offer was last dismissed.</summary>
public sealed class MigratorV130 : IMigrator
{
    public int VersionToMigrateTo => 130;

    public string Migrate(string payloadJson)
    {
        var document = MigrationDocument.Parse(payloadJson);
        MigrateAddFreeChestTimeSinceLastDismissedAdTimedSavegameData(document.Root);
        return document.ToJson();
    }

    private static void MigrateAddFreeChestTimeSinceLastDismissedAdTimedSavegameData(JsonObject payload) =>
        payload.Obj("AllTimesSinceLastDismissedAdTimedSavegameData").Set("FreeChestTimeSinceLastDismissedAdTimedSavegameData", Node.Timestamp(0));
}
