using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration;

/// <summary>Version 128: local statistics of watched ads, empty.</summary>
public sealed class MigratorV128 : IMigrator
{
    public int VersionToMigrateTo => 128;

    public string Migrate(string payloadJson)
    {
        var document = MigrationDocument.Parse(payloadJson);
        MigrateAddLocalStatisticsSavegameData(document.Root);
        return document.ToJson();
    }

    private static void MigrateAddLocalStatisticsSavegameData(JsonObject payload) =>
        payload.Set("LocalStatisticsSavegameData", Node.Obj(("AllAdStatisticsSavegameData", Node.Obj(("AllAdStatistics", Node.Arr())))));
}
