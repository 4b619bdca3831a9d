/*
 * Builds boosts, instant cash, the inventory and reward processing in parts that run at different
 * frames of a factory load. BuildBoostBundles creates the factories and boost models that later
 * parts use; BuildInstantCash adds the items and the inventory panel; BuildActiveBoosts connects
 * the saved running boosts, their total and the boost items to that panel; BuildHudButton and
 * BuildIdleShare finish once the total and the history exist. The parts hand results to one
 * another through the step's properties and private fields, so their order matters, and to other
 * steps through c.Publish.
 */
using _Scripts.Core.Balancing;
using _Scripts.Core.Boosts.Consumables;
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Core.Map.Idle;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Shop.Panel;
using _Scripts.Entities.Boosts.AdCampaign;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Boosts.Consumables.Init;
using _Scripts.Entities.Boosts.Factories;
using _Scripts.Entities.Boosts.Idle;
using _Scripts.Entities.Boosts.InstantCash;
using _Scripts.Entities.Boosts.Inventory.Views;
using _Scripts.Entities.Boosts.Mystery;
using _Scripts.Entities.Boosts.Rewards;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Selling;
using _Scripts.Entities.FactoryFloor.Shell;
using _Scripts.Entities.FactoryFloor.SuperGems;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Entities.Skills;
using _Scripts.Entities.Skills.SkillPoints;
using _Scripts.Entities.SuperWorkers.Chests;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Novelty;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.PopIn;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using Engine;
using R3;

namespace _Scripts.Entities.Boosts.Inventory;

