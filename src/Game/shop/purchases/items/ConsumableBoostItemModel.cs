/*
 * Holds the boost type, which CurrencyItemImporter derives from the item id, and the count, which
 * it takes from the row's currency amount.
 */
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.FactoryFloor.Purchases.Items;

namespace _Scripts.Entities.Shop.Purchases.Items;

/// <summary>A number of consumable boosts of one type.</summary>
public sealed class ConsumableBoostItemModel(ItemId id, ConsumableBoostType boostType, int amount) : AbstractItemModel(id, IapItemType.Boost)
{
    public ConsumableBoostType ConsumableBoostType { get; } = boostType;
    public int Amount { get; } = amount;
}
