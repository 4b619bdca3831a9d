/*
 * Builds what the shop sells or gives away as chests and publishes it as one SuperWorkerChests for
 * the later steps. Build runs once the ChestDistribution is published, because the chest items,
 * the free chest and the thunder offer are all handed that distribution's controller. The models
 * and controllers it creates itself are tied to the load's disposer, so they end with the load.
 */
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Shop.Chests;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.SuperWorkers.Enums;
using _Scripts.Core.Timing;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.SuperWorkers.Balancing;
using _Scripts.Entities.SuperWorkers.Chests.Items;
using _Scripts.Entities.SuperWorkers.Chests.Thunder;
using _Scripts.Entities.SuperWorkers.Shop;
using _Scripts.Entities.Ui.Availability;
using R3;

namespace _Scripts.Entities.SuperWorkers.Chests;

/// <summary>
/// The chests' shop items of a factory load (frame 35, over the chest distribution): the shop's chest items, the free
/// chest with its cooldown and the thunder chest offer. Publishes the <see cref="SuperWorkerChests"/>.
/// </summary>
public sealed class ChestShopItemsLoadStep(
    ChestFactory chests,
    ChestImporter chestTable,
    McBundle<SuperCashModel, SuperCashController> superCash,
    ITimeService time,
    TimeProvider clock,
    IRewardedVideoService videos,
    ChestShopItemImporter freeChestCooldown) : IFactoryLoadStep
{
    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.SuperWorkers, 0, Build)];

    public IEnumerable<Type> Publishes => [typeof(SuperWorkerChests)];

    /// <summary>
    /// Empty until Build has run; Build fills a local dictionary first and assigns it whole, so a
    /// reader does not meet a half-filled one.
    /// </summary>
    public IReadOnlyDictionary<ChestType, McBundle<ChestShopItemModel, ChestShopItemController>> ChestItems { get; private set; } =
        new Dictionary<ChestType, McBundle<ChestShopItemModel, ChestShopItemController>>();
    public TimedModel? FreeChestTimer { get; private set; }
    public FreeChestRegularRewardShopItemController? FreeChest { get; private set; }
    public IapPackageAvailabilityModel? ThunderOfferAvailability { get; private set; }
    public ThunderChestOfferController? ThunderOffer { get; private set; }
    public OwnershipModel? ThunderOfferOwnership { get; private set; }

    private void Build(FactoryLoadingContext context)
    {
        var disposer = context.Disposer;
        // Get is used for the distribution, which this step cannot do without, while the
        // confirmation and the shop panel below are looked up with Find and may be null.
        var built = context.Get<ChestDistribution>();
        var distribution = built.Distribution.Controller;
        var items = new Dictionary<ChestType, McBundle<ChestShopItemModel, ChestShopItemController>>();
        // Confirming in the shop backs out to the shop.
        var confirmation = context.Find<VcBundle<ConfirmPurchaseView, ConfirmationPurchaseController>>()?.Controller;
        var shop = context.Find<IShopPanel>()?.Controller;
        // Only these four types become shop items: the thunder chest has its own offer below, and
        // the daily deals come with the distribution.
        foreach (var type in new[] { ChestType.Small, ChestType.SmallFree, ChestType.Medium, ChestType.Large })
        {
            // The chest table is passed twice because it fills two separate parameters of the
            // model.
            var model = new ChestShopItemModel(type, chestTable, chestTable, superCash.Model).AddTo(disposer);
            items[type] = new(model, new ChestShopItemController(model, superCash.Controller, null, confirmation, shop, distribution).AddTo(disposer));
        }
        ChestItems = items;
        var rewards = context.PayloadSavegame.RegularRewardSavegame;
        // The model keeps its state in the savegame, so a running cooldown carries over to the
        // next load; the cooldown's length comes from freeChestCooldown.
        FreeChestTimer = new TimedModel(rewards.FreeChestTimedSavegame, freeChestCooldown, time).AddTo(disposer);
        // No property holds this controller: it works on the timer model, and the disposer alone
        // keeps and ends it.
        new TimedController(FreeChestTimer, time, clock).AddTo(disposer);
        // The ownership is the saved mark that a free chest was claimed once, kept apart from the
        // timer, which only tells whether the chest is cooling down.
        FreeChest = new FreeChestRegularRewardShopItemController(distribution, FreeChestTimer,
            new OwnershipModel(rewards.ClaimedFreeChestOnceOwnershipSavegame).AddTo(disposer), videos).AddTo(disposer);

        // The thunder chest is a one-time store package: available while online, not bought and the store sells.
        ThunderOfferOwnership = new OwnershipModel(context.PayloadSavegame.HasBoughtThunderChestOfferSavegame).AddTo(disposer);
        ThunderOfferAvailability = new IapPackageAvailabilityModel().AddTo(disposer);
        // The availability controller and the offer controller below get the same ownership
        // instance, so a purchase recorded through one is seen by the other.
        chests.CreateThunderChestOfferAvailabilityController(ThunderOfferAvailability, ThunderOfferOwnership, disposer);
        ThunderOffer = chests.CreateThunderChestOfferController(new IapBundleModel(BundleId.Chest_Offer_Thunder), ThunderOfferOwnership, distribution, disposer);
        // Published last, since the record takes the finished instances; ChestOfferLoadStep and
        // ChestsLoadStep read the chests from it.
        context.Publish(new SuperWorkerChests(built.SuperWorkers, built.DailyDeals, built.Distribution, built.RewardPanel, ChestItems, FreeChestTimer, FreeChest, ThunderOffer,
            ThunderOfferAvailability));
    }
}
