namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>The inventory of consumable boosts.</summary>
public class AllConsumableBoostsSavegameData : AbstractSavegameData
{
    [KeyedList("InventoryItemType")]
    public List<InventoryItemSavegameData>? AllConsumableBoostItems;
}
