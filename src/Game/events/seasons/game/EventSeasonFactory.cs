using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Time;
using _Scripts.Entities.Events.Seasons.Model;
using _Scripts.Entities.Events.Seasons.Objectives;
using _Scripts.Entities.Events.Seasons.Schedule;
using _Scripts.Entities.Events.Seasons.Views;
using _Scripts.Entities.Events.Seasons.Visuals;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Online.Notifications;
using Engine.UI;
using R3;


namespace _Scripts.Entities.Events.Seasons.Game;

/// <summary>
/// Makes the game scene's season views from their pools: the HUD's season button, the coming-soon panel with its
/// controller and the season-end panel, and the controller that schedules the season's local notifications.
/// </summary>
public sealed class EventSeasonFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot, EventSeasonConfig config,
    VisualsForAllEventSeasonsConfig allVisuals, EventSeasonComingSoonDefaultConfig comingSoonDefault, EventSeasonVisualsService visuals, IEventSeasonBackendService backend,
    PanelFactory panels, PanelSystemModel panelSystem, VisibleFactory visibleFactory, ITimeService time, TimeProvider clock, ILocalNotificationService notifications)
    : AbstractViewFactory(sceneDisposalService, currentScene, eventBus, sceneRoot)
{
    private ViewPool<OpenEventSeasonScreenView>? _buttons;
    private ViewPool<EventSeasonComingSoonView>? _comingSoon;
    private ViewPool<EventSeasonEndView>? _seasonEnd;

    protected override void SetupViewPools()
    {
        _buttons = CreateViewPool(parent => Build(parent, EventSeasonGameTemplates.ButtonName, o => EventSeasonGameTemplates.OpenButton(o, config.OpenEventSeasonButtonSize)));
        _comingSoon = CreateViewPool(parent => Build(parent, EventSeasonGameTemplates.ComingSoonName, o => EventSeasonGameTemplates.ComingSoon(o, config.ComingSoonSortingOrder)));
        _seasonEnd = CreateViewPool(parent => Build(parent, EventSeasonGameTemplates.SeasonEndName, o => EventSeasonGameTemplates.SeasonEnd(o, config.SeasonEndSortingOrder)));
    }

    private static T Build<T>(Engine.Transform parent, string name, Func<Engine.SceneObject, T> build) where T : Engine.Component =>
        new Engine.Template<T>(name, build).Instantiate(parent);

    /// <summary>The season button's gap to the screen's left edge (reference units).</summary>
    public const float LeftMargin = 8;

    public OpenEventSeasonScreenView TakeButton() => GetView(_buttons ?? throw NotReady());
    public EventSeasonComingSoonView TakeComingSoon() => GetView(_comingSoon ?? throw NotReady());
    public EventSeasonEndView TakeSeasonEnd() => GetView(_seasonEnd ?? throw NotReady());

    /// <summary>The HUD's season button under <paramref name="parent"/> at the screen's left edge, given what it opens and shows, initialized.</summary>
    public OpenEventSeasonScreenView CreateOpenEventSeasonsScreenButton(Engine.Transform parent, ScrollableModel? scrolling, SceneManagementFacade? facade,
        EventSeasonObjectiveClaimAvailabilityModel? claimAvailability, EventSeasonSelectorModel selector, IVisibleController comingSoon,
        InMemoryOwnershipModel? passOwnership, CompositeDisposable d)
    {
        var button = TakeButton();
        button.SetParent(parent);
        // At the screen's left edge, level with the inventory button on the right, clear of the top bar, and narrow
        // enough to end before the warehouse transporters' lane.
        button.GetComponent<RectTransform>()!.Place(new(0, 0), new(config.OpenEventSeasonButtonSize, config.OpenEventSeasonButtonSize), new(LeftMargin, 380), new(0, 0));
        button.PanelSystem = panelSystem;
        button.Scrolling = scrolling;
        button.ClaimAvailability = claimAvailability;
        button.ComingSoon = comingSoon;
        button.Selector = selector;
        button.Facade = facade;
        button.PassOwnership = passOwnership;
        button.Visuals = allVisuals;
        button.Initialize(d);
        return button;
    }

    /// <summary>The coming-soon panel: a stackable panel without close button or dark fader, its view told the season and its countdown.</summary>
    public (EventSeasonComingSoonView View, McBundle<VisibleModel, PanelController> Panel) CreateEventSeasonComingSoonView(EventSeasonSelectorModel selector,
        SceneManagementFacade? facade, CompositeDisposable d)
    {
        var panel = panels.CreatePanelMcBundle(panelSystem, useCloseButton: false, useDarkFader: false, stackable: true);
        var view = TakeComingSoon();
        SetupPanelViews(view, panel);
        view.Selector = selector;
        view.VisibleModel = panel.Model;
        view.VisibleController = panel.Controller;
        view.Controller = CreateEventSeasonComingSoonController(d);
        view.VisualsService = visuals;
        view.Facade = facade;
        view.DefaultConfig = comingSoonDefault;
        view.Timer = clock;
        view.Initialize(d);
        return (view, panel);
    }

    public EventSeasonComingSoonController CreateEventSeasonComingSoonController(CompositeDisposable d) =>
        new EventSeasonComingSoonController(backend).AddTo(d);

    public EventSeasonPushNotificationController CreateEventSeasonPushNotificationController(EventSeasonSelectorModel selector, CompositeDisposable d) =>
        new EventSeasonPushNotificationController(selector, new EventSeasonNotificationScheduler(notifications, time), time, clock).AddTo(d);

    /// <summary>Binds a panel's view to the panel's visibility, and its close buttons (unless left out) to closing it.</summary>
    public void SetupPanelViews(AbstractView view, McBundle<VisibleModel, PanelController> panel, bool withCloseViews = true)
    {
        visibleFactory.SetupVisibleView(view.SceneObject.GetComponent<VisibleView>() ?? view.SceneObject.AddComponent<VisibleView>(), panel.Model, panel.Controller);
        if (!withCloseViews) return;
        foreach (var close in view.SceneObject.GetComponentsInChildren<CloseVisibleView>(true))
        {
            close.VisibleController = panel.Controller;
            close.EventBus = EventBus;
            close.Initialize(new CompositeDisposable());
        }
    }

    private static InvalidOperationException NotReady() => new("The season views are asked for before their pools were set up.");
}
