namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>The inventory of consumable boosts.</summary>
public class AllConsumableBoostsSavegameData : AbstractSavegameData
{
    public List<InventoryItemSavegameData>? AllConsumableBoostItems;
}
