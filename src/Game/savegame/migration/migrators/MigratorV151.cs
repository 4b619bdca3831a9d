using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 151: whether the worker tabs are unlocked (not yet).</summary>
public sealed class MigratorV151 : AbstractMigrator
{
    public override int VersionToMigrateTo => 151;

    protected override void Migrate(MigrationDocument document)
    {
        MigrateAddUnlockedWorkerTabsOwnershipSavegame(document.Root);
    }

    private static void MigrateAddUnlockedWorkerTabsOwnershipSavegame(JsonObject payload) =>
        payload.Set("UnlockedWorkerTabsOwnershipSavegameData", Node.Ownership(false));
}
