using _Scripts.Core.Savegame.Data;

namespace _Scripts.Services.Savegame.Data.Workers;

/// <summary>Seed positions of the chests and the queue of unopened chests.</summary>
public class ChestCardsDistributionSavegameData : AbstractSavegameData
{
    [global::_Scripts.Services.Savegame.Data.KeyedList("ChestType")]
    public List<ChestDistributionIndexSavegameData>? DistributionIndicesByChestType;

    public List<int>? UnopenedChestTypes;
}
