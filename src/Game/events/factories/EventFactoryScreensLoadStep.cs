/*
 * Adds an event factory's two event screens to the scene during loading. Build does nothing for
 * other factories; otherwise it makes the badge-received panel first, then the end screen if a
 * screens factory was injected. Both are tied to the loading context's disposer, so they last as
 * long as that load, and the public properties expose the results.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Events.Objectives;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Events.Badges;
using _Scripts.Entities.Events.Hud;
using _Scripts.Entities.Events.Objectives;
using _Scripts.Entities.Events.Screens;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Particles;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Events.Factories;

/// <summary>
/// Frame 44, in an event factory, after its badges panel: the badge-received panel, which opens on each new tier of the
/// current event with the tier's rewards and their particles, and the event's end screen.
/// </summary>
public sealed class EventFactoryScreensLoadStep(
    EventFactorySelectorModel selector,
    EventFactoryConfig config,
    SceneRoot sceneRoot,
    PanelSystemModel panelSystem,
    IEventBus eventBus,
    ISceneManagementService sceneManagement,
    IEventSeasonRunningState eventSeason,
    EventFactoryScreensFactory? screens = null) : IFactoryLoadStep
{
    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.EventFactory, FactoryLoadOrder.InEventFactory.Screens, Build)];

    /// <summary>
    /// Null until Build has run in an event factory. EndView and End also stay null when no screens
    /// factory was injected, so callers must check them separately from the badge pair.
    /// </summary>
    public EventBadgeReceivedView? BadgeReceived { get; private set; }
    public EventBadgeReceivedController? BadgeReceivedController { get; private set; }
    public EventFactoryEndView? EndView { get; private set; }
    public EventFactoryEndController? End { get; private set; }

    private void Build(FactoryLoadingContext c)
    {
        if (!c.Factory.IsEventFactory()) return;
        BuildBadgeReceived(c);
        if (screens == null) return;
        // The end screen gets the first stored event factory, or null when the save game's list is
        // empty.
        var eventFactories = c.PayloadSavegame.AllFactoriesSavegame.AllEventFactories;
        (EndView, End) = screens.CreateEventEndTutorial(sceneRoot.RootTransform, selector, eventFactories.Count > 0 ? eventFactories[0] : null,
            new SceneManagementFacade(sceneManagement, Scenes.Game, c.Factory), Scenes.Game, c.Factory, c.Disposer);
    }

    /// <summary>
    /// Reads the objective models and the particle queue from the loading context, so the steps
    /// providing them must have run before this one.
    /// </summary>
    private void BuildBadgeReceived(FactoryLoadingContext c)
    {
        var d = c.Disposer;
        var visible = new VisibleModel(stackable: true).AddTo(d);
        var panel = new PanelController(eventBus, visible, panelSystem, null, false, true, false).AddTo(d);
        BadgeReceived = EventBadgeReceivedView.Create(sceneRoot.RootTransform, config.ScreensSortingOrder);
        EventFactorySceneObjects.Owned(BadgeReceived.SceneObject, d);
        // The view's dependencies are assigned before Initialize. The controller comes last and
        // shares the view's panel controller and selector, so what it does to the panel acts on
        // this view.
        BadgeReceived.EventFactorySelectorModel = selector;
        BadgeReceived.EventSeason = eventSeason;
        BadgeReceived.BadgesConfig = config.Badges;
        BadgeReceived.BadgeObjectiveModels = EventObjectiveModelFilter.GetBadgeObjectivesOnly(c.Get<EventFactoryObjectiveModels>().Models).ToList();
        BadgeReceived.FlyingParticlesQueueController = c.Get<FlyingParticlesQueueController>();
        BadgeReceived.PanelController = panel;
        BadgeReceived.Initialize(d);
        BadgeReceivedController = new EventBadgeReceivedController(panel, selector).AddTo(d);
    }
}
