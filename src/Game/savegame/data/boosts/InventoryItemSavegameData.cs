namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>An inventory entry: item type, amount held and novelty flag.</summary>
public class InventoryItemSavegameData : AbstractSavegameData
{
    public int InventoryItemType;

    public int Amount;

    public OwnershipSavegameData? HasNoveltyOwnershipSavegameData;
}
