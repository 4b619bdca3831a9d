using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.FactoryFloor.Purchases.Items;
using _Scripts.Entities.Shop.Purchases.Ids;
using _Scripts.Entities.Shop.Purchases.Items;

namespace _Scripts.Entities.Shop.Purchases.Importers;

/// <summary>The chest items of the shop: a fixed list, whatever the tables say.</summary>
public sealed class ChestBundleItemImporter : IItemImporter
{
    public const IapItemType ChestIapItemType = IapItemType.Chest;
    private readonly Dictionary<ItemId, AbstractItemModel> _items = new();

    public IReadOnlyDictionary<ItemId, AbstractItemModel> Items => _items;

    public void Initialize()
    {
        _items.Clear();
        foreach (var id in ItemIdUtils.ChestBundleItemIds) _items.Add(id, new IapItemModel(id, ChestIapItemType));
    }
}
