/*
 * Turns a package model into the flat record that the received panels read, one line per entry in
 * the package's order. From passes each item with its free flag to Item, which picks the fields by
 * the model's runtime type. The model is only read and nothing is granted.
 */
using _Scripts.Core.Shop.Bundles;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.FactoryFloor.Purchases.Items;
using _Scripts.Entities.FactoryFloor.Purchases.Packages;
using _Scripts.Entities.Shop.Purchases.Items;

namespace _Scripts.Entities.Shop.Purchases.Delivery;

/// <summary>A delivered package as the received panels read it.</summary>
public static class ReceivedBundles
{
    public static ReceivedBundle From(BundleModel bundle)
    {
        ArgumentNullException.ThrowIfNull(bundle);
        return new ReceivedBundle(bundle.Id, bundle.Entries.Select(e => Item(e.Item, e.IsFree)).ToList());
    }

    /// <summary>
    /// The function argument answers how much of a reward type the item holds: a trophy item gives
    /// its Amount for RewardType.Trophy and 0 for others, while boosts, recipes and skills give 0
    /// throughout. SubType is a plain int whose enum depends on the item kind, so read it together
    /// with ItemType.
    /// </summary>
    private static ReceivedBundleItem Item(AbstractItemModel item, bool isFree) => item switch
    {
        CurrencyItemModel c => new ReceivedBundleItem(c.ItemType, c.GetAmountOfType, Id: c.Id, IsFree: isFree, SubType: (int)c.Factory, Amount: c.Amount, CurrencyType: c.CurrencyType),
        ConsumableBoostItemModel b => new ReceivedBundleItem(b.ItemType, (_, _) => 0, Id: b.Id, IsFree: isFree, SubType: (int)b.ConsumableBoostType, Amount: b.Amount, CurrencyType: RewardType.Boost),
        InstantCashBundleItemModel i => new ReceivedBundleItem(i.ItemType, (_, _) => 0, Id: i.Id, IsFree: isFree, SubType: (int)i.InstantCashItemType, Amount: i.Amount),
        TrophyItemModel t => new ReceivedBundleItem(t.ItemType, (r, _) => r == RewardType.Trophy ? t.Amount : 0, Id: t.Id, IsFree: isFree, SubType: (int)t.Trophy, Amount: t.Amount, CurrencyType: RewardType.Trophy),
        RecipeUpgradeItemModel r => new ReceivedBundleItem(r.ItemType, (_, _) => 0, r.UpgradeLevel, r.Id, isFree, (int)r.Factory),
        SkillItemModel s => new ReceivedBundleItem(s.ItemType, (_, _) => 0, Id: s.Id, IsFree: isFree, SubType: s.SkillId, Amount: 1),
        _ => new ReceivedBundleItem(item.ItemType, (_, _) => 0, Id: item.Id, IsFree: isFree),
    };
}
