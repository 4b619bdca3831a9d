using _Scripts.Core.Domain;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Skills.Enums;

namespace _Scripts.Core.Shop.Bundles;

/// <summary>
/// One item of a delivered store bundle as the received panels read it (stand-in for the shop's bundle item): its
/// kind, what it holds of a reward type for a factory, its recipe-upgrade level, and for the purchase rewards panel
/// its item id, whether it is a free extra, its sub-type (boost type, instant-cash type, skill id, factory), amount
/// and currency.
/// </summary>
public sealed record ReceivedBundleItem(IapItemType ItemType, Func<RewardType, Factory, double> GetAmount, RecipeUpgradeLevel UpgradeLevel = RecipeUpgradeLevel.Base,
    ItemId Id = ItemId.Unset, bool IsFree = false, int SubType = 0, double Amount = 0, RewardType CurrencyType = RewardType.Cash);
