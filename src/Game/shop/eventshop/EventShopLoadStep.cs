using _Scripts.Core;
using _Scripts.Core.Balancing;
using _Scripts.Entities.Core;
using _Scripts.Entities.GameScene;
using _Scripts.Entities.Levels;
using _Scripts.Entities.LiveEvents;
using _Scripts.Entities.Rewards;
using _Scripts.Entities.Skills;
using _Scripts.Entities.SuperWorkers;
using _Scripts.Entities.SuperWorkers.Init;
using _Scripts.Entities.Ui;
using _Scripts.Entities.Workers;
using _Scripts.Services.EventBus;
using Engine;
using Entities;
using R3;

namespace _Scripts.Entities.Shop;

/// <summary>
/// The event shop in a factory load. Frame 19 (after the super workers by id): the event super worker's selection
/// and chest item, which the chest distribution (frame 21) opens event chests with. Frame 36 (after the worker panels
/// and the shop's chests): the offer counters, the selection and purchase of the event super worker's chest, the event-skill offers,
/// the thunder chest for tickets and the event-shop tutorial (it shows the shop's two tabs once the player first
/// holds event tickets, with an arrow at the event shop's tab). Publishes itself.
/// </summary>
public sealed class EventShopLoadStep(
    BalancingTableSet tables,
    EventShopConfig config,
    ChestShopItemsConfig chestItems,
    ChestConfig chestConfig,
    WorkerConfig workerConfig,
    ChestImporter chestTable,
    Dictionary<int, SkillBundle> skills,
    McBundle<EventTicketsCurrencyModel, EventTicketsCurrencyController> eventTickets,
    TutorialFactory tutorials,
    IEventBus eventBus,
    FrameProvider frames,
    EventFactorySelectorModel? selector = null) : IFactoryLoadStep
{
    /// <summary>After the super workers by id (order 20).</summary>
    public const int SelectionOrder = 30;
    /// <summary>After the worker panels (order 0) and the shop's chests (order 30), whose upgrade panel and scroll state it uses.</summary>
    public const int ShopOrder = 40;

    public const string TabArrowName = "Event Shop Tutorial Tab Arrow";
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
    public TutorialModel? Tutorial { get; private set; }
    public EventShopTutorialController? TutorialController { get; private set; }

    private void BuildSelection(FactoryLoadingContext c)
    {
        c.Publish(this);
        var d = c.Disposer;
        Importer = new EventShopImporter(tables.Get<EventShopInventoryEntity>(), tables.Get<EventShopRewardsEntity>());
        Ladder = new EventSuperWorkerLadderImporter(tables.Get<EventSuperWorkerLadderEntity>());
        Selection = new EventSuperWorkerSelectionModel().AddTo(d);
        SuperWorkerChestItem = new ChestShopItemModel(ChestType.EventSuperWorkerChest, false, Ladder, Ladder, 1).AddTo(d);
        c.Publish(new EventSuperWorkerChestSource(Selection, SuperWorkerChestItem));
    }

    private void BuildShop(FactoryLoadingContext c)
    {
        var d = c.Disposer;
        SkillOffers.Clear();
        if (c.Find<ShopPanelLoadStep>()?.View is not { EventShop: { } view } panel || c.Find<ChestsLoadStep>() is not { Distribution: { } distribution } chests) return;
        View = view;
        var shop = c.Find<ShopPanelLoadStep>()!;
        BuildSuperWorkerChest(c, view, chests, distribution.Controller);
        BuildSkillOffers(c, view);
        BuildThunderChest(c, view, distribution.Controller);
        view.Initialize(d);
        // The super worker's card shows and hides with the selection; its root follows it.
        Selection!.SuperWorkerId.Subscribe(_ => view.HideEmptyRoots()).AddTo(d);
        BuildTutorial(c, panel, shop);
    }

    private void BuildSuperWorkerChest(FactoryLoadingContext c, EventShopView view, ChestsLoadStep chests, ChestCardsDistributionController distribution)
    {
        var d = c.Disposer;
        var counts = new Dictionary<EventTheme, CountModel>();
        foreach (var offer in c.PayloadSavegame.AllEventSuperWorkerOffersSavegame.AllEventSuperWorkerOffers)
            counts.Add(offer.EventTheme, new CountModel(offer.CountSavegame).AddTo(d));
        OfferCounts = counts;
        var controllers = counts.ToDictionary(e => e.Key, e => (ICountController)new CountController(e.Value).AddTo(d));
        var eventWorkers = chests.SuperWorkers.Where(w => w.Key.IsEventSuperWorker()).ToList();
        var levels = eventWorkers.ToDictionary(w => w.Key, w => w.Value.LevelMcBundle.Model);
        var events = selector ?? EventFactorySelectorModel.WithoutEvents(TimeProvider.System).AddTo(d);
        SelectionController = new EventSuperWorkerSelectionController(events, Selection!, SuperWorkerChestItem!, levels,
            counts.ToDictionary(e => e.Key, e => (ICountModel)e.Value), new EventSuperWorkerCostCalculationImporter(tables.Get<EventSuperWorkerCostParamsEntity>()), frames).AddTo(d);
        var upgrade = c.Find<WorkersLoadStep>()?.WorkerPanel?.Controller;
        SuperWorkerChestController = new EventSuperWorkerChestItemController(eventTickets.Model, eventTickets.Controller, Selection!, SelectionController,
            SuperWorkerChestItem!, distribution, controllers, upgrade, chests.RewardPanel!.Model).AddTo(d);
        var card = EventShopTemplates.BuildSuperWorkerOffer(view.EventSupperWorkerOffersRoot!.SceneObject, config);
        Destroyed(card.SceneObject, d);
        card.ChestShopItemConfig = chestItems;
        card.WorkerConfig = workerConfig;
        card.PanelScrollModel = c.Find<ChestShopLoadStep>()?.PanelScroll;
        card.SuperWorkerUpgradeController = upgrade;
        card.EventSuperWorkerChestShopItemModel = SuperWorkerChestItem;
        card.EventSuperWorkerSelectionModel = Selection;
        card.EventSuperWorkerChestItemController = SuperWorkerChestController;
        card.EventSuperWorkerOfferCountModels = counts.Values.ToList();
        card.EventSuperWorkerModels = eventWorkers.Select(w => w.Value.WorkerModel).ToList();
        card.Initialize(d);
    }

    /// <summary>The two event skills (the event factories' red and yellow bells), paired in order with the skill items.</summary>
    private void BuildSkillOffers(FactoryLoadingContext c, EventShopView view)
    {
        if (c.Find<IRewardProcessorFacade>() is not { } rewards) return;
        var d = c.Disposer;
        var bundles = new[] { FactorySpecificSkill.WorkFaster, FactorySpecificSkill.RaisePrices }
            .Select(s => skills[SkillsUtil.GetSkillId(Factory.DE1_F0_FoodEventFactory, s)]).ToList();
        var offer = EventShopTemplates.BuildSkillOffer(view.EventOffersRoot!.SceneObject, config);
        Destroyed(offer.SceneObject, d);
        offer.Initialize(d);
        var ids = Importer!.GetSkillShopItemIds().OrderBy(id => id).ToList();
        for (var i = 0; i < offer.EventShopSkillOfferItemViews.Count; i++)
        {
            var model = new EventShopItemModel(ids[i], Importer).AddTo(d);
            var controller = new EventShopPurchaseController(model, eventTickets.Model, eventTickets.Controller, rewards).AddTo(d);
            var item = offer.EventShopSkillOfferItemViews[i];
            item.PurchaseController = controller;
            item.EventShopItemModel = model;
            item.SkillLevelModel = bundles[i].LevelModel;
            item.Initialize(d);
            SkillOffers.Add(new(model, controller));
        }
    }

    /// <summary>The thunder chest for event tickets: its price from the event shop's chest item, its cards the chest table's thunder chest's.</summary>
    private void BuildThunderChest(FactoryLoadingContext c, EventShopView view, ChestCardsDistributionController distribution)
    {
        var d = c.Disposer;
        var row = chestItems.ThunderRow;
        var item = ChestShopItemTemplates.BuildWide(view.ChestOffersRoot!.SceneObject, "Event " + ChestShopItemTemplates.ItemName(ChestType.Thunder));
        Destroyed(item.SceneObject, d);
        var model = ThunderChestItem = new ChestShopItemModel(ChestType.Thunder, false, Importer!, chestTable, Importer!.GetChestShopItemId()).AddTo(d);
        new ChestShopItemController(model, eventTickets.Controller, eventTickets.Model, null, null, distribution).AddTo(d);
        var reward = new EventChestRewardController(eventTickets.Controller, distribution, model).AddTo(d);
        item.ChestShopItemSetting = row;
        item.ChestShopItemModel = model;
        item.ChestConfig = chestConfig;
        item.ChestShopSetupStrategy = new EventShopChestItemSetupStrategy(model, reward);
        item.Initialize(d);
    }

    private void BuildTutorial(FactoryLoadingContext c, ShopPanelView panel, ShopPanelLoadStep shop)
    {
        if (panel.Tabs is not { EventShopButtonParent: { } eventTab, IapShopButtonParent: { } iapTab } tabs) return;
        Tutorial = tutorials.CreateTutorialModelWithNoOverridesEventBehaviour(c.PayloadSavegame.AllTutorialsSavegame.EventShopTutorialSavegame, c.Factory);
        TutorialController = tutorials.Own(new EventShopTutorialController(Tutorial, eventBus, eventTickets.Model));
        var features = new List<SceneObject> { iapTab.SceneObject, eventTab.SceneObject };
        tutorials.SetupTutorialView(tutorials.GetOverlayTutorialView(eventTab), Tutorial, TutorialController, features,
            finishButton: tabs.EventShopButton).SceneObject.Name = TabArrowName;
        if (shop.ShopButton is { } shopButton)
            tutorials.SetupTutorialView(tutorials.GetOverlayTutorialView(shopButton.Transform), Tutorial, TutorialController, [],
                hideOnAnyPanelOpened: true).SceneObject.Name = ShopButtonArrowName;
    }

    private static void Destroyed(SceneObject o, CompositeDisposable d) =>
        Disposable.Create(() => { if (!o.IsDestroyed) SceneObject.Destroy(o); }).AddTo(d);
}
