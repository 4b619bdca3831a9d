/*
 * Assembles the objective pop-in while an event factory loads. Build creates the visible bundle,
 * then the pop-in view, then the item shown inside it, and finally the controller that links the
 * item's model to the bundle's visibility. One notification model is shared by item, bonus and
 * controller, so a change to it reaches them all. The finished set is published to the loading
 * context for later steps.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Events.Objectives;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Events.Hud;
using _Scripts.Entities.Events.Objectives;
using _Scripts.Entities.Events.Seasons.Views;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.Ui.Particles;
using _Scripts.Entities.Ui.PopIn;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Events.Factories;

/// <summary>
/// Frame 44, in an event factory, after its objective models: the objective pop-in, a visible bundle of its own outside
/// the panel system, so panels that open meanwhile (the new workstation's) neither close it nor wait for it. Publishes it
/// as the <see cref="EventObjectivePopIn"/>.
/// </summary>
public sealed class EventObjectivePopInLoadStep(
    EventFactorySelectorModel selector,
    VisibleFactory visibles,
    SceneRoot sceneRoot,
    EventFactoryConfig config,
    PopInNotificationConfig popInConfig,
    IEventBus eventBus,
    IEventSeasonRunningState eventSeason) : IFactoryLoadStep
{
    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.EventFactory, FactoryLoadOrder.InEventFactory.BubbleOrPopIn, Build)];

    public IEnumerable<Type> Publishes => [typeof(EventObjectivePopIn)];

    /// <summary>
    /// These three stay null until Build has run in an event factory.
    /// </summary>
    public EventFactoryObjectiveNotificationController? Notification { get; private set; }
    public PopInPanelView? PopIn { get; private set; }
    public McBundle<VisibleModel, VisibleController>? PopInVisible { get; private set; }

    private void Build(FactoryLoadingContext c)
    {
        // Outside an event factory nothing is published, although Publishes names the type
        // regardless.
        if (!c.Factory.IsEventFactory()) return;
        var d = c.Disposer;
        PopInVisible = visibles.CreateVisibleMcBundle(stackable: true);
        var root = sceneRoot.SceneObject.AddChild(EventFactoryLoadStep.ObjectivePopInName);
        EventFactorySceneObjects.Owned(root, d);
        PopIn = PopInNotificationFactory.Build(root, config.PopInSortingOrder, popInConfig);
        // The view and the notification controller below use the same bundle, so showing it
        // through the controller drives this view.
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
        // A counter without a view or target leaves the ticket target unassigned. Otherwise the
        // lambda reads the position at each call, so particles follow a target that has moved
        // since loading.
        var target = c.Get<EventTicketCounter>().View?.ParticlesTarget;
        if (target != null) item.EventTicketsParticleTarget = () => target.Transform.Position;
        var seasonButton = c.Get<OpenEventSeasonScreenView>();
        item.SeasonPointsParticleTarget = () => seasonButton.Transform.Position;
        item.CheckMarkStartScale = config.CheckMarkStartScale;
        item.CheckMarkDurationSeconds = config.CheckMarkDurationSeconds;
        item.Initialize(d);
        // The bonus part is optional. When present it takes the item's own model as its reward
        // collection and is initialized after the item.
        if (item.Bonus is { } bonus)
        {
            bonus.Selector = selector;
            bonus.RewardCollectionModel = model;
            bonus.Initialize(d);
        }
        Notification = new EventFactoryObjectiveNotificationController(model, PopInVisible.Controller).AddTo(d);
        // Published last, once view, bundle and controller all exist, so a reader gets a complete
        // set.
        c.Publish(new EventObjectivePopIn(PopIn, PopInVisible, Notification));
    }
}
