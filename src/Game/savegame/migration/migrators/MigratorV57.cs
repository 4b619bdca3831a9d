using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 57: the highest level ever reached by the warehouse, the market and each workstation, seeded with the current level.</summary>
public sealed class MigratorV57 : AbstractMigrator
{
    private const int MinimumLevel = 1;

    /// <summary>
    /// The current level as the highest reached so far: recording 1 would make every big-upgrade reward already
    /// received claimable again.
    /// </summary>
    private static JsonObject MaxReached(JsonObject owner) =>
        Node.Level(Math.Max(MinimumLevel, owner.ObjOrNull("LevelSavegameData")?.IntOrNull("Level") ?? MinimumLevel));

    public override int VersionToMigrateTo => 57;

    protected override void Migrate(MigrationDocument doc)
    {
        var root = doc.Root;
        foreach (var factory in doc.EveryFactory())
        {
            var warehouse = factory.Obj("WarehouseSavegameData");
            warehouse.Set("MaxReachedLevelSavegameData", MaxReached(warehouse));
            var market = factory.Obj("MarketSavegameData");
            market.Set("MaxReachedLevelSavegameData", MaxReached(market));
            var slots = factory.Obj("SlotsSavegameData");
            var records = new JsonArray();
            foreach (var workstation in slots.Arr("WorkstationsSavegameData").Objects())
                records.Append(Node.Obj(("Slot", Node.Int(workstation.ReadInt("Slot"))), ("MaxReachedLevelSavegameData", MaxReached(workstation))));
            slots.Set("WorkstationsRecordSavegameData", records);
        }
    }
}
