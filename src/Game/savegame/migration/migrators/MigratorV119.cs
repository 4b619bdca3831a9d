/*
 * Adds two members of the same shape to the super-worker feature object, which the save must
 * already hold. The constructor fixes one pair of worker and chest type for each, and a static
 * helper turns a pair into JSON, so the two selections differ only in those numbers.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Adds the common and the rare daily-deal super-worker selection.</summary>
public sealed class MigratorV119 : AbstractMigrator
{
    private readonly (int SuperWorker, int ChestType) _common;
    private readonly (int SuperWorker, int ChestType) _rare;

    public MigratorV119()
    {
        _common = (1 /* C_Donna */, 10 /* CommonDailyDealChest */);
        _rare = (9 /* R_Tony */, 11 /* RareDailyDealChest */);
    }

    public override int VersionToMigrateTo => 119;

    protected override void Migrate(MigrationDocument doc)
    {
        var feature = doc.Root.Obj("SuperWorkerFeatureSavegameData");
        feature.Set("CommonDailyDealSuperWorkerSelectionSavegameData", CreateDailyDealSuperWorkerSelectionSavegameData(_common));
        feature.Set("RareDailyDealSuperWorkerSelectionSavegameData", CreateDailyDealSuperWorkerSelectionSavegameData(_rare));
    }

    /// <summary>
    /// Builds a new object on each call, because a JSON node can have only one parent and the two
    /// selections sit under different members.
    /// </summary>
    private static JsonObject CreateDailyDealSuperWorkerSelectionSavegameData((int SuperWorker, int ChestType) selection) => Node.Obj(
        ("SuperWorkerId", Node.Int(selection.SuperWorker)),
        ("ChestType", Node.Int(selection.ChestType)),
        ("LastSelectionUpdateTimeStampSavegameData", Node.Timestamp(0)),
        ("OwnershipSavegameData", Node.Ownership(false)));
}
