/*
 * Keys each held boost by its item type, so loading can add missing types with amount 0.
 */
using _Scripts.Core.Savegame.Data;

namespace _Scripts.Services.Savegame.Data.Boosts;

/// <summary>The inventory of consumable boosts.</summary>
public class AllConsumableBoostsSavegameData : AbstractSavegameData
{
    [global::_Scripts.Services.Savegame.Data.KeyedList("InventoryItemType")]
    public List<InventoryItemSavegameData>? AllConsumableBoostItems;
}
