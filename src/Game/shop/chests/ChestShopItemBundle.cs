using _Scripts.Core.Mvc;
using _Scripts.Core.SuperWorkers.Enums;
using _Scripts.Core.Timing;
using _Scripts.Entities.SuperWorkers.Chests.Items;

namespace _Scripts.Entities.Shop.Chests;

/// <summary>The chest items the shop built: the free chest's view, controller, timer and item model, the thunder chest's view, and every chest item's model and controller by chest type (the free chest under <see cref="ChestType.SmallFree"/>).</summary>
public sealed record ChestShopItemBundle(
    FreeChestRegularRewardShopItemView FreeChestRegularRewardShopItemView,
    FreeChestRegularRewardShopItemController FreeChestRegularRewardShopItemController,
    TimedModel FreeChestItemTimedModel,
    ChestShopItemModel FreeChestShopItemModel,
    ChestShopItemView? ThunderChestItemView,
    IReadOnlyDictionary<ChestType, ChestShopItemView> ChestShopItemViews,
    IReadOnlyList<DailyDealSuperWorkerShopItemView> DailyDealViews,
    IReadOnlyDictionary<ChestType, McBundle<ChestShopItemModel, ChestShopItemController>> ChestShopItemMcBundles);
