using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 123: the chest card distribution no longer keeps super-worker card indices.</summary>
public sealed class MigratorV123 : AbstractMigrator
{
    public override int VersionToMigrateTo => 123;

    protected override void Migrate(MigrationDocument document)
    {
        MigrateRemoveSuperWorkerCardIndicesFromChestCardsDistributionSavegameData(document.Root);
    }

    private static void MigrateRemoveSuperWorkerCardIndicesFromChestCardsDistributionSavegameData(JsonObject payload)
    {
        // A save that already lacks the indices is in the target shape; removing nothing must not stop the load.
        payload.ObjAt("SuperWorkerFeatureSavegameData.ChestCardsDistributionSavegameData").RemoveMember("SuperWorkerCardIndicesByChestType");
    }
}
