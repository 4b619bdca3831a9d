/*
 * Presents the stored boost items as an observable collection, wrapped once at construction in
 * list order.
 */
using _Scripts.Services.Savegame.Data.Boosts;
using _Scripts.Services.Savegame.Wrappers.Core;

namespace _Scripts.Services.Savegame.Wrappers.Boosts;

/// <summary>The inventory of consumable boosts.</summary>
public sealed class AllConsumableBoostsSavegame : AbstractSavegame
{
    public AllConsumableBoostsSavegame(AllConsumableBoostsSavegameData? data)
        : base(data)
    {
        var d = data!;
        AllConsumableBoostItems = WrapList(d.AllConsumableBoostItems, nameof(d.AllConsumableBoostItems), e => new ConsumableBoostItemSavegame(e));
    }

    /// <summary>
    /// Separate from the stored list: adding or removing an item here does not change the record's
    /// list.
    /// </summary>
    public ObservableList<ConsumableBoostItemSavegame> AllConsumableBoostItems { get; }
}
