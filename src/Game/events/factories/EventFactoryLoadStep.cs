using _Scripts.Core.Domain;
using _Scripts.Core.Events.Enums;
using _Scripts.Core.Events.Objectives;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Core.Shop.Vip;
using _Scripts.Entities.Boosts.Inventory;
using _Scripts.Entities.Events.Factories.Init;
using _Scripts.Entities.Events.Objectives;
using _Scripts.Entities.Events.Objectives.Init;
using _Scripts.Entities.Events.Tutorials;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Logistics;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Entities.Goals.Objectives;
using _Scripts.Entities.Goals.Trackers;
using _Scripts.Entities.Prestige.Levels;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Online.Notifications;
using R3;

namespace _Scripts.Entities.Events.Factories;

/// <summary>
/// The event factories in a factory load, with the steps beside it (<see cref="EventTicketCounterLoadStep"/>,
/// <see cref="EventFactoryBubbleLoadStep"/>, <see cref="EventObjectivePopInLoadStep"/>, <see cref="EventBadgesPanelLoadStep"/>,
/// <see cref="EventFactoryScreensLoadStep"/>, <see cref="EventBadgeTotalLoadStep"/>). Frame 43: the warehouse manager that VIP
/// owners get in an event district. Frame 44, first: the event tutorials of every load (feature unlock, first enter, enter
/// current), then in an event factory the entered and completed times (the first load of the event's factory stamps the
/// entry and plans the elite-badge reminder) and its objective models, with the badge objectives by tier (published for the
/// goal trackers); after the objective pop-in, the completion controller, the gold badge objective and the requirement
/// controllers. Publishes the <see cref="global::_Scripts.Entities.Goals.Trackers.EventBadgeObjectives"/>, the objectives and
/// the feature tutorial.
/// </summary>
public sealed class EventFactoryLoadStep(
    EventFactorySelectorModel selector,
    EventFactoryStateFactory stateFactory,
    EventObjectiveFactory objectives,
    IVipSubscriptionState vip,
    EliteBadgeNotificationScheduler eliteReminder,
    IEventSeasonRunningState eventSeason,
    EventFactoryTutorialFactory eventTutorials) : IFactoryLoadStep
{
    public const string EventTicketsViewName = "Event Tickets";
    public const string ObjectivePopInName = "Objective Pop-In";
    public const string EventTicketsPlaceName = "Event Tickets Place";

    public IEnumerable<FactoryLoadPart> Parts =>
    [
        new(FactoryLoadFrame.Idle, 50, BuildVipManagerUnlock),
        new(FactoryLoadFrame.EventFactory, FactoryLoadOrder.InEventFactory.Objectives, BuildEventFactory),
        new(FactoryLoadFrame.EventFactory, FactoryLoadOrder.InEventFactory.ObjectiveCompletion, BuildCompletion),
    ];

    public IEnumerable<Type> Publishes => [typeof(EventBadgeObjectives), typeof(EventFactoryObjectiveModels), typeof(EventFactoryFeatureTutorial)];

    public List<IEventFactoryObjectiveModel> ObjectiveModels { get; private set; } = [];
    public Dictionary<EventBadgeTier, IEventFactoryObjectiveModel> BadgeObjectives { get; private set; } = new();
    public EventObjectiveCompletionController? Completion { get; private set; }
    public IReadOnlyList<IDisposable> RequirementControllers { get; private set; } = [];
    public TutorialModel? FeatureTutorial { get; private set; }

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
        c.Publish(new EventFactoryFeatureTutorial(FeatureTutorial));
        eventTutorials.CreateEventFactoryFirstEnterTutorial(tutorials.EventFactoryFirstEnterTutorialSavegame, c.Factory, d);
        eventTutorials.CreateEnterCurrentEventFactoryTutorial(payload.AllEventFactoryTutorialsSavegame.EnterCurrentEventFactoryTutorialSavegame,
            payload.AllFactoriesSavegame, c.Factory, d);

        // A regular factory shows the event's bubble and start arrow instead (the bubble's step).
        if (!c.Factory.IsEventFactory()) return;
        stateFactory.CreateEventBadgeCompletionTimeController(selector, d, e => eliteReminder.ScheduleBeforeEliteBadgeTimeRunsOut(
            TimeSpan.FromSeconds(e.TimeLeftForEliteBadgeInSeconds), e.UnlockedBadgeTier.CurrentValue == EventBadgeTier.Elite));
        selector.CurrentEventBadge.Where(t => t == EventBadgeTier.Elite).Subscribe(_ => eliteReminder.CancelEliteBadgeNotification()).AddTo(d);

        ObjectiveModels = objectives.CreateEventObjectiveModels(payload.EventObjectivesSavegame, d);
        BadgeObjectives = EventObjectiveFactory.BadgeObjectivesByTier(ObjectiveModels);
        c.Publish(new EventBadgeObjectives(BadgeObjectives.ToDictionary(b => b.Key, b => (IObjectiveModel)b.Value)));
        c.Publish(new EventFactoryObjectiveModels(ObjectiveModels));
    }

    /// <summary>In an event factory, after the objective pop-in: the objectives' completion and what each requires of the floor.</summary>
    private void BuildCompletion(FactoryLoadingContext c)
    {
        if (!c.Factory.IsEventFactory()) return;
        var d = c.Disposer;
        var production = c.Get<ProductionFloorAssembly>();
        var logistics = c.Get<FactoryLogistics>();
        var boosts = c.Get<ConsumableBoostKinds>().Controllers;
        Completion = objectives.CreateEventObjectiveCompletionController(ObjectiveModels, c.Get<IRewardProcessorFacade>(), selector, boosts, eventSeason,
            c.Get<EventObjectivePopIn>().Notification, d);
        var gold = ObjectiveModels.FirstOrDefault(m => m.IsBadgeObjective && m.BadgeTier == EventBadgeTier.Gold)
            ?? throw new InvalidOperationException("The event objectives have no gold badge objective.");
        RequirementControllers = EventFactoryObjectiveRequirementFactory.CreateRequirementControllers(ObjectiveModels, production.Slots, production.SlotsController, production.Automation,
            selector, logistics.WarehouseLevel, logistics.MarketLevel, gold, d);
    }
}
