using _Scripts.Core.Savegame.Data;
using _Scripts.Services.Savegame.Data.Leaves;

namespace _Scripts.Services.Savegame.Data.Boosts;

/// <summary>An inventory entry: item type, amount held and novelty flag.</summary>
public class InventoryItemSavegameData : AbstractSavegameData
{
    public int InventoryItemType;

    public int Amount;

    public OwnershipSavegameData? HasNoveltyOwnershipSavegameData;
}
