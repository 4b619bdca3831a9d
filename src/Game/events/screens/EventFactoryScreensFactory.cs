using _Scripts.Core.Domain;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Events.Factories;
using _Scripts.Entities.Events.Hud;
using _Scripts.Entities.Map.World;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Savegame.Wrappers.Factories;
using Engine;
using R3;

namespace _Scripts.Entities.Events.Screens;

/// <summary>
/// Builds a scene's event screens and arrows: the start arrow (HUD map button, event island), the arrow at the badges
/// panel's enter button, the start screen on the map and the end screen. Each controller is set up at once; every
/// controller, view and arrow joins the given scene disposer.
/// </summary>
public sealed class EventFactoryScreensFactory(EventFactoryConfig config, AllMapEventFactoryVisualsConfig mapVisuals, PanelSystemModel panelSystem, IEventBus eventBus,
    IBackButtonService? backButton = null, TutorialConfig? tutorialConfig = null, TutorialArrowTurns? arrowTurns = null)
{
    public const string StartArrowName = "Event Start Arrow";
    public const string OpenFactoryArrowName = "Event Open Factory Arrow";

    public EventFactoryStartArrowController CreateEventFactoryStartArrowTutorial(EventFactorySelectorModel selector, TutorialBaseModel featureTutorial,
        Transform arrowParent, CompositeDisposable disposer)
    {
        var arrow = new VisibleModel(stackable: true).AddTo(disposer);
        var controller = new EventFactoryStartArrowController(selector, featureTutorial, arrow).AddTo(disposer);
        controller.Setup();
        CreateArrow(arrowParent, StartArrowName, arrow, inPanel: false, disposer);
        return controller;
    }

    public EventFactoryOpenArrowTutorialController CreateOpenFactoryArrowTutorial(EventFactorySelectorModel selector, Transform arrowParent,
        AllFactoriesSavegame factories, CompositeDisposable disposer)
    {
        var arrow = new VisibleModel(stackable: true).AddTo(disposer);
        var controller = new EventFactoryOpenArrowTutorialController(selector, arrow, factories).AddTo(disposer);
        controller.Setup();
        CreateArrow(arrowParent, OpenFactoryArrowName, arrow, inPanel: true, disposer);
        return controller;
    }

    public (EventFactoryStartView View, EventFactoryStartMapController Controller) CreateEventStartTutorial(Transform parent, EventFactorySelectorModel selector,
        MapCameraFocusModel? cameraFocus, Transform? focusAnchor, TutorialBaseModel featureTutorial, CompositeDisposable disposer, Observable<Unit>? quitting = null)
    {
        var panel = CreatePanel(disposer);
        var controller = new EventFactoryStartMapController(selector, featureTutorial, panel, cameraFocus, focusAnchor, eventBus, quitting).AddTo(disposer);
        var view = EventFactoryStartView.Create(parent, config.ScreensSortingOrder);
        Owned(view.SceneObject, disposer);
        view.AllMapEventFactoryVisualsConfig = mapVisuals;
        view.SelectorModel = selector;
        view.PanelController = panel;
        view.Initialize(disposer);
        controller.Setup();
        return (view, controller);
    }

    public (EventFactoryEndView View, EventFactoryEndController Controller) CreateEventEndTutorial(Transform parent, EventFactorySelectorModel selector,
        FactorySavegame? eventFactory, SceneManagementFacade scenes, Scenes scene, Factory currentFactory, CompositeDisposable disposer)
    {
        var panel = CreatePanel(disposer);
        var view = EventFactoryEndView.Create(parent, config.ScreensSortingOrder);
        Owned(view.SceneObject, disposer);
        var controller = new EventFactoryEndController(config, view, selector, panel, scenes, scene, eventFactory, eventBus, currentFactory).AddTo(disposer);
        view.SelectorModel = selector;
        view.PanelController = panel;
        view.Initialize(disposer);
        controller.Setup();
        return (view, controller);
    }

    private PanelController CreatePanel(CompositeDisposable disposer)
    {
        var model = new VisibleModel(stackable: true).AddTo(disposer);
        return new PanelController(eventBus, model, panelSystem, backButton, false, false, false).AddTo(disposer);
    }

    /// <summary>
    /// An arrow over <paramref name="parent"/> (a UI element or a map object) shown by <paramref name="visible"/>, taking its
    /// turn among the scene's tutorial arrows. One inside a panel goes before the arrows behind it; one behind the panels
    /// is a nudge that gives way to any tutorial step and hides while a panel is open over the way it points to.
    /// </summary>
    private TutorialView CreateArrow(Transform parent, string name, VisibleModel visible, bool inPanel, CompositeDisposable disposer)
    {
        var arrow = TutorialViewTemplate.Build(parent, name);
        if (tutorialConfig != null) arrow.TutorialConfig = tutorialConfig;
        arrow.TutorialModel = new VisibleArrowTutorialModel(visible).AddTo(disposer);
        arrow.PanelSystemModel = panelSystem;
        arrow.HideOnAnyPanelOpened = !inPanel;
        arrow.IsInPanel = inPanel;
        arrow.ArrowTurns = arrowTurns;
        arrow.Yields = !inPanel;
        Owned(arrow.SceneObject, disposer);
        arrow.Initialize(disposer);
        return arrow;
    }

    private static void Owned(SceneObject o, CompositeDisposable d) =>
        Disposable.Create(() => { if (!o.IsDestroyed) SceneObject.Destroy(o); }).AddTo(d);
}
