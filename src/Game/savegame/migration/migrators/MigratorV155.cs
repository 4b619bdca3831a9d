using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 155: every worker, regular or super, that already has a level counts as seen; the others as new.</summary>
public sealed class MigratorV155 : AbstractMigrator
{
    public override int VersionToMigrateTo => 155;

    protected override void Migrate(MigrationDocument document)
    {
        MigrateAddHasSeenNewWorkerOwnershipSavegameData(document);
    }

    private static void MigrateAddHasSeenNewWorkerOwnershipSavegameData(MigrationDocument document)
    {
        MigrateAddHasSeenWorkerSavegameDataForRegularWorkers(document);
        MigrateAddHasSeenWorkerOwnershipSavegameDataToWorkerSavegames(document.Root.ArrAt("SuperWorkerFeatureSavegameData.AllSuperWorkers"));
    }

    private static void MigrateAddHasSeenWorkerSavegameDataForRegularWorkers(MigrationDocument document)
    {
        foreach (var factory in document.EveryFactory())
            MigrateAddHasSeenWorkerOwnershipSavegameDataToWorkerSavegames(factory.ArrAt("AllFactoryWorkersSavegameData.AllWorkersSavegameData"));
    }

    private static void MigrateAddHasSeenWorkerOwnershipSavegameDataToWorkerSavegames(JsonArray workers)
    {
        foreach (var worker in workers.Objects())
            worker.Set("HasSeenNewWorkerOwnershipSavegameData", Node.Ownership(worker.Obj("LevelSavegameData").ReadInt("Level") > 0));
    }
}
