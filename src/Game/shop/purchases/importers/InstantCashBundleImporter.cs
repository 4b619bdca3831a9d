/*
 * Builds the instant-cash item models from their table in the constructor, taking the seconds each
 * type is worth from the given instant-cash data. Unlike the importers derived from
 * AbstractItemImporter, it does not read its table again on Initialize.
 */
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Domain;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.Boosts.InstantCash;
using _Scripts.Entities.FactoryFloor.Purchases.Items;
using _Scripts.Entities.Shop.Purchases.Items;

namespace _Scripts.Entities.Shop.Purchases.Importers;

/// <summary>The instant-cash items of the shop (<see cref="global::_Scripts.Core.Balancing.Tables.IapInstantCashItemsEntity"/>), complete when created.</summary>
public sealed class InstantCashBundleImporter : IItemImporter
{
    private readonly Dictionary<ItemId, IapInstantCashItemsEntity.Param> _rows = new();
    private readonly Dictionary<ItemId, AbstractItemModel> _items = new();

    public InstantCashBundleImporter(IapInstantCashItemsEntity table, IInstantCashItemData instantCashItems)
    {
        ArgumentNullException.ThrowIfNull(table);
        ArgumentNullException.ThrowIfNull(instantCashItems);
        foreach (var row in table.Params)
        {
            var id = (ItemId)row.IapItemId;
            // Add throws on a repeated item id, so one id cannot stand for two rows.
            _rows.Add(id, row);
            var type = (InstantCashItemType)row.InstantCashItemType;
            // The seconds are looked up once here and stored in the model.
            _items.Add(id, new InstantCashBundleItemModel(id, type, (Factory)row.Factory, row.Amount, instantCashItems.GetInstantTimeSeconds(type)));
        }
    }

    public IReadOnlyDictionary<ItemId, AbstractItemModel> Items => _items;

    /// <summary>
    /// Empty because the constructor has filled everything; the interface requires it, and
    /// PurchaseData calls it on each source alike.
    /// </summary>
    public void Initialize()
    {
    }

    /// <summary>
    /// Throws KeyNotFoundException for an id the table lacks, as do the two lookups below.
    /// </summary>
    public InstantCashItemType GetInstantCashItemType(ItemId id) => (InstantCashItemType)_rows[id].InstantCashItemType;
    public Factory GetFactory(ItemId id) => (Factory)_rows[id].Factory;
    public int GetAmount(ItemId id) => _rows[id].Amount;
}
