using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>
/// Completes the super-worker rework: a large chest for every regular factory that has prestiged, the count of those
/// gold chests, and the rework panel counted as seen for a player who never had a super worker.
/// </summary>
public sealed class MigratorV91 : AbstractMigrator
{
    private readonly int _largeChest;
    private readonly int _firstFactoryWithoutChest;
    private readonly int _minPrestigeLevelForChest;

    public MigratorV91()
    {
        _largeChest = 2; // Small 0, Medium 1, Large 2
        _firstFactoryWithoutChest = 7; // FactorySeven and the event factories get none
        _minPrestigeLevelForChest = 2;
    }

    public override int VersionToMigrateTo => 91;

    protected override void Migrate(MigrationDocument doc)
    {
        var feature = doc.Root.Obj("SuperWorkerFeatureSavegameData");
        var hasAnySuperWorker = false;
        foreach (var worker in feature.Arr("AllSuperWorkers").Objects())
        {
            if (worker.Obj("LevelSavegameData").ReadInt("Level") <= 0) continue;
            worker.ReadInt("Id");
            hasAnySuperWorker = true;
            break;
        }
        MigrateAddUnopenedChestsForPastPrestiges(doc, feature);
        doc.Root.Set("HasSeenSuperWorkerReworkPanelOwnershipSavegameData", Node.Ownership(!hasAnySuperWorker));
    }

    private void MigrateAddUnopenedChestsForPastPrestiges(MigrationDocument doc, JsonObject feature)
    {
        var distribution = feature.Obj("ChestCardsDistributionSavegameData");
        var chests = distribution.Arr("UnopenedChestTypes");
        foreach (var factory in doc.MainFactories())
        {
            if (factory.ReadInt("Factory") >= _firstFactoryWithoutChest) continue;
            if (factory.ObjAt("PrestigeSavegameData.LevelSavegameData").ReadInt("Level") >= _minPrestigeLevelForChest)
                chests.Append(Node.Int(_largeChest));
        }
        doc.Root.Set("SuperWorkerReworkGoldChestRewardCountSavegameData", Node.Count(chests.Count));
    }
}
