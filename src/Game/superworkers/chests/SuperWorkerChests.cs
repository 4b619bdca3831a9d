using _Scripts.Core;
using _Scripts.Entities.Core;
using _Scripts.Entities.Shop;
using _Scripts.Entities.Ui;
using _Scripts.Entities.Workers;
using _Scripts.Services.Iap;
using _Scripts.Services.Shop;

namespace _Scripts.Entities.SuperWorkers;

/// <summary>
/// The super-worker chests of a factory load as the shops that sell them read them (frame 35): the super workers by id,
/// the daily deals, the chests' distribution and its reward panel, the chests sold for super cash, the free chest with
/// its timer, and the thunder chest offer.
/// </summary>
public sealed record SuperWorkerChests(
    IReadOnlyDictionary<WorkerId, SuperWorkerBundle> SuperWorkers,
    IReadOnlyList<McBundle<DailyDealSuperWorkerSelectionModel, DailyDealSuperWorkerSelectionController>> DailyDeals,
    McBundle<ChestCardsDistributionModel, ChestCardsDistributionController> Distribution,
    McBundle<VisibleModel, PanelController> RewardPanel,
    IReadOnlyDictionary<ChestType, McBundle<ChestShopItemModel, ChestShopItemController>> ChestItems,
    TimedModel FreeChestTimer,
    FreeChestRegularRewardShopItemController FreeChest,
    ThunderChestOfferController ThunderOffer,
    IapPackageAvailabilityModel ThunderOfferAvailability);
