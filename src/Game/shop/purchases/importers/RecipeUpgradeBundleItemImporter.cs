using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.FactoryFloor.Purchases.Items;
using _Scripts.Entities.Shop.Purchases.Configs;
using _Scripts.Entities.Shop.Purchases.Items;

namespace _Scripts.Entities.Shop.Purchases.Importers;

/// <summary>The recipe-upgrade items of the event packages, from <see cref="global::_Scripts.Entities.Shop.Purchases.Configs.RecipeUpgradeBundleItemsConfig"/>.</summary>
public sealed class RecipeUpgradeBundleItemImporter(RecipeUpgradeBundleItemsConfig config) : IItemImporter
{
    private readonly Dictionary<ItemId, AbstractItemModel> _items = new();

    public IReadOnlyDictionary<ItemId, AbstractItemModel> Items => _items;

    public void Initialize()
    {
        _items.Clear();
        foreach (var entry in config.Items) _items.Add(entry.ItemId, new RecipeUpgradeItemModel(entry.ItemId, entry.Factory, entry.RecipeUpgradeLevel));
    }
}
