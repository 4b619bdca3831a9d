using _Scripts.Entities.FactoryFloor.Purchases.Items;

namespace _Scripts.Entities.FactoryFloor.Purchases.Packages;

/// <summary>One entry of a package: the item, and whether this package shows it as a free extra.</summary>
public sealed record BundleItem(AbstractItemModel Item, bool IsFree);
