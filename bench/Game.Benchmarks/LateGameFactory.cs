using _Scripts.Core.Domain;
using _Scripts.Services.Savegame.Builder;
using _Scripts.Services.Savegame.Wrappers.Root;

namespace Brightworks.Benchmarks;

/// <summary>
/// Turns the saved first factory into a late-game one, as the frame benchmarks measure it: 30 workstations, warehouse
/// and market at level 1600 with both managers. The caller loads the factory again to build it.
/// </summary>
public static class LateGameFactory
{
    public const int Workstations = 30;
    public const int BuildingLevel = 1600;

    public static void Write(BaseSavegame savegame, SavegameBuilder builder)
    {
        var factory = savegame.PayloadSavegame.GetFactorySavegame(Factory.D1_F0_IronOreFactory)!;
        var slots = factory.SlotsSavegame;
        for (var slot = 1; slot <= Workstations; slot++)
        {
            if (!slots.WorkstationsSavegame.Any(w => w.Slot.Value == slot))
                slots.AddWorkstationSavegameData(builder.CreateWorkstationSavegameData(Factory.D1_F0_IronOreFactory, slot));
            if (!slots.WorkstationsRecordSavegame.Any(r => r.Slot.Value == slot))
                slots.AddWorkstationRecordSavegameData(builder.CreateWorkstationRecordSavegameData(slot));
        }
        slots.LevelSavegame.Level.Value = Workstations;
        factory.WarehouseSavegame.LevelSavegame.Level.Value = BuildingLevel;
        factory.MarketSavegame.LevelSavegame.Level.Value = BuildingLevel;
        factory.WarehouseSavegame.ManagerOwnershipSavegame.IsPurchased.Value = true;
        factory.MarketSavegame.ManagerOwnershipSavegame.IsPurchased.Value = true;
    }
}
