/*
 * Walks the regular factories once and lines each purchased one up with the factory that comes
 * first in the list for the same district. The shared state is copied first, and the barrier flags
 * are then derived from the copied slot level, so the order of the two steps matters. The first
 * factory itself is left as it is, barriers included.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>
/// Gives every purchased regular factory the warehouse, market and workstation-slot state of the first factory of
/// its district, and sets its barriers' unlock flags from the workstation-slot level.
/// </summary>
public sealed class MigratorV104 : AbstractMigrator
{
    /// <summary>
    /// Lowest slot level that opens each barrier: at level 12 barriers 1 and 2 are open (6 and 11)
    /// and barrier 3 (16) is still closed.
    /// </summary>
    private readonly (int BarrierId, int FirstWorkstation)[] _firstWorkstationForEachBarrier;

    public MigratorV104()
    {
        _firstWorkstationForEachBarrier = [(1, 6), (2, 11), (3, 16), (4, 21), (5, 26)];
    }

    public override int VersionToMigrateTo => 104;

    protected override void Migrate(MigrationDocument doc)
    {
        var factories = doc.MainFactories();
        foreach (var factory in factories)
        {
            if (!factory.Obj("OwnershipSavegameData").ReadBool("IsPurchased")) continue;
            var district = factory.ReadInt("DistrictId");
            var first = factories.First(f => f.ReadInt("DistrictId") == district);
            if (first.ReadInt("Factory") == factory.ReadInt("Factory")) continue;
            foreach (var key in new[] { "WarehouseSavegameData", "MarketSavegameData", "SlotsSavegameData" })
                factory.Set(key, first.Obj(key));
            // The level is read after the copy, so it is the first factory's level.
            MigrateAllBarriersSavegameDataForFactory(factory, factory.ObjAt("SlotsSavegameData.LevelSavegameData").ReadInt("Level"));
        }
    }

    private void MigrateAllBarriersSavegameDataForFactory(JsonObject factory, int slotLevel)
    {
        var barriers = factory.ArrAt("AllBarriersSavegameData.AllBarriers");
        foreach (var (id, firstWorkstation) in _firstWorkstationForEachBarrier)
        {
            var barrier = barriers.FindByInt("BarrierId", id) ?? throw new MigrationException($"Factory {factory.Member("Factory")?.ToJsonString()} has no barrier {id}");
            barrier.Obj("IsUnlockedOwnershipSavegameData").Set("IsPurchased", Node.Bool(slotLevel >= firstWorkstation));
        }
    }
}
