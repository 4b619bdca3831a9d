using _Scripts.Core.Events.Enums;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Time;
using _Scripts.Core.SuperWorkers.Enums;
using _Scripts.Core.Timing;
using _Scripts.Entities.Boosts.Battery;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Shop.Chests;
using _Scripts.Entities.Skills;
using _Scripts.Entities.SuperWorkers.Balancing;
using _Scripts.Entities.SuperWorkers.Chests;
using _Scripts.Entities.SuperWorkers.Chests.Items;
using _Scripts.Entities.SuperWorkers.Upgrade;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Entities.Ui.WorkerVisuals;
using _Scripts.Entities.Workers.Roster;
using Engine;
using R3;

namespace _Scripts.Entities.Shop.EventShop;

/// <summary>
/// Makes the event shop's parts for the factory load: the event super worker's chest item with its controller and
/// card, the event-skill items' models and purchase controllers, the thunder chest sold for tickets, the countdown to
/// new boost offers and each boost offer's availability by day. Everything made is owned by the given disposer.
/// </summary>
public sealed class EventShopFactory(
    EventShopConfig config,
    ChestShopItemsConfig chestItems,
    ChestConfig chestConfig,
    WorkerConfig workerConfig,
    ChestImporter chestTable,
    ITimeService time,
    TimeProvider clock)
{
    /// <summary>The chest that sells cards of the selected event super worker, its price and card count read from the ladder.</summary>
    public ChestShopItemModel CreateEventSuperWorkerChestShopItemModel(EventSuperWorkerLadderImporter ladder, CompositeDisposable d) =>
        new ChestShopItemModel(ChestType.EventSuperWorkerChest, false, ladder, ladder, 1).AddTo(d);

    public EventSuperWorkerChestItemController CreateEventSuperWorkerChestItemController(EventTicketsCurrency tickets, EventSuperWorkerSelectionModel selection,
        EventSuperWorkerSelectionController? selectionController, ChestShopItemModel chestItem, ChestCardsDistributionController distribution,
        IReadOnlyDictionary<EventTheme, ICountController> counters, SuperWorkerUpgradeController? upgrade, IVisibleModel rewardPanel, CompositeDisposable d) =>
        new EventSuperWorkerChestItemController(tickets.Model, tickets.Controller, selection, selectionController, chestItem, distribution, counters, upgrade,
            rewardPanel).AddTo(d);

    /// <summary>The event super worker's card under the event shop's super-worker root, given its models and initialized.</summary>
    public EventSuperWorkerChestItemView CreateEventSuperWorkerChestItemView(EventShopView view, EventSuperWorkerSelectionModel selection, ChestShopItemModel chestItem,
        EventSuperWorkerChestItemController controller, IReadOnlyList<IWorkerModel> eventWorkers, PanelScrollModel? panelScroll,
        SuperWorkerUpgradeController? upgrade, IReadOnlyList<ICountModel> counts, CompositeDisposable d)
    {
        var card = EventShopTemplates.BuildSuperWorkerOffer(view.EventSupperWorkerOffersRoot!.SceneObject, config);
        Destroyed(card.SceneObject, d);
        card.ChestShopItemConfig = chestItems;
        card.WorkerConfig = workerConfig;
        card.PanelScrollModel = panelScroll;
        card.SuperWorkerUpgradeController = upgrade;
        card.EventSuperWorkerChestShopItemModel = chestItem;
        card.EventSuperWorkerSelectionModel = selection;
        card.EventSuperWorkerChestItemController = controller;
        card.EventSuperWorkerOfferCountModels = counts;
        card.EventSuperWorkerModels = eventWorkers;
        card.Initialize(d);
        return card;
    }

    /// <summary>The event-skill offer under the shop's event offers root, initialized; the caller sets up its items.</summary>
    public EventShopSkillOfferView CreateEventShopSkillOfferView(EventShopView view, CompositeDisposable d)
    {
        var offer = EventShopTemplates.BuildSkillOffer(view.EventOffersRoot!.SceneObject, config);
        Destroyed(offer.SceneObject, d);
        offer.Initialize(d);
        return offer;
    }

    public EventShopItemModel CreateEventShopItemModel(int shopItemId, EventShopImporter importer, CompositeDisposable d) =>
        new EventShopItemModel(shopItemId, importer).AddTo(d);

    public EventShopPurchaseController CreatePurchaseController(EventShopItemModel model, EventTicketsCurrency tickets, IRewardProcessorFacade rewards, CompositeDisposable d) =>
        new EventShopPurchaseController(model, tickets.Model, tickets.Controller, rewards).AddTo(d);

    /// <summary>Pairs one skill item of the offer with its shop item and the skill's level.</summary>
    public McBundle<EventShopItemModel, EventShopPurchaseController> SetupEventShopSkillOfferItemView(int shopItemId, EventShopSkillOfferItemView item,
        SkillBundle skill, EventShopImporter importer, EventTicketsCurrency tickets, IRewardProcessorFacade rewards, CompositeDisposable d)
    {
        var model = CreateEventShopItemModel(shopItemId, importer, d);
        var controller = CreatePurchaseController(model, tickets, rewards, d);
        item.PurchaseController = controller;
        item.EventShopItemModel = model;
        item.SkillLevelModel = skill.LevelModel;
        item.Initialize(d);
        return new(model, controller);
    }

    /// <summary>The thunder chest for event tickets under the shop's chest root: its price from the event shop's chest item, its cards the chest table's thunder chest's.</summary>
    public ChestShopItemModel CreateThunderChestShopItem(EventShopView view, EventTicketsCurrency tickets, ChestCardsDistributionController distribution,
        EventShopImporter importer, CompositeDisposable d)
    {
        var item = ChestShopItemTemplates.BuildWide(view.ChestOffersRoot!.SceneObject, "Event " + ChestShopItemTemplates.ItemName(ChestType.Thunder));
        Destroyed(item.SceneObject, d);
        var model = new ChestShopItemModel(ChestType.Thunder, false, importer, chestTable, importer.GetChestShopItemId()).AddTo(d);
        new ChestShopItemController(model, tickets.Controller, tickets.Model, null, null, distribution).AddTo(d);
        var reward = new EventChestRewardController(tickets.Controller, distribution, model).AddTo(d);
        item.ChestShopItemSetting = chestItems.ThunderRow;
        item.ChestShopItemModel = model;
        item.ChestConfig = chestConfig;
        item.ChestShopSetupStrategy = new EventShopChestItemSetupStrategy(model, reward);
        item.Initialize(d);
        return model;
    }

    /// <summary>The countdown to new boost offers under the shop's timer root, counting to the timestamp.</summary>
    public EventBoostOfferItemsTimerView CreateEventBoostOfferItemsTimerView(EventShopView view, TimestampModel timestamp, CompositeDisposable d)
    {
        var timer = EventShopTemplates.BuildBoostOffersTimer(view.BoostOffersTimerRoot!.SceneObject);
        Destroyed(timer.SceneObject, d);
        timer.TimestampModel = timestamp;
        timer.TimestampController = new TimestampController(time, timestamp).AddTo(d);
        timer.TimeService = time;
        timer.Clock = clock;
        timer.Initialize(d);
        return timer;
    }

    /// <summary>A boost offer's availability: shown on the days its rule gives, counted from the boost offers' timestamp.</summary>
    public IapPackageAvailabilityModel CreateEventChestAvailabilityController(ConsumableBoostModel boost, TimestampModel timestamp, CompositeDisposable d)
    {
        var availability = new IapPackageAvailabilityModel().AddTo(d);
        new EventChestAvailabilityController(availability, boost, time, timestamp).AddTo(d);
        return availability;
    }

    private static void Destroyed(SceneObject o, CompositeDisposable d) =>
        Disposable.Create(() => { if (!o.IsDestroyed) SceneObject.Destroy(o); }).AddTo(d);
}
