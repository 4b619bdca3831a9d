using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.FactoryFloor.Purchases.Items;
using _Scripts.Entities.Shop.Purchases.Ids;
using _Scripts.Entities.Shop.Purchases.Items;

namespace _Scripts.Entities.Shop.Purchases.Importers;

/// <summary>The chest items of the shop: a fixed list, whatever the tables say.</summary>
public sealed class ChestBundleItemImporter : AbstractItemImporter
{
    public const IapItemType ChestIapItemType = IapItemType.Chest;
    protected override IEnumerable<AbstractItemModel> ReadItems() => ItemIdUtils.ChestBundleItemIds.Select(id => new IapItemModel(id, ChestIapItemType));
}
