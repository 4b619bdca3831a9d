using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration;

/// <summary>Version 151: whether the worker tabs are unlocked (not yet).</summary>
public sealed class MigratorV151 : IMigrator
{
    public int VersionToMigrateTo => 151;

    public string Migrate(string payloadJson)
    {
        var document = MigrationDocument.Parse(payloadJson);
        MigrateAddUnlockedWorkerTabsOwnershipSavegame(document.Root);
        return document.ToJson();
    }

    private static void MigrateAddUnlockedWorkerTabsOwnershipSavegame(JsonObject payload) =>
        payload.Set("UnlockedWorkerTabsOwnershipSavegameData", Node.Ownership(false));
}
