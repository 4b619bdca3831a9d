namespace _Scripts.Entities.Shop;

/// <summary>
/// One item of a delivered store bundle as the received-currency panel reads it (stand-in for the shop's bundle
/// item): its kind, what it holds of a reward type for a factory, and its recipe-upgrade level.
/// </summary>
public sealed record ReceivedBundleItem(IapItemType ItemType, Func<RewardType, Factory, double> GetAmount, RecipeUpgradeLevel UpgradeLevel = RecipeUpgradeLevel.Base);
