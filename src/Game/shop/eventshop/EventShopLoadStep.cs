using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using _Scripts.Core.Events.Enums;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Skills.Enums;
using _Scripts.Core.Timing;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.Boosts.Battery;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Boosts.Consumables.Views;
using _Scripts.Entities.Boosts.Inventory;
using _Scripts.Entities.Boosts.Mystery;
using _Scripts.Entities.Boosts.Mystery.Init;
using _Scripts.Entities.Boosts.Mystery.Views;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.Shop.Panel;
using _Scripts.Entities.Skills;
using _Scripts.Entities.Skills.SkillPoints;
using _Scripts.Entities.Skills.Tree.Shop;
using _Scripts.Entities.SuperWorkers.Chests;
using _Scripts.Entities.SuperWorkers.Chests.Items;
using _Scripts.Entities.SuperWorkers.Shop;
using _Scripts.Entities.SuperWorkers.Upgrade;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Tutorials;
using Engine;
using R3;

namespace _Scripts.Entities.Shop.EventShop;

/// <summary>
/// The event shop in a factory load. Frame 19 (after the super workers by id): the event super worker's selection
/// and chest item, which the chest distribution (frame 21) opens event chests with. Frame 36 (after the worker panels
/// and the shop's chests): the offer counters, the selection and purchase of the event super worker's chest, the event-skill offers,
/// the thunder chest, skill points and mystery boosts for tickets, the countdown to new boost offers with the boost
/// offers of the day, and the event-shop tutorial (it shows the shop's two tabs once the player first
/// holds event tickets, with an arrow at the event shop's tab). Publishes the <see cref="global::_Scripts.Entities.SuperWorkers.Chests.IChestSuperWorkerSource"/>.
/// </summary>
public sealed class EventShopLoadStep(
    BalancingTableSet tables,
    EventShopFactory factory,
    Dictionary<int, SkillBundle> skills,
    EventTicketsCurrency eventTickets,
    TutorialFactory tutorials,
    IEventBus eventBus,
    FrameProvider frames,
    ConsumableBoostConfig boostConfig,
    MysteryBoostsViewFactory mysteryViews,
    SkillPointPurchaseConfig skillPointOffers,
    McBundle<SkillPointModel, SkillPointController> skillPoints,
    ILatestEventTheme? latestEvent = null) : IFactoryLoadStep
{
    /// <summary>After the super workers by id (order 20).</summary>
    public const int SelectionOrder = 30;
    /// <summary>After the worker panels (order 0) and the shop's chests (order 30), whose upgrade panel and scroll state it uses.</summary>
    public const int ShopOrder = 40;

    public const string TabArrowName = "Event Shop Tutorial Tab Arrow";
    /// <summary>The tab arrow's size, of a full arrow's: it fits between the tab and the shop's close button.</summary>
    public const float TabArrowScale = 0.7f;
    public const string ShopButtonArrowName = "Event Shop Tutorial Shop Button Arrow";

    public IEnumerable<FactoryLoadPart> Parts =>
    [
        new(FactoryLoadFrame.ChangeFactory, SelectionOrder, BuildSelection),
        new(FactoryLoadFrame.WorkerAssignment, ShopOrder, BuildShop),
    ];

    public EventShopImporter? Importer { get; private set; }
    public EventSuperWorkerLadderImporter? Ladder { get; private set; }
    public EventSuperWorkerSelectionModel? Selection { get; private set; }
    public ChestShopItemModel? SuperWorkerChestItem { get; private set; }
    public EventSuperWorkerSelectionController? SelectionController { get; private set; }
    public EventSuperWorkerChestItemController? SuperWorkerChestController { get; private set; }
    public IReadOnlyDictionary<EventTheme, CountModel> OfferCounts { get; private set; } = new Dictionary<EventTheme, CountModel>();
    public EventShopView? View { get; private set; }
    public List<McBundle<EventShopItemModel, EventShopPurchaseController>> SkillOffers { get; } = [];
    public ChestShopItemModel? ThunderChestItem { get; private set; }
    public List<McBundle<SkillPointPurchaseModel, SkillPointPurchaseController>> SkillPointOffers { get; } = [];
    public List<MysteryBoostItemView> MysteryBoostItems { get; } = [];
    public TimestampModel? BoostOffersTimestamp { get; private set; }
    public EventBoostOfferItemsTimerView? BoostOffersTimer { get; private set; }
    /// <summary>Each boost offer's card with its day rule's availability.</summary>
    public List<(ConsumableBoostItemView View, IapPackageAvailabilityModel Availability)> BoostOffers { get; } = [];
    public TutorialModel? Tutorial { get; private set; }
    public EventShopTutorialController? TutorialController { get; private set; }

    public IEnumerable<Type> Publishes => [typeof(IChestSuperWorkerSource)];

    private void BuildSelection(FactoryLoadingContext c)
    {
        var d = c.Disposer;
        Importer = new EventShopImporter(tables.Get<EventShopInventoryEntity>(), tables.Get<EventShopRewardsEntity>());
        Ladder = new EventSuperWorkerLadderImporter(tables.Get<EventSuperWorkerLadderEntity>());
        Selection = new EventSuperWorkerSelectionModel().AddTo(d);
        SuperWorkerChestItem = factory.CreateEventSuperWorkerChestShopItemModel(Ladder, d);
        c.Publish<IChestSuperWorkerSource>(new EventSuperWorkerChestSource(Selection, SuperWorkerChestItem));
    }

    private void BuildShop(FactoryLoadingContext c)
    {
        var d = c.Disposer;
        SkillOffers.Clear();
        var panel = c.Get<ShopPanelView>();
        if (panel.EventShop is not { } view) return;
        var chests = c.Get<SuperWorkerChests>();
        var distribution = chests.Distribution;
        View = view;
        var shop = c.Get<IShopPanel>();
        BuildSuperWorkerChest(c, view, chests, distribution.Controller);
        BuildSkillOffers(c, view);
        BuildThunderChest(c, view, distribution.Controller);
        BuildSkillPointOffers(c, view);
        BuildMysteryBoosts(c, view);
        BuildBoostOffers(c, view);
        view.Initialize(d);
        // The super worker's card shows and hides with the selection; its root follows it.
        Selection!.SuperWorkerId.Subscribe(_ => view.HideEmptyRoots()).AddTo(d);
        BuildTutorial(c, panel, shop);
    }

    private void BuildSuperWorkerChest(FactoryLoadingContext c, EventShopView view, SuperWorkerChests chests, ChestCardsDistributionController distribution)
    {
        var d = c.Disposer;
        var counts = new Dictionary<EventTheme, CountModel>();
        foreach (var offer in c.PayloadSavegame.AllEventSuperWorkerOffersSavegame.AllEventSuperWorkerOffers)
            counts.Add(offer.EventTheme, new CountModel(offer.CountSavegame).AddTo(d));
        OfferCounts = counts;
        var controllers = counts.ToDictionary(e => e.Key, e => (ICountController)new CountController(e.Value).AddTo(d));
        var eventWorkers = chests.SuperWorkers.Where(w => w.Key.IsEventSuperWorker()).ToList();
        var levels = eventWorkers.ToDictionary(w => w.Key, w => w.Value.LevelMcBundle.Model);
        var events = latestEvent ?? NoLatestEventTheme.Instance;
        SelectionController = new EventSuperWorkerSelectionController(events, Selection!, SuperWorkerChestItem!, levels,
            counts.ToDictionary(e => e.Key, e => (ICountModel)e.Value), new EventSuperWorkerCostCalculationImporter(tables.Get<EventSuperWorkerCostParamsEntity>()), frames).AddTo(d);
        var upgrade = c.Find<SuperWorkerUpgradeBundle>()?.Controller;
        SuperWorkerChestController = factory.CreateEventSuperWorkerChestItemController(eventTickets, Selection!, SelectionController,
            SuperWorkerChestItem!, distribution, controllers, upgrade, chests.RewardPanel.Model, d);
        // The scroll state is none when the shop has no chest items (a load without the chest tutorial).
        factory.CreateEventSuperWorkerChestItemView(view, Selection!, SuperWorkerChestItem!, SuperWorkerChestController,
            eventWorkers.Select(w => w.Value.WorkerModel).ToList(), c.Find<PanelScrollModel>(), upgrade, counts.Values.ToList<ICountModel>(), d);
    }

    /// <summary>The two event skills (the event factories' red and yellow bells), paired in order with the skill items.</summary>
    private void BuildSkillOffers(FactoryLoadingContext c, EventShopView view)
    {
        if (c.Find<IRewardProcessorFacade>() is not { } rewards) return;
        var d = c.Disposer;
        var bundles = new[] { FactorySpecificSkill.WorkFaster, FactorySpecificSkill.RaisePrices }
            .Select(s => skills[SkillsUtil.GetSkillId(Factory.DE1_F0_FoodEventFactory, s)]).ToList();
        var offer = factory.CreateEventShopSkillOfferView(view, d);
        var ids = Importer!.GetSkillShopItemIds().OrderBy(id => id).ToList();
        for (var i = 0; i < offer.EventShopSkillOfferItemViews.Count; i++)
        {
            SkillOffers.Add(factory.SetupEventShopSkillOfferItemView(ids[i], offer.EventShopSkillOfferItemViews[i], bundles[i], Importer, eventTickets, rewards, d));
        }
    }

    /// <summary>The thunder chest for event tickets: its price from the event shop's chest item, its cards the chest table's thunder chest's.</summary>
    private void BuildThunderChest(FactoryLoadingContext c, EventShopView view, ChestCardsDistributionController distribution)
    {
        ThunderChestItem = factory.CreateThunderChestShopItem(view, eventTickets, distribution, Importer!, c.Disposer);
    }

    /// <summary>Skill points for tickets, one item per configured amount, each priced as that many of the skill-point inventory item.</summary>
    private void BuildSkillPointOffers(FactoryLoadingContext c, EventShopView view)
    {
        var d = c.Disposer;
        SkillPointOffers.Clear();
        foreach (var setting in skillPointOffers.EventPurchaseSettings)
        {
            var model = new SkillPointPurchaseModel(Importer!, setting.Amount, BundlePurchaseType.EventTicketPurchase, c.District).AddTo(d);
            model.UpdateCost();
            var controller = new SkillPointPurchaseController(model, skillPoints.Controller, eventTickets.Model, eventTickets.Controller, null,
                eventBus).AddTo(d);
            var item = EventShopTemplates.BuildSkillPointOffer(view.SkillOffersRoot!.SceneObject, setting.Amount);
            Destroyed(item.SceneObject, d);
            item.SkillPointPurchaseModel = model;
            item.PurchaseController = controller;
            item.Initialize(d);
            SkillPointOffers.Add(new(model, controller));
        }
    }

    /// <summary>The mystery boosts sold for tickets, with the information panels of the shop's mystery section (which sells them for super cash).</summary>
    private void BuildMysteryBoosts(FactoryLoadingContext c, EventShopView view)
    {
        MysteryBoostItems.Clear();
        var mystery = c.Get<MysteryBoostOffers>();
        var confirmation = c.Get<VcBundle<ConfirmPurchaseView, ConfirmationPurchaseController>>().Controller;
        foreach (var offer in mystery.Offers.Where(o => o.Model.PurchaseType == BundlePurchaseType.EventTicketPurchase))
        {
            // A kind holds the same boosts whatever it is paid with: the shop's information panel of that kind serves both.
            var type = offer.Model.MysteryBoostType.CurrentValue;
            var information = mystery.InformationPanels.FirstOrDefault(p => p.Key.MysteryBoostType.CurrentValue == type).Value
                              ?? mysteryViews.CreateMysteryBoostInformationMcBundle(offer.Model);
            var item = mysteryViews.CreateMysteryBoostItemView(view.MysteryBoostOffersRoot!.Transform, information.Controller, confirmation, offer.Model, offer.Controller, null);
            item.SceneObject.Name = "Event " + item.SceneObject.Name;
            MysteryBoostItems.Add(item);
        }
    }

    /// <summary>The countdown to new boost offers, and one card per boost sold for tickets, shown on the days its rule gives.</summary>
    private void BuildBoostOffers(FactoryLoadingContext c, EventShopView view)
    {
        var d = c.Disposer;
        BoostOffers.Clear();
        var boosts = c.Get<ConsumableBoostKinds>();
        var importer = boosts.Importer;
        var timestamp = BoostOffersTimestamp = new TimestampModel(c.PayloadSavegame.ConsumableBoostOffersSavegame.EventBoostOfferItemsTimestampSavegameData).AddTo(d);
        BoostOffersTimer = factory.CreateEventBoostOfferItemsTimerView(view, timestamp, d);
        foreach (var id in importer.GetIdsForBundlePurchaseType(BundlePurchaseType.EventTicketPurchase))
        {
            var type = boostConfig.ItemSettings.First(s => (int)s.BoostType == id).BoostType;
            if (!boosts.Models.TryGetValue(type, out var model) || !boosts.Controllers.TryGetValue(type, out var controller)) continue;
            controller.SetPurchaseCost(importer.GetCost(id));
            var card = new SceneObject("Event Boost " + type);
            card.SetParent(view.BoostOffersRoot!.SceneObject);
            Destroyed(card, d);
            var item = ConsumableItemsTemplates.BuildShopItem(card);
            item.Model = model;
            item.Controller = controller;
            item.Config = boostConfig;
            item.SetupStrategy = new ConsumableBoostShopItemSetupStrategy();
            item.Initialize(d);
            var availability = factory.CreateEventChestAvailabilityController(model, timestamp, d);
            availability.IsAvailable.Subscribe(shown =>
            {
                card.SetActive(shown);
                view.HideEmptyRoots();
            }).AddTo(d);
            BoostOffers.Add((item, availability));
        }
    }

    private void BuildTutorial(FactoryLoadingContext c, ShopPanelView panel, IShopPanel shop)
    {
        if (panel.Tabs is not { EventShopButtonParent: { } eventTab, IapShopButtonParent: { } iapTab } tabs) return;
        Tutorial = tutorials.CreateTutorialModelWithNoOverridesEventBehaviour(c.PayloadSavegame.AllTutorialsSavegame.EventShopTutorialSavegame, c.Factory);
        TutorialController = tutorials.Own(new EventShopTutorialController(Tutorial, eventBus, eventTickets.Model));
        var features = new List<SceneObject> { iapTab.SceneObject, eventTab.SceneObject };
        // The shop's counters run under the tabs and the other tab stands left of this one: the arrow points at the tab
        // from its right, in the room before the close button.
        TutorialArrowPlacement.Set(eventTab.SceneObject, TutorialArrowSide.Right, shrinksToFit: true, scale: TabArrowScale);
        tutorials.SetupTutorialView(tutorials.GetOverlayTutorialView(eventTab), Tutorial, TutorialController, features,
            finishButton: tabs.EventShopButton).SceneObject.Name = TabArrowName;
        if (shop.ShopButton is { } shopButton)
            tutorials.SetupTutorialView(tutorials.GetOverlayTutorialView(shopButton.Transform), Tutorial, TutorialController, [],
                hideOnAnyPanelOpened: true).SceneObject.Name = ShopButtonArrowName;
    }

    private static void Destroyed(SceneObject o, CompositeDisposable d) =>
        Disposable.Create(() => { if (!o.IsDestroyed) SceneObject.Destroy(o); }).AddTo(d);
}
