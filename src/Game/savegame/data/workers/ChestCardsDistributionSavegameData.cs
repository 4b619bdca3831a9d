namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>Seed positions of the chests and the queue of unopened chests.</summary>
public class ChestCardsDistributionSavegameData : AbstractSavegameData
{
    [KeyedList("ChestType")]
    public List<ChestDistributionIndexSavegameData>? DistributionIndicesByChestType;

    public List<int>? UnopenedChestTypes;
}
