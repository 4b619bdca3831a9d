/*
 * Writes five barriers into each main and event factory, and decides from the factory's slot level
 * which of them start unlocked. MigratorV46 and MigratorV48 later extend these records.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 45: barriers in every factory, unlocked where the factory's slots already reach past them.</summary>
public sealed class MigratorV45 : AbstractMigrator
{
    private readonly (int BarrierId, int FirstWorkstation)[] _firstWorkstationForEachBarrier = [(1, 6), (2, 11), (3, 16), (4, 21), (5, 26)];

    public override int VersionToMigrateTo => 45;

    protected override void Migrate(MigrationDocument doc)
    {
        var root = doc.Root;
        foreach (var factory in doc.EveryFactory())
        {
            var lastUnlocked = factory.ObjAt("SlotsSavegameData.LevelSavegameData").ReadInt("Level");
            var barriers = new JsonArray();
            // The limit is inclusive: slot level 11 unlocks barriers 1 and 2 and leaves 3 to 5
            // locked, level 5 unlocks none, and level 26 unlocks them all.
            foreach (var (id, first) in _firstWorkstationForEachBarrier)
                barriers.Append(Node.Obj(("BarrierId", Node.Int(id)), ("IsUnlockedOwnershipSavegameData", Node.Ownership(lastUnlocked >= first)), ("UnlockTimedSavegameData", Node.Timed(0))));
            factory.Set("AllBarriersSavegameData", Node.Obj(("AllBarriers", barriers)));
        }
    }
}
