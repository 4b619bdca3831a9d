/*
 * Carries the factory and level of one configured entry, unchanged, under the fixed kind
 * RecipeUpgrade, which SortKey places after the currencies.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Skills.Enums;
using _Scripts.Entities.FactoryFloor.Purchases.Items;

namespace _Scripts.Entities.Shop.Purchases.Items;

/// <summary>Raises every recipe of an event factory to <see cref="UpgradeLevel"/>.</summary>
public sealed class RecipeUpgradeItemModel(ItemId id, Factory factory, RecipeUpgradeLevel upgradeLevel) : AbstractItemModel(id, IapItemType.RecipeUpgrade)
{
    public Factory Factory { get; } = factory;
    public RecipeUpgradeLevel UpgradeLevel { get; } = upgradeLevel;
}
