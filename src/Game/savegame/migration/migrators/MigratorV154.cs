using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 154: whether the worker information panel was seen (not yet).</summary>
public sealed class MigratorV154 : AbstractMigrator
{
    public override int VersionToMigrateTo => 154;

    protected override void Migrate(MigrationDocument document)
    {
        MigrateAddHasSeenWorkerInformationPanelOwnershipSavegameDataToSuperWorkerFeatureSavegameData(document.Root);
    }

    private static void MigrateAddHasSeenWorkerInformationPanelOwnershipSavegameDataToSuperWorkerFeatureSavegameData(JsonObject payload) =>
        payload.Obj("SuperWorkerFeatureSavegameData").Set("HasSeenWorkerInformationPanelOwnershipSavegameData", Node.Ownership(false));
}