/// <summary>
/// Consumable boosts, instant-cash items, the inventory and reward processing in a factory load:
/// the boost kinds with their owned amounts, and what idle income will read of them (frame 21); the instant-cash items,
/// their panels, the category selection and the inventory panel with the instant-cash items (frame 23); the reward
/// processors and their facade (frame 24); the boost-received panel (frame 26); the boost history, the running boosts
/// and their total, the boost-ended pop-in, the boost use panel, the running-boosts section, the boost items and the
/// use-now prompt (frame 28); the HUD's inventory button and the cash particles of used instant cash (frame 42, once
/// the HUD's cash view stands); and the boosts' share of idle income and the first-expiry flag (frame 43, before the idle payout). Publishes
/// the <see cref="global::_Scripts.Entities.Boosts.Inventory.ConsumableBoostKinds"/>, the <see cref="global::_Scripts.Core.Map.Idle.IConsumableIncomeBoost"/>, the <see cref="global::_Scripts.Entities.Boosts.InstantCash.InstantCashItemParts"/>, the
/// reward processors and their <see cref="global::_Scripts.Core.Goals.Rewards.IRewardProcessorFacade"/>, the <see cref="global::_Scripts.Entities.Boosts.Consumables.TotalActiveConsumableBoostModel"/> (also as
/// the market's <see cref="global::_Scripts.Entities.FactoryFloor.Selling.IIncomeBoostSource"/>), the <see cref="global::_Scripts.Entities.Boosts.Inventory.ConsumableItemsInventory"/> and the
/// HUD's inventory button.
/// </summary>
public sealed class ConsumableItemsLoadStep(
    BalancingTableSet tables,
    IEventBus eventBus,
    ITimeService time,
    TimeProvider clock,
    PanelSystemModel panelSystem,
    PanelFactory panels,
    PopInNotificationFactory popIns,
    NoveltyReminderFactory novelty,
    ConsumableItemInventoryFactory views,
    ConsumableBoostConfig config,
    Dictionary<int, SkillBundle> skills,
    ITimedBoostFactorSavegameBuilder recordBuilder,
    McBundle<SuperCashModel, SuperCashController> superCash,
    McBundle<SkillPointModel, SkillPointController> skillPoints,
    McBundle<EventTicketsCurrencyModel, EventTicketsCurrencyController> eventTickets,
    McBundle<SuperGemModel, SuperGemController> superGems,
    IEnumerable<IBoostBuildSlot> slots,
    TutorialFactory tutorials,
    InstantCashItemFactory instantCashItems,
    IRewardProcessorFactory rewardProcessors) : IFactoryLoadStep
{
    /// <summary>
    /// Later methods read fields with the null-forgiving operator, so an entry moved ahead of the
    /// one that fills its fields would fail on null. BuildActiveBoosts, for instance, needs the
    /// factories, the inventory panel and the boost-received controller from three earlier entries.
    /// </summary>
    public IEnumerable<FactoryLoadPart> Parts =>
    [
        new(FactoryLoadFrame.EventSeasons, 0, BuildBoostBundles),
        new(FactoryLoadFrame.InstantCashItems, 0, BuildInstantCash),
        new(FactoryLoadFrame.RewardProcessing, 0, BuildRewardProcessing),
        new(FactoryLoadFrame.IapShop, 0, BuildBoostReceivedPanel),
        new(FactoryLoadFrame.ShopSections, 0, BuildActiveBoosts),
        new(FactoryLoadFrame.CashView, 50, BuildHudButton),
        new(FactoryLoadFrame.Idle, -5, BuildIdleShare),
    ];

    /// <summary>
    /// Has to match the types under which the methods below call c.Publish. The running boosts'
    /// total appears twice, as its own class and as the market's IIncomeBoostSource, though both
    /// are one object.
    /// </summary>
    public IEnumerable<Type> Publishes =>
    [
        typeof(BoostBuildLog), typeof(ConsumableBoostKinds), typeof(IConsumableIncomeBoost), typeof(InstantCashItemParts), typeof(IReadOnlyList<IRewardProcessor>),
        typeof(IRewardProcessorFacade), typeof(TotalActiveConsumableBoostModel), typeof(IIncomeBoostSource),
        typeof(ConsumableItemsInventory), typeof(OpenConsumableItemInventoryView),
    ];

    public ConsumableBoostDataImporter? Importer { get; private set; }
    /// <summary>
    /// The model and controller dictionaries are published by reference in ConsumableBoostKinds, so
    /// a reader sees these same instances and not copies. They are filled with Add, which throws on
    /// a kind that is already present.
    /// </summary>
    public Dictionary<ConsumableBoostType, ConsumableBoostModel> BoostModels { get; } = new();
    public Dictionary<ConsumableBoostType, ConsumableBoostController> BoostControllers { get; } = new();
    public Dictionary<ConsumableBoostType, INoveltyReminderModel> BoostNovelties { get; } = new();
    public Dictionary<ConsumableBoostType, INoveltyReminderController> BoostNoveltyControllers { get; } = new();
    public ConsumableIncomeBoost? IncomeBoost { get; private set; }
    public Dictionary<InstantCashItemType, InstantCashItemModel> InstantCashModels { get; } = new();
    public Dictionary<InstantCashItemType, InstantCashItemController> InstantCashControllers { get; } = new();
    public InstantCashItemReceiveController? InstantCashReceive { get; private set; }
    public InstantCashItemConsumptionController? InstantCashConsumption { get; private set; }
    public InstantCashItemCollectionController? InstantCashCollection { get; private set; }
    public InstantCashItemReceivedView? InstantCashReceivedView { get; private set; }
    public ConsumableItemCategorySelectionModel? Selection { get; private set; }
    public McBundle<VisibleModel, PanelController>? InventoryPanel { get; private set; }
    public ConsumableItemInventoryView? InventoryView { get; private set; }
    public INoveltyReminderModel? AllItemsNovelty { get; private set; }
    public List<IRewardProcessor> RewardProcessors { get; private set; } = [];
    public IRewardProcessorFacade? RewardFacade { get; private set; }
    public ConsumableBoostReceivedController? BoostReceived { get; private set; }
    public TimedBoostFactorCollectionController? History { get; private set; }
    public TotalActiveConsumableBoostController? Total { get; private set; }
    public ConsumableBoostConsumptionController? BoostConsumption { get; private set; }
    public ConsumableBoostIdleController? IdleShare { get; private set; }
    public OpenConsumableItemInventoryView? InventoryButton { get; private set; }
    public ConsumableBoostReceivedView? BoostReceivedView { get; private set; }
    public ConsumableBoostConsumptionView? BoostUseView { get; private set; }
    public McBundle<VisibleModel, PanelController>? BoostReceivedPanel { get; private set; }

    /// <summary>The use-boost tutorial as the use-now prompt reads it: before it is completed the prompt keeps every boost without asking.</summary>
    public TutorialModel? UseBoostTutorial { get; private set; }

    /// <summary>The boost builds of the last factory load in their order.</summary>
    public BoostBuildLog BuildLog { get; } = new();

    /// <summary>The shop link at the top of each inventory tab.</summary>
    public Dictionary<ConsumableItemCategory, ConsumableItemOpenShopItemView> OpenShopItems { get; } = new();

    /// <summary>The running boosts at the head of the boosts' tab.</summary>
    public ConsumableBoostActiveListView? ActiveSection { get; private set; }

    /// <summary>The inventory's boost items, strongest first, as shown.</summary>
    public List<ConsumableBoostInventoryItemView> BoostItemViews { get; private set; } = [];

    private McBundle<VisibleModel, PanelController>? _usePrompt;
    /// <summary>
    /// The factories are made anew in BuildBoostBundles because they take that load's disposer;
    /// later parts go on using the same ones.
    /// </summary>
    private TimedBoostFactorFactory? _records;
    private ConsumableBoostsFactory? _boosts;
    private ActiveBoostFactory? _active;
    private ConsumableBoostInventoryFactory? _inventory;
    /// <summary>
    /// Held over because the bundles can be completed only in BuildActiveBoosts, when the use-now
    /// prompt and the boost-received controller exist.
    /// </summary>
    private Dictionary<ConsumableBoostType, ConsumableBoostsFactory.ConsumableBoostBundle>? _boostBundles;

    private void BuildBoostBundles(FactoryLoadingContext c)
    {
        var d = c.Disposer;
        // The factories and slots below are handed this log, so it is emptied first; clearing it
        // later would drop the entries of this load.
        BuildLog.Clear();
        c.Publish(BuildLog);
        _boosts = new ConsumableBoostsFactory(tables, novelty, time, BuildLog, d);
        _active = new ActiveBoostFactory(eventBus, time, clock, BuildLog, d);
        _inventory = new ConsumableBoostInventoryFactory(views, config, eventBus, BuildLog, d);
        _records = new TimedBoostFactorFactory(d, BuildLog);
        Importer = _boosts.CreateImporter();
        // Runs ahead of the bundles because they take the MysteryBoostReceivedController found in
        // the context on the next line, so whatever the slot puts there must be in place by then.
        Slot(c, BoostBuildSteps.MysteryBoostReceivedBundleSlot);
        _boostBundles = _boosts.CreateConsumableBoostBundles(c.PayloadSavegame.AllConsumableBoostsSavegame, Importer, c.Find<MysteryBoostReceivedController>());
        foreach (var (type, bundle) in _boostBundles)
        {
            BoostModels.Add(type, bundle.Model);
            BoostControllers.Add(type, bundle.Controller);
            BoostNovelties.Add(type, bundle.Novelty);
            // A bundle may come without a novelty controller; the kind is then missing from this
            // dictionary, and BuildActiveBoosts passes null for it when it sets up the badge.
            if (bundle.NoveltyController is { } seen) BoostNoveltyControllers.Add(type, seen);
        }
        c.Publish(new ConsumableBoostKinds(Importer, BoostModels, BoostControllers));
        Slot(c, BoostBuildSteps.MysteryBoostBundlesSlot);
        // Published early and still without a source, so that other steps can take the reference
        // now. BuildActiveBoosts later connects the running total through FollowTotal, and
        // BuildIdleShare connects the history through UseHistory.
        IncomeBoost = new ConsumableIncomeBoost().AddTo(d);
        c.Publish<IConsumableIncomeBoost>(IncomeBoost);
    }

    /// <summary>
    /// Runs the given slot's builds with this load's disposer and context and the shared log. The
    /// position of a call matters, since a build can use only what exists at that moment.
    /// </summary>
    private void Slot(FactoryLoadingContext c, string slot) => BoostBuildSlots.Run(slots, slot, new BoostBuildSlotContext(c.Disposer, c), BuildLog);

    private void BuildInstantCash(FactoryLoadingContext c)
    {
        var d = c.Disposer;
        var p = c.Get<ProductionFloorAssembly>();
        // The items are built on the current district's cash when a controller is registered for
        // it, and otherwise on the production floor's own cash. The cast gives both branches of
        // the conditional the common type ICurrencyController.
        var cash = c.Get<FactoryLoadCash>().CashControllers.TryGetValue(c.District, out var districtCash) ? (ICurrencyController)districtCash : p.CashController;
        var items = c.Publish(instantCashItems.Build(c.PayloadSavegame.InstantCashInventorySavegame, cash, p.IdleCash, panelSystem, d));
        foreach (var (type, model) in items.Models) InstantCashModels.Add(type, model);
        foreach (var (type, controller) in items.Controllers) InstantCashControllers.Add(type, controller);
        var itemNovelties = items.Novelties.ToList();
        InstantCashReceive = items.Receive;
        instantCashItems.BuildPromptView(items, c.District, c.Find<PopUpBannerController>());
        InstantCashReceivedView = instantCashItems.BuildReceivedView(items, c.District);

        var usePanel = panels.CreatePanelMcBundle(panelSystem, useCloseButton: false, useDarkFader: true, stackable: true);
        InstantCashConsumption = new InstantCashItemConsumptionController(new InstantCashItemConsumptionModel().AddTo(d), InstantCashModels, InstantCashControllers,
            InstantCashReceive, usePanel.Controller).AddTo(d);
        var useView = views.TakeInstantCashUsePanel();
        // The view's properties are set before Initialize, the order this step keeps for its
        // views, because initializing is where a view can start to read them.
        useView.Model = InstantCashConsumption.Model;
        useView.VisibleModel = usePanel.Model;
        useView.Panel = usePanel.Controller;
        useView.District = c.District;
        useView.Config = config;
        views.Initialize(useView);
        // The inventory factory from the first part also serves the instant-cash use panel; the
        // consumption controller and its model are created above so that the strip can be wired to
        // them.
        _inventory!.SetupStrip(useView.Strip, InstantCashConsumption.Model, InstantCashConsumption);
        InstantCashCollection = items.Collection;

        Selection = new ConsumableItemCategorySelectionModel().AddTo(d);
        var selectionController = new ConsumableItemCategorySelectionController(Selection).AddTo(d);
        // Badges are built in two levels: one for each tab from the badges of its items, then one
        // over both for the HUD button. BoostNovelties must be full by now, as ToList copies its
        // values at this moment.
        var boostsNovelty = novelty.CreateNoveltyReminderAggregation(BoostNovelties.Values.ToList());
        var instantCashNovelty = novelty.CreateNoveltyReminderAggregation(itemNovelties);
        AllItemsNovelty = novelty.CreateNoveltyReminderAggregation([boostsNovelty, instantCashNovelty]);
        InventoryPanel = panels.CreatePanelMcBundle(panelSystem, useCloseButton: false, useDarkFader: true, stackable: true);
        var panel = InventoryView = views.TakeInventoryPanel();
        panel.VisibleModel = InventoryPanel.Model;
        panel.Panel = InventoryPanel.Controller;
        panel.BoostsNoveltyModel = boostsNovelty;
        panel.InstantCashNoveltyModel = instantCashNovelty;
        views.Initialize(panel);
        // The tabs are a view inside the panel and are bound and initialized on their own, after
        // the panel.
        var tabs = panel.TabsView!;
        tabs.Selection = Selection;
        tabs.SelectionController = selectionController;
        views.Initialize(tabs);

        // An item is made for each model, however many are owned; whether it is visible is left to
        // the Visibility call, which receives the item's tab, its model and the current selection.
        foreach (var (type, model) in InstantCashModels)
        {
            var item = views.TakeInstantCashItem();
            item.SceneObject.Name = ConsumableItemsTemplates.InstantCashItemName(type);
            item.SetParent(panel.InventoryItemsParent!);
            item.Model = model;
            item.Consumption = InstantCashConsumption;
            item.District = c.District;
            item.Config = config;
            item.Banner = c.Find<PopUpBannerController>();
            views.Initialize(item);
            _inventory!.Visibility(item, ConsumableItemCategory.InstantCashItems, model, Selection);
            if (items.NoveltyByType.TryGetValue(type, out var badge)) novelty.SetupNoveltyReminderView(item.SceneObject, badge.Model, badge.Controller);
        }
    }

    private void BuildRewardProcessing(FactoryLoadingContext c)
    {
        var levels = skills.ToDictionary(s => s.Key, s => s.Value.LevelController);
        // The instant-cash rewards go through the receive controller of BuildInstantCash, so this
        // part must follow that one. The season points may be missing from the context; the chain
        // of ?. then passes null for their controller instead of failing the load.
        RewardProcessors = rewardProcessors.CreateRewardProcessors(superCash.Controller, skillPoints.Controller, BoostControllers,
            c.Find<ChestCardsDistributionController>(), eventTickets.Controller, levels, superGems.Controller, c.Find<IEventSeasonPointsCurrency>()?.SeasonPoints?.Controller, InstantCashReceive);
        c.Publish<IReadOnlyList<IRewardProcessor>>(RewardProcessors);
        RewardFacade = rewardProcessors.CreateRewardProcessorFacade(RewardProcessors);
        c.Publish<IRewardProcessorFacade>(RewardFacade);
    }

    private void BuildBoostReceivedPanel(FactoryLoadingContext c)
    {
        // The results are stored separately because BuildActiveBoosts passes the controller to the
        // use panel, the prompt and the bundles, and puts the view and the panel in the published
        // inventory.
        var received = _boosts!.CreateConsumableBoostReceivedMvcBundle(panels, panelSystem, views, config);
        BoostReceived = received.Controller;
        BoostReceivedView = received.View;
        BoostReceivedPanel = received.Panel;
    }

    private void BuildActiveBoosts(FactoryLoadingContext c)
    {
        var d = c.Disposer;
        var active = c.PayloadSavegame.AllActiveBoostsSavegame;
        var session = c.Get<FactorySessionModel>();
        // Built from the inside out: the saved records first, then the history over them, then the
        // running entries, and last the total, which takes both the entries and the history.
        var records = _records!.CreateTimedBoostFactorModels(active);
        History = _records.CreateTimedBoostFactorCollectionMcBundle(active, records, c.Find<IdleCashCollectedModel>(), session, recordBuilder, time);

        var entries = _active!.CreateActiveConsumableBoostBundles(active, Importer!, Importer!);
        var totalBundle = _active.CreateTotalActiveConsumableBoostMcBundle(entries, History);
        var total = c.Publish(totalBundle.Model);
        // The market's sales read the running boosts' factor through the floor's own contract.
        c.Publish<IIncomeBoostSource>(total);
        Total = totalBundle.Controller;
        IncomeBoost!.FollowTotal(total);
        _active.CreateActiveBoostEndedPopUp(total, popIns, panelSystem, views, config);

        // A copy of the entries as they are now; entries added to the controller later would not
        // appear in it. The use panel and the running-boosts section both work from this copy.
        var entryModels = Total.EntryModels.ToDictionary(e => e.Key, e => e.Value);
        BoostConsumption = _inventory!.CreateConsumableBoostInventoryConfirmationMvcBundle(panels, panelSystem, BoostModels, BoostControllers, Total, BoostReceived!,
            entryModels, out var useView);
        BoostUseView = useView;
        // A video runs the factory's ad campaign, listed with the running boosts; an event factory may have none.
        var video = c.Find<FactoryAdCampaign>()?.Campaign is { } campaign
            ? new RunningVideoBoost(campaign.TimedModel.IsActive, campaign.SalesModifierModel.FactorWhenActive, campaign.TimedModel.TimeRemainingInSeconds)
            : null;
        // The section goes into the inventory panel that BuildInstantCash created, and video is
        // null when the factory has no ad campaign.
        var section = ActiveSection = _inventory.CreateActiveConsumableBoostsSectionView(InventoryView!.ActiveBoostsSectionParent!, entryModels.Values, total, Selection, video);
        BoostItemViews = _inventory.CreateConsumableBoostInventoryItemViews(InventoryView.InventoryItemsParent!, BoostModels.Values, BoostConsumption, Selection);
        foreach (var item in BoostItemViews)
            if (item.Model is { } boost && BoostNovelties.TryGetValue(boost.BoostType.CurrentValue, out var badge))
                novelty.SetupNoveltyReminderView(item.SceneObject, badge, BoostNoveltyControllers.GetValueOrDefault(boost.BoostType.CurrentValue));

        // Each tab leads to the shop first, so an empty tab is not a dead end (the shop is built two frames earlier).
        var shop = c.Get<IIapShopSectionOpener>();
        OpenShopItems[ConsumableItemCategory.ConsumableBoosts] = OpenShopItem(c, ConsumableItemCategory.ConsumableBoosts, IapShopSection.ConsumableBoostItems, shop, 0);
        // The index counts one place for the boosts' shop link and one for each boost item: with 8
        // items this link goes to index 9.
        OpenShopItems[ConsumableItemCategory.InstantCashItems] = OpenShopItem(c, ConsumableItemCategory.InstantCashItems, IapShopSection.InstantCashItems, shop,
            BoostItemViews.Count + 1);
        // The running boosts head the boosts' tab, above its shop link.
        section.Transform.SetSiblingIndex(0);

        // Created before the two calls below, as both the published inventory and the use-now
        // prompt take it.
        UseBoostTutorial = tutorials.CreateTutorialModelWithNoOverridesEventBehaviour(c.PayloadSavegame.AllTutorialsSavegame.UseConsumableBoostTutorialSavegame, c.Factory);
        c.Publish(new ConsumableItemsInventory(Total, Selection!, InventoryPanel!, BoostReceived!, BoostReceivedView!, BoostReceivedPanel!, BoostUseView,
            BoostItemViews, UseBoostTutorial));
        // The prompt's controller is handed to the bundles in the setup call further down, so the
        // prompt has to be created first and the two calls cannot change places.
        _usePrompt = _boosts!.CreateConsumableBoostBuyConfirmationView(panels, panelSystem, views, config, Total, _boostBundles!, BoostReceived!, UseBoostTutorial);
        Slot(c, BoostBuildSteps.PostTutorialHighlightAndFactoryBoostViewSlot);
        _boosts.SetupConsumableBoostMcBundles(_boostBundles!, superCash.Controller, superCash.Model, eventTickets.Controller, eventTickets.Model, BoostReceived!,
            _usePrompt.Controller);
        Slot(c, BoostBuildSteps.MysteryBoostsViewFactorySlot);
        // Tutorials and offers come after the prompt and the bundles are wired, and they get the
        // same slots and log as the builds above.
        new ConsumableBoostsTutorialFactory(slots, BuildLog).CreateConsumableBoostTutorialBundles(d, c);
        new ConsumableBoostOffersFactory(slots, BuildLog).CreateConsumableBoostOfferViews(d, c);
    }

    private ConsumableItemOpenShopItemView OpenShopItem(FactoryLoadingContext c, ConsumableItemCategory category, IapShopSection section,
        IIapShopSectionOpener shop, int index)
    {
        var item = new Template<ConsumableItemOpenShopItemView>(ConsumableItemsTemplates.OpenShopItemName(category), ConsumableItemsTemplates.BuildOpenShopItem)
            .Instantiate(InventoryView!.InventoryItemsParent!);
        // This item does not come from the view factory's pools, so its removal is arranged here.
        // The check skips an object that is already gone when the load's disposer runs.
        Disposable.Create(() => { if (!item.SceneObject.IsDestroyed) Engine.SceneObject.Destroy(item.SceneObject); }).AddTo(c.Disposer);
        item.SceneObject.Transform.SetSiblingIndex(index);
        item.Shop = shop;
        item.BoostInventoryVisibleController = InventoryPanel!.Controller;
        item.OpenToShopSection = section;
        item.Initialize(c.Disposer);
        // The null stands in the place of an item model: a shop link has no owned amount, so only
        // its tab is given.
        _inventory!.Visibility(item, category, null, Selection);
        return item;
    }

    private void BuildHudButton(FactoryLoadingContext c)
    {
        var cash = c.Get<HudDistrictCash>();
        // The received view was built before the HUD's cash view existed, so its cash buffer and
        // particle target can be supplied only now.
        if (InstantCashReceivedView != null)
        {
            InstantCashReceivedView.CashBuffer = cash.Buffer;
            InstantCashReceivedView.ParticlesTarget = cash.View.ParticlesTarget;
        }
        // Without a total there is no inventory button, and none is published; code that looks for
        // it has to allow for that.
        if (Total == null) return;
        var button = InventoryButton = c.Publish(views.TakeInventoryButton());
        button.SetParent(c.Get<HudView>().SceneObject.Transform);
        // At the screen's right edge, above both of the floor's scroll buttons and below the ad campaign's button
        // (its timer pill, drawn above the button, included), clear of the floor's texts.
        button.GetComponent<Engine.UI.RectTransform>()!.Place(new(1, 0), new(180, 180), new(-16, FastScrollTemplate.TopOffset + 4), new(1, 0));
        // It steps aside while a barrier's buttons pass under it.
        HudStepsAside.Of(c.Get<HudView>()).StepAside(button.GetComponent<Engine.UI.RectTransform>()!);
        // The buttons stacked above it keep clear of its boost timer, which shows above it while a boost runs.
        if (button.TimerGroup?.GetComponent<Engine.UI.RectTransform>() is { } timer)
            HudButtonStack.Of(c.Get<HudView>()).Stack(timer, HudButtonStack.InventoryTimerPlace, () => true);
        button.Config = config;
        button.Total = Total.Model;
        button.InventoryPanel = InventoryPanel!.Controller;
        // The badge over both tabs, so that news in either one reaches the HUD.
        button.Novelty = AllItemsNovelty;
        views.Initialize(button);
    }

    private void BuildIdleShare(FactoryLoadingContext c)
    {
        // Takes the history built in BuildActiveBoosts, so this part must run after it. The idle
        // controller is then given to the published IncomeBoost, which has both the total and the
        // history from this point.
        IdleShare = _active!.CreateConsumableBoostIdleController(History!.Model);
        IncomeBoost!.UseHistory(IdleShare);
        // Gets the running entries and the history together with the first-expiry flag, which
        // lives in the savegame and not in this step.
        _boosts!.CreateConsumableBoostFirstExpirationController(Total!.EntryModels.Values, History.Model,
            c.PayloadSavegame.AllActiveBoostsSavegame.HasFirstBoostHasExpiredOwnershipSavegame);
    }
}
