using _Scripts.Core.Domain;
using _Scripts.Core.Events.Enums;
using _Scripts.Core.Events.Objectives;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Shop.Vip;
using _Scripts.Core.Ui.Particles;
using _Scripts.Entities.Boosts.Inventory;
using _Scripts.Entities.Events.Badges;
using _Scripts.Entities.Events.Badges.Init;
using _Scripts.Entities.Events.Factories.Init;
using _Scripts.Entities.Events.Hud;
using _Scripts.Entities.Events.Objectives;
using _Scripts.Entities.Events.Objectives.Init;
using _Scripts.Entities.Events.Screens;
using _Scripts.Entities.Events.Seasons.Views;
using _Scripts.Entities.Events.Tutorials;
using _Scripts.Entities.FactoryFloor.Buffer;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Init;
using _Scripts.Entities.FactoryFloor.Currencies.Views;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Logistics;
using _Scripts.Entities.FactoryFloor.Shell;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Entities.Goals.Objectives;
using _Scripts.Entities.Goals.Trackers;
using _Scripts.Entities.Map.Factories.Init;
using _Scripts.Entities.Prestige.Levels;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Particles;
using _Scripts.Entities.Ui.PopIn;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Online.Notifications;
using _Scripts.Services.Online.Social.Leaderboard;
using _Scripts.Services.Online.Social.Panel;
using _Scripts.Services.Online.Statistics;
using R3;

namespace _Scripts.Entities.Events.Factories;

