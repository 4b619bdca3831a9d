using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 149: the records of the super-worker rework panel and its reward are dropped.</summary>
public sealed class MigratorV149 : AbstractMigrator
{
    public override int VersionToMigrateTo => 149;

    protected override void Migrate(MigrationDocument document)
    {
        RemoveObsoleteSuperWorkerReworkPanelAndRewardSavegames(document.Root);
    }

    private static void RemoveObsoleteSuperWorkerReworkPanelAndRewardSavegames(JsonObject payload)
    {
        payload.RemoveMember("HasSeenSuperWorkerReworkPanelOwnershipSavegameData");
        payload.RemoveMember("SuperWorkerReworkGoldChestRewardCountSavegameData");
    }
}
