using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration;

/// <summary>Version 127: when the instant-cash ad offer was last dismissed.</summary>
public sealed class MigratorV127 : IMigrator
{
    public int VersionToMigrateTo => 127;

    public string Migrate(string payloadJson)
    {
        var document = MigrationDocument.Parse(payloadJson);
        MigrateAddAllTimesSinceLastDismissedAdTimedSavegameData(document.Root);
        return document.ToJson();
    }

    private static void MigrateAddAllTimesSinceLastDismissedAdTimedSavegameData(JsonObject payload) =>
        payload.Set("AllTimesSinceLastDismissedAdTimedSavegameData", Node.Obj(("InstantCashTimeSinceLastDismissedAdTimedSavegameData", Node.Timestamp(0))));
}
