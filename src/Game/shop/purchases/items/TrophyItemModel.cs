/*
 * Holds a trophy derived from the item id, with its tier cast to a rarity and the row's amount.
 */
using _Scripts.Core.Prestige.Enums;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.FactoryFloor.Purchases.Items;

namespace _Scripts.Entities.Shop.Purchases.Items;

/// <summary>A trophy, with its tier in the trophy table.</summary>
public sealed class TrophyItemModel(ItemId id, Trophy trophy, TrophyRarity rarity, int amount) : AbstractItemModel(id, IapItemType.Trophy)
{
    public Trophy Trophy { get; } = trophy;
    public TrophyRarity Rarity { get; } = rarity;
    public int Amount { get; } = amount;
    /// <summary>
    /// Constant for this model; the importer does not pass the row's currency type on.
    /// </summary>
    public RewardType RewardType => Core.Shop.Enums.RewardType.Trophy;
}
