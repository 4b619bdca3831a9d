using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration;

/// <summary>Version 145: a counter of idle-panel offers.</summary>
public sealed class MigratorV145 : IMigrator
{
    public int VersionToMigrateTo => 145;

    public string Migrate(string payloadJson)
    {
        var document = MigrationDocument.Parse(payloadJson);
        MigrateAddIdlePanelOffersCountSavegameData(document.Root);
        return document.ToJson();
    }

    private static void MigrateAddIdlePanelOffersCountSavegameData(JsonObject payload) =>
        payload.Set("IdlePanelOffersCountSavegameData", Node.Count(0));
}
