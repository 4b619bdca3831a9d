namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>The inventory of instant-cash items.</summary>
public class InstantCashInventorySavegameData : AbstractSavegameData
{
    [KeyedList("InventoryItemType")]
    public List<InventoryItemSavegameData>? InstantCashItemSavegames;
}
