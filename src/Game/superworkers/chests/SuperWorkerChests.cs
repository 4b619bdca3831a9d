using _Scripts.Core.Mvc;
using _Scripts.Core.SuperWorkers.Enums;
using _Scripts.Core.Timing;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.SuperWorkers.Chests.Items;
using _Scripts.Entities.SuperWorkers.Chests.Thunder;
using _Scripts.Entities.SuperWorkers.DailyDeals;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Entities.Workers.Roster;

namespace _Scripts.Entities.SuperWorkers.Chests;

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
