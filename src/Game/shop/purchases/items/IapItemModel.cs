using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.FactoryFloor.Purchases.Items;

namespace _Scripts.Entities.Shop.Purchases.Items;

/// <summary>An item without data of its own (chests, season pass, subscriptions, idle time manager, no-ad offer).</summary>
public sealed class IapItemModel(ItemId id, IapItemType itemType) : AbstractItemModel(id, itemType);