/// <summary>
/// The event factories in a factory load. Frame 5: the event-ticket buffer and, in an event factory, the ticket counter on
/// the HUD. Frame 43: the warehouse manager that VIP owners get in an event district. Frame 44: the event tutorials of
/// every load (feature unlock, first enter, enter current); in an event factory its objectives in this order (models,
/// badge objectives by tier (published for the goal trackers), the objective pop-in, the completion controller, the gold badge objective, the requirement
/// controllers), the current event's badges panel, the HUD timer that opens it, the badge-received panel, the end screen, and the entered and
/// completed times (the first load of the event's factory stamps the entry and plans the elite-badge reminder); in a
/// regular factory the event bubble and the start arrow at the HUD's map button. Frame 47: the badge total and the backend's badge statistic that follows it, then the friends'
/// leaderboard in the badges panel. Publishes the <see cref="global::_Scripts.Entities.Goals.Trackers.EventBadgeObjectives"/>, the badges panel and the badge total.
/// </summary>
public sealed class EventFactoryLoadStep(
    EventFactorySelectorModel selector,
    EventFactoryStateFactory stateFactory,
    EventObjectiveFactory objectives,
    CurrentEventFactoryBadgesFactory badgesPanels,
    EventFactoryConfig config,
    PopInNotificationConfig popInConfig,
    SceneCurrencyFactory currencies,
    VisibleFactory visibles,
    PanelSystemModel panelSystem,
    HudFactory hud,
    SceneRoot sceneRoot,
    IEventBus eventBus,
    ISceneManagementService sceneManagement,
    IVipSubscriptionState vip,
    EliteBadgeNotificationScheduler eliteReminder,
    IEventSeasonRunningState eventSeason,
    McBundle<EventTicketsCurrencyModel, EventTicketsCurrencyController> eventTickets,
    EventFactoryTutorialFactory eventTutorials,
    EventFactoryHudFactory hudViews,
    StatisticControllerFactory? statistics = null,
    EventBadgesLeaderboardFactory? leaderboards = null,
    EventFactoryScreensFactory? screens = null) : IFactoryLoadStep
{
    public const string EventTicketsViewName = "Event Tickets";
    public const string ObjectivePopInName = "Objective Pop-In";
    public const string EventTicketsPlaceName = "Event Tickets Place";

    public IEnumerable<FactoryLoadPart> Parts =>
    [
        new(FactoryLoadFrame.SuperCash, 10, BuildTicketBuffer),
        new(FactoryLoadFrame.Idle, 50, BuildVipManagerUnlock),
        new(FactoryLoadFrame.EventFactory, -10, BuildEventFactory),
        new(FactoryLoadFrame.Analytics, -10, BuildBadgeTotal),
        new(FactoryLoadFrame.Analytics, -5, BuildLeaderboard),
    ];

    public IEnumerable<Type> Publishes => [typeof(EventBadgeObjectives), typeof(CurrentEventFactoryBadgesView)];

    public McBundle<CurrencyBufferModel, CurrencyBufferController>? EventTicketsBuffer { get; private set; }
    public CurrencyView? EventTicketsView { get; private set; }
    public List<IEventFactoryObjectiveModel> ObjectiveModels { get; private set; } = [];
    public Dictionary<EventBadgeTier, IEventFactoryObjectiveModel> BadgeObjectives { get; private set; } = new();
    public EventObjectiveCompletionController? Completion { get; private set; }
    public IReadOnlyList<IDisposable> RequirementControllers { get; private set; } = [];
    public EventFactoryObjectiveNotificationController? Notification { get; private set; }
    public PopInPanelView? PopIn { get; private set; }
    public McBundle<VisibleModel, VisibleController>? PopInVisible { get; private set; }
    public CurrentEventFactoryBadgesView? BadgesPanel { get; private set; }
    public CurrentEventFactoryBadgesController? BadgesPanelController { get; private set; }
    public EventFactoryHudTimerView? HudTimer { get; private set; }
    public EventFactoryBubbleView? Bubble { get; private set; }
    public EventFactoryStartArrowController? StartArrow { get; private set; }
    public EventBadgeReceivedView? BadgeReceived { get; private set; }
    public EventBadgeReceivedController? BadgeReceivedController { get; private set; }
    public EventFactoryEndView? EndView { get; private set; }
    public EventFactoryEndController? End { get; private set; }
    public TutorialModel? FeatureTutorial { get; private set; }
    public McBundle<TotalEventBadgesAmountModel, TotalEventBadgesAmountController>? BadgeTotal { get; private set; }
    public EventBadgesLeaderboardView? Leaderboard { get; private set; }

    private void BuildTicketBuffer(FactoryLoadingContext c)
    {
        EventTicketsBuffer = currencies.CreateCurrencyBufferMcBundle(FlyingParticleType.EventTickets, c.Get<FlyingParticlesController>());
        if (!c.Factory.IsEventFactory()) return;
        var hudView = c.Get<HudView>();
        // The HUD's currency row is full: the counter sits in the floor's left margin, under the HUD's cards and below
        // where the warehouse's waiting transporters stand (their figures reach 614 units down the screen).
        var place = Engine.UI.RectTransform.Create(EventTicketsPlaceName, hudView.SceneObject).Place(new(0, 1), new(320, 110), new(14, -628), new(0, 1));
        Owned(place.SceneObject, c.Disposer);
        var view = currencies.SetupCurrencyView(currencies.CreateCurrencyView(), place.Transform, eventTickets.Model, EventTicketsBuffer.Model, CurrencyViewType.EventTickets,
            c.Factory, hasShop: false, hasInfo: false);
        EventTicketsView = Named(view, EventTicketsViewName, c.Disposer);
    }

    private void BuildVipManagerUnlock(FactoryLoadingContext c)
    {
        if (c.Find<FactoryLogistics>() is { } logistics)
            stateFactory.CreateEventWarehouseManagerVipUnlockController(logistics.WarehouseManagerController, vip.VipOwnership, c.District, c.Disposer);
    }

    private void BuildEventFactory(FactoryLoadingContext c)
    {
        var d = c.Disposer;
        var payload = c.PayloadSavegame;
        var production = c.Get<ProductionFloorAssembly>();
        var tutorials = payload.AllTutorialsSavegame;
        var prestige = c.Get<PrestigeBundle>().PrestigeModel.PrestigeLevel.AsObservable();
        FeatureTutorial = eventTutorials.CreateEventFactoryFeatureUnlockTutorialController(tutorials.EventFactoryUnlockedTutorialSavegame, c.Factory,
            production.Slots, prestige, d);
        eventTutorials.CreateEventFactoryFirstEnterTutorial(tutorials.EventFactoryFirstEnterTutorialSavegame, c.Factory, d);
        eventTutorials.CreateEnterCurrentEventFactoryTutorial(payload.AllEventFactoryTutorialsSavegame.EnterCurrentEventFactoryTutorialSavegame,
            payload.AllFactoriesSavegame, c.Factory, d);

        if (!c.Factory.IsEventFactory())
        {
            BuildBubble(c);
            BuildStartArrow(c);
            return;
        }
        stateFactory.CreateEventBadgeCompletionTimeController(selector, d, e => eliteReminder.ScheduleBeforeEliteBadgeTimeRunsOut(
            TimeSpan.FromSeconds(e.TimeLeftForEliteBadgeInSeconds), e.UnlockedBadgeTier.CurrentValue == EventBadgeTier.Elite));
        selector.CurrentEventBadge.Where(t => t == EventBadgeTier.Elite).Subscribe(_ => eliteReminder.CancelEliteBadgeNotification()).AddTo(d);

        ObjectiveModels = objectives.CreateEventObjectiveModels(payload.EventObjectivesSavegame, d);
        BadgeObjectives = EventObjectiveFactory.BadgeObjectivesByTier(ObjectiveModels);
        c.Publish(new EventBadgeObjectives(BadgeObjectives.ToDictionary(b => b.Key, b => (IObjectiveModel)b.Value)));
        BuildPopIn(c);
        var logistics = c.Get<FactoryLogistics>();
        var boosts = c.Get<ConsumableBoostKinds>().Controllers;
        Completion = objectives.CreateEventObjectiveCompletionController(ObjectiveModels, c.Get<IRewardProcessorFacade>(), selector, boosts, eventSeason, Notification, d);
        var gold = ObjectiveModels.FirstOrDefault(m => m.IsBadgeObjective && m.BadgeTier == EventBadgeTier.Gold)
            ?? throw new InvalidOperationException("The event objectives have no gold badge objective.");
        RequirementControllers = EventFactoryObjectiveRequirementFactory.CreateRequirementControllers(ObjectiveModels, production.Slots, production.SlotsController, production.Automation,
            selector, logistics.WarehouseLevel, logistics.MarketLevel, gold, d);

        var panel = badgesPanels.CreateCurrentEventFactoryBadgesPanel(sceneRoot.RootTransform, Scenes.Game, selector, c.Factory, ObjectiveModels, eventSeason, d);
        BadgesPanel = c.Publish(panel.View);
        BadgesPanelController = panel.Controller;
        var hudView = c.Get<HudView>();
        HudTimer = hudViews.CreateEventFactoryHudTimerView(hudView.Transform, selector, BadgesPanelController, panelSystem, d);
        BuildBadgeReceived(c);
        if (screens != null)
        {
            var eventFactories = payload.AllFactoriesSavegame.AllEventFactories;
            (EndView, End) = screens.CreateEventEndTutorial(sceneRoot.RootTransform, selector, eventFactories.Count > 0 ? eventFactories[0] : null,
                new SceneManagementFacade(sceneManagement, Scenes.Game, c.Factory), Scenes.Game, c.Factory, d);
        }
    }

    /// <summary>The panel that opens on each new tier of the current event, with the tier's rewards and their particles.</summary>
    private void BuildBadgeReceived(FactoryLoadingContext c)
    {
        var d = c.Disposer;
        var visible = new VisibleModel(stackable: true).AddTo(d);
        var panel = new PanelController(eventBus, visible, panelSystem, null, false, true, false).AddTo(d);
        BadgeReceived = EventBadgeReceivedView.Create(sceneRoot.RootTransform, config.ScreensSortingOrder);
        Owned(BadgeReceived.SceneObject, d);
        BadgeReceived.EventFactorySelectorModel = selector;
        BadgeReceived.EventSeason = eventSeason;
        BadgeReceived.BadgesConfig = config.Badges;
        BadgeReceived.BadgeObjectiveModels = EventObjectiveModelFilter.GetBadgeObjectivesOnly(ObjectiveModels).ToList();
        BadgeReceived.FlyingParticlesQueueController = c.Get<FlyingParticlesQueueController>();
        BadgeReceived.PanelController = panel;
        BadgeReceived.Initialize(d);
        BadgeReceivedController = new EventBadgeReceivedController(panel, selector).AddTo(d);
    }

    /// <summary>In a regular factory, the arrow at the HUD's map button while a new event's start screen waits on the map.</summary>
    private void BuildStartArrow(FactoryLoadingContext c)
    {
        if (screens == null || FeatureTutorial == null) return;
        var hudView = c.Get<HudView>();
        var mapButton = FindByName(hudView.SceneObject, ChangeFactoryTemplates.MapButtonName);
        if (mapButton != null) StartArrow = screens.CreateEventFactoryStartArrowTutorial(selector, FeatureTutorial, mapButton.Transform, c.Disposer);
    }

    private static Engine.SceneObject? FindByName(Engine.SceneObject root, string name)
    {
        foreach (var child in root.Children)
        {
            if (child.Name == name) return child;
            if (FindByName(child, name) is { } found) return found;
        }
        return null;
    }

    /// <summary>
    /// The objective pop-in: a visible bundle of its own, outside the panel system, so panels that open meanwhile (the
    /// new workstation's) neither close it nor wait for it.
    /// </summary>
    private void BuildPopIn(FactoryLoadingContext c)
    {
        var d = c.Disposer;
        PopInVisible = visibles.CreateVisibleMcBundle(stackable: true);
        var root = sceneRoot.SceneObject.AddChild(ObjectivePopInName);
        Owned(root, d);
        PopIn = PopInNotificationFactory.Build(root, config.PopInSortingOrder, popInConfig);
        PopIn.VisibleModel = PopInVisible.Model;
        PopIn.VisibleController = PopInVisible.Controller;
        PopIn.EventBus = eventBus;
        PopIn.CloseDelaySeconds = (float)config.PopInSeconds;
        PopIn.Initialize(d);
        var model = new EventFactoryObjectiveNotificationModel().AddTo(d);
        var item = EventFactoryObjectiveNotificationItemView.Create(PopIn.MilestoneItemParent!.Transform);
        item.Model = model;
        item.EventSeason = eventSeason;
        item.ParentVisibleModel = PopInVisible.Model;
        item.FlyingParticlesQueueController = c.Get<FlyingParticlesQueueController>();
        var target = EventTicketsView?.ParticlesTarget;
        if (target != null) item.EventTicketsParticleTarget = () => target.Transform.Position;
        var seasonButton = c.Get<OpenEventSeasonScreenView>();
        item.SeasonPointsParticleTarget = () => seasonButton.Transform.Position;
        item.CheckMarkStartScale = config.CheckMarkStartScale;
        item.CheckMarkDurationSeconds = config.CheckMarkDurationSeconds;
        item.Initialize(d);
        if (item.Bonus is { } bonus)
        {
            bonus.Selector = selector;
            bonus.RewardCollectionModel = model;
            bonus.Initialize(d);
        }
        Notification = new EventFactoryObjectiveNotificationController(model, PopInVisible.Controller).AddTo(d);
    }

    private void BuildBubble(FactoryLoadingContext c)
    {
        var bubbles = c.Get<HudBubbleColumn>().Bubbles;
        if (hud.CurrentBubbleSystemView is not { } column) return;
        var d = c.Disposer;
        var payload = c.PayloadSavegame;
        var eventFactories = payload.AllFactoriesSavegame.AllEventFactories;
        Bubble = EventFactoryBubbleView.Create(column.Transform);
        Owned(Bubble.SceneObject, d);
        Bubble.SelectorModel = selector;
        Bubble.EventFactoryFeatureTutorialModel = FeatureTutorial;
        Bubble.HasVisitedEventFactory = eventFactories.Count > 0 && eventFactories[0].WasOpened;
        Bubble.EventBubbleConfigs = config.EventBubbleConfigs;
        Bubble.EnterMapTutorialState = payload.AllTutorialsSavegame.EnterMapOnceTutorialSavegame.TutorialState;
        Bubble.HudBubbleSystemModel = bubbles.Model;
        Bubble.HudBubbleSystemController = bubbles.Controller;
        var facade = new SceneManagementFacade(sceneManagement, Scenes.Game, c.Factory);
        Bubble.OpenMap = () => facade.ToMapForFocusedFactory(selector.CurrentEvent.CurrentValue.GetCurrentEventFactoryOrDefault());
        hud.AddBubbleView(Bubble);
        Bubble.Initialize(d);
    }

    private void BuildBadgeTotal(FactoryLoadingContext c)
    {
        var d = c.Disposer;
        var model = new TotalEventBadgesAmountModel().AddTo(d);
        BadgeTotal = new McBundle<TotalEventBadgesAmountModel, TotalEventBadgesAmountController>(model,
            new TotalEventBadgesAmountController(model, selector, c.PayloadSavegame.AllEventsSavegame).AddTo(d));
        // The backend's player statistic "All_Event_Badges_Count" follows the total.
        statistics?.CreateEventFactoryBadgesStatisticController(model.TotalBadgesAmount, d);
    }

    /// <summary>The friends' event-badge leaderboard in the event factory's badges panel, over the load's social status.</summary>
    private void BuildLeaderboard(FactoryLoadingContext c)
    {
        if (BadgesPanel == null || BadgeTotal == null) return;
        Leaderboard = EventBadgesLeaderboardPlace.Fill(BadgesPanel.LeaderboardParent, leaderboards, c.Get<SocialStatusModel>(),
            BadgeTotal.Model.TotalBadgesAmount, c.Get<SocialPanelBundle>().LocalPersonItemController.Model, c.Disposer);
    }

    private static CurrencyView Named(CurrencyView view, string name, CompositeDisposable disposer)
    {
        var pooledName = view.SceneObject.Name;
        view.SceneObject.Name = name;
        Disposable.Create(() => { if (!view.SceneObject.IsDestroyed) view.SceneObject.Name = pooledName; }).AddTo(disposer);
        return view;
    }

    private static void Owned(Engine.SceneObject o, CompositeDisposable d) =>
        Disposable.Create(() => { if (!o.IsDestroyed) Engine.SceneObject.Destroy(o); }).AddTo(d);
}
