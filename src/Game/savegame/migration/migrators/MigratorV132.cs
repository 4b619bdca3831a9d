using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration;

/// <summary>Version 132: local purchase statistics, empty.</summary>
public sealed class MigratorV132 : IMigrator
{
    public int VersionToMigrateTo => 132;

    public string Migrate(string payloadJson)
    {
        var document = MigrationDocument.Parse(payloadJson);
        MigrateAddLocalIapStatisticsSavegameDataAndFakePurchase(document.Root);
        return document.ToJson();
    }

    private static void MigrateAddLocalIapStatisticsSavegameDataAndFakePurchase(JsonObject payload) =>
        payload.Obj("LocalStatisticsSavegameData").Set("AllIapStatisticsSavegameData", Node.Obj(("AllIapStatistics", Node.Arr())));
}
