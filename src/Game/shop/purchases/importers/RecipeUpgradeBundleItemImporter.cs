/*
 * Maps each configured entry to a recipe-upgrade item holding its factory and target level.
 */
using _Scripts.Entities.FactoryFloor.Purchases.Items;
using _Scripts.Entities.Shop.Purchases.Configs;
using _Scripts.Entities.Shop.Purchases.Items;

namespace _Scripts.Entities.Shop.Purchases.Importers;

/// <summary>The recipe-upgrade items of the event packages, from <see cref="global::_Scripts.Entities.Shop.Purchases.Configs.RecipeUpgradeBundleItemsConfig"/>.</summary>
public sealed class RecipeUpgradeBundleItemImporter(RecipeUpgradeBundleItemsConfig config) : AbstractItemImporter
{
    /// <summary>
    /// Lazy: the entries are read when Initialize enumerates them, and an item id listed twice
    /// throws there.
    /// </summary>
    protected override IEnumerable<AbstractItemModel> ReadItems() =>
        config.Items.Select(entry => new RecipeUpgradeItemModel(entry.ItemId, entry.Factory, entry.RecipeUpgradeLevel));
}
