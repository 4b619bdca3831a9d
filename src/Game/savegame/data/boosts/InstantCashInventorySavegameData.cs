/*
 * Keys instant-cash items by type number, which is separate from the numbering used for consumable
 * boosts.
 */
using _Scripts.Core.Savegame.Data;

namespace _Scripts.Services.Savegame.Data.Boosts;

/// <summary>The inventory of instant-cash items.</summary>
public class InstantCashInventorySavegameData : AbstractSavegameData
{
    [global::_Scripts.Services.Savegame.Data.KeyedList("InventoryItemType")]
    public List<InventoryItemSavegameData>? InstantCashItemSavegames;
}
