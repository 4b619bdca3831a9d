using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.FactoryFloor.Purchases.Items;
using _Scripts.Entities.Shop.Purchases.Items;

namespace _Scripts.Entities.Shop.Purchases.Importers;

/// <summary>The subscription items (<see cref="global::_Scripts.Core.Balancing.Tables.SubscriptionItemsEntity"/>); two rows for one item fail the start.</summary>
public sealed class SubscriptionItemImporter(SubscriptionItemsEntity table) : AbstractItemImporter
{
    protected override IEnumerable<AbstractItemModel> ReadItems() =>
        table.Params.Select(row => new IapItemModel((ItemId)row.ItemId, IapItemType.Subscription));
}
