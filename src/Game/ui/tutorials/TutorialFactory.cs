/*
 * Makes a scene's tutorial models, controllers and views and connects them to shared scene state.
 * Models are tied to the scene and registered with the arrow-counting system; views are taken from
 * pools, placed, filled in by SetupTutorialView and initialised last. SetupViewPools must have run
 * before a view is requested, while models can be made without it. The views it sets up share one
 * covered flag and one set of arrow turns, so a pop-up can hide their arrows together.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Ui.Tutorials;

/// <summary>
/// Builds a scene's tutorial models over their save-game records (registering each with the scene's arrow count)
/// and pools and sets up the tutorial views.
/// </summary>
public sealed class TutorialFactory : AbstractViewFactory
{
    public const Factory DefaultMinFactory = Factory.D1_F0_IronOreFactory;
    /// <summary>
    /// Lets a tutorial already saved as AfterTutorial stay completed below its minimum factory;
    /// other saved states are pinned to BeforeTutorial there. The default minimum has the lowest
    /// order (10), so this matters only with a higher minimum.
    /// </summary>
    public const bool DefaultUnlockFeatureInLowerFactories = true;
    /// <summary>
    /// In event factories this pins the state to AfterTutorial: features are shown, no arrow is
    /// wanted and state writes are ignored.
    /// </summary>
    public const EventFactoryTutorialBehaviour DefaultEventFactoryBehaviour = EventFactoryTutorialBehaviour.AlwaysCompleted;

    private readonly TutorialConfig _config;
    private readonly PanelSystemModel _panelSystemModel;
    private readonly TutorialSystemStateController _system;
    /// <summary>
    /// The pools stay null until SetupViewPools fills them; Pool turns an earlier use into an
    /// exception.
    /// </summary>
    private ViewPool<TutorialView>? _views;
    private ViewPool<TutorialView>? _overlayViews;
    private ViewPool<TutorialView>? _panelViews;
    private ViewPool<TutorialArrowView>? _arrows;
    private readonly ReactiveProperty<bool> _arrowsCovered = new(false);
    /// <summary>
    /// The number of HideArrowsWhile calls now showing something. With two pop-ups open it is 2;
    /// closing one leaves 1 and the arrows stay hidden, closing the other gives 0 and uncovers
    /// them.
    /// </summary>
    private int _covering;

    public TutorialFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot,
        TutorialConfig config, PanelSystemModel panelSystemModel, TutorialSystemStateController system)
        : base(sceneDisposalService, currentScene, eventBus, sceneRoot)
    {
        _config = config ?? throw new ArgumentNullException(nameof(config));
        _panelSystemModel = panelSystemModel ?? throw new ArgumentNullException(nameof(panelSystemModel));
        _system = system ?? throw new ArgumentNullException(nameof(system));
    }

    public TutorialSystemStateController System => _system;

    /// <summary>Whether a pop-up of the scene shows over its tutorial arrows, which hide meanwhile.</summary>
    public ReadOnlyReactiveProperty<bool> ArrowsCovered => _arrowsCovered;

    /// <summary>
    /// The scene's tutorial arrows hide while <paramref name="shown"/> is true (a short-lived pop-up drawn under the
    /// tutorial layer, which the arrows would cover) and come back once it is false again or <paramref name="disposer"/> ends.
    /// </summary>
    public void HideArrowsWhile(Observable<bool> shown, CompositeDisposable disposer)
    {
        ArgumentNullException.ThrowIfNull(shown);
        ArgumentNullException.ThrowIfNull(disposer);
        // Each call keeps its own flag, so it adds at most 1 to the shared count.
        var covering = false;
        void Set(bool value)
        {
            // Repeated values are dropped. A stream that starts with false matches the initial
            // flag, so the count does not fall to -1.
            if (value == covering) return;
            covering = value;
            _covering += value ? 1 : -1;
            _arrowsCovered.Value = _covering > 0;
        }
        shown.Subscribe(Set).AddTo(disposer);
        // Gives this call's share of the count back if the disposer ends while the pop-up is still
        // shown; without it the arrows would stay hidden. After a normal close the flag is already
        // false and this does nothing.
        Disposable.Create(() => Set(false)).AddTo(disposer);
    }

    protected override void SetupViewPools()
    {
        // The standard, overlay and panel views point at UI elements (the floor, the HUD, panels).
        _views = CreateViewPool(parent => TutorialViewTemplate.BuildUi(parent, TutorialViewName));
        _overlayViews = CreateViewPool(parent => TutorialViewTemplate.BuildUi(parent, OverlayTutorialViewName));
        _panelViews = CreateViewPool(parent => TutorialViewTemplate.BuildUi(parent, PanelTutorialViewName));
        _arrows = CreateViewPool(parent =>
        {
            var built = TutorialViewTemplate.Build(parent, "Standalone Tutorial Arrow");
            var arrow = built.SceneObject.AddComponent<TutorialArrowView>();
            arrow.Arrow = built.Arrow;
            arrow.ArrowHighlight = built.ArrowHighlight;
            // The arrow and highlight now belong to the TutorialArrowView on the same object, so
            // the component the template built is switched off.
            built.Enabled = false;
            return arrow;
        });
    }

    public TutorialModel CreateTutorialModel(TutorialSavegame savegame, Factory currentFactory, Factory minFactory, bool unlockInLowerFactories,
        EventFactoryTutorialBehaviour behaviour)
    {
        var model = AddToScene(new TutorialModel(savegame, currentFactory, minFactory, unlockInLowerFactories, behaviour));
        // Registration is what makes this model's arrow count on screen and visible to the check
        // for other active arrows. Register a model once: a second entry would count its arrow
        // twice.
        _system.RegisterTutorialModel(model);
        return model;
    }

    public TutorialModel CreateTutorialModel(TutorialSavegame savegame, Factory currentFactory) =>
        CreateTutorialModel(savegame, currentFactory, DefaultMinFactory, DefaultUnlockFeatureInLowerFactories, DefaultEventFactoryBehaviour);

    /// <summary>
    /// With NoOverrides the model follows the saved state in event factories too, so a tutorial can
    /// start and complete there.
    /// </summary>
    public TutorialModel CreateTutorialModelWithNoOverridesEventBehaviour(TutorialSavegame savegame, Factory currentFactory) =>
        CreateTutorialModel(savegame, currentFactory, DefaultMinFactory, DefaultUnlockFeatureInLowerFactories, EventFactoryTutorialBehaviour.NoOverrides);

    /// <summary>A tutorial model of the scene driven by an empty controller, for the floor's controllers that move it through <see cref="global::_Scripts.Entities.Ui.Tutorials.ITutorialProgress"/>.</summary>
    public TutorialProgress CreateTutorialProgress(TutorialSavegame savegame, Factory currentFactory,
        EventFactoryTutorialBehaviour behaviour = DefaultEventFactoryBehaviour)
    {
        var model = CreateTutorialModel(savegame, currentFactory, DefaultMinFactory, DefaultUnlockFeatureInLowerFactories, behaviour);
        // No owned disposable is passed, so disposing the progress does nothing; the model and
        // controller end with the scene.
        return new TutorialProgress(CreateEmptyTutorialController(model), _system);
    }

    /// <summary>
    /// Does not register the model, so one made outside CreateTutorialModel must be registered
    /// separately for its arrow to be counted.
    /// </summary>
    public EmptyTutorialController CreateEmptyTutorialController(TutorialBaseModel model) => AddToScene(new EmptyTutorialController(model, EventBus));

    public const string TutorialViewName = "Tutorial";
    public const string OverlayTutorialViewName = "Overlay Tutorial";
    public const string PanelTutorialViewName = "Panel Tutorial";

    /// <summary>
    /// The Get methods only place a view and give it its config; SetupTutorialView must follow
    /// before it reacts to a model.
    /// </summary>
    public TutorialView GetTutorialView(Engine.Transform? parent) => Place(Pool(_views), parent, TutorialViewName);
    public TutorialView GetOverlayTutorialView(Engine.Transform? parent) => Place(Pool(_overlayViews), parent, OverlayTutorialViewName);
    public TutorialView GetPanelTutorialView(Engine.Transform? parent)
    {
        var view = Place(Pool(_panelViews), parent, PanelTutorialViewName);
        // Nothing in this class sets the flag back, so a view reused from a pool shared with the
        // other kinds would keep it.
        view.IsInPanel = true;
        return view;
    }

    /// <summary>Overlay and world arrows are served; a screen-space-camera arrow is not.</summary>
    public TutorialArrowView GetStandaloneTutorialArrowView(RenderMode renderMode)
    {
        // A view is taken from the pool only in the accepted case, so a rejected render mode uses
        // none up.
        var view = renderMode switch
        {
            RenderMode.ScreenSpaceOverlay or RenderMode.WorldSpace => GetView(Pool(_arrows)),
            RenderMode.ScreenSpaceCamera => throw new ArgumentException("RenderMode.ScreenSpaceCamera is not supported"),
            _ => throw new ArgumentOutOfRangeException(nameof(renderMode), renderMode, null),
        };
        // The caller still has to assign VisibleModel before the view's Setup runs.
        view.TutorialConfig = _config;
        return view;
    }

    /// <summary>Sets a view up; its own object joins the feature list, so it shows and hides with its tutorial's state.</summary>
    public TutorialView SetupTutorialView(TutorialView view, ITutorialModel model, AbstractTutorialController? controller, List<SceneObject>? features,
        List<Image>? highlightImages = null, List<ITutoriaTriggeredAction>? triggeredActions = null, Button? finishButton = null,
        bool hideOnAnyPanelOpened = false, bool isOnTutorialUiLayer = false, bool forceCanvasOverrideSorting = false)
    {
        ArgumentNullException.ThrowIfNull(view);
        features ??= new List<SceneObject>();
        // This changes the caller's list, and the view keeps that same list. Give each view a list
        // of its own: two views sharing one would switch each other's objects.
        features.Add(view.SceneObject);
        view.FeatureGameObjects = features;
        view.HighlightEffectImages = highlightImages ?? new List<Image>();
        view.TriggeredActions = triggeredActions ?? new List<ITutoriaTriggeredAction>();
        view.FinishTutorialButton = finishButton;
        view.HideOnAnyPanelOpened = hideOnAnyPanelOpened;
        view.IsOnTutorialUiLayer = isOnTutorialUiLayer;
        view.ForceCanvasOverrideSorting = forceCanvasOverrideSorting;
        view.TutorialModel = model;
        view.TutorialController = controller;
        view.PanelSystemModel = _panelSystemModel;
        // The view skips the value present at subscription and reads the current one whenever it
        // wants to show its arrow, so a pop-up already open still hides it.
        view.HideWhile = _arrowsCovered;
        view.ArrowTurns = _system.ArrowTurns;
        // Decided by the controller's type, so a new side-feature controller must be added here to
        // give way to other arrows. A null controller gives false.
        view.Yields = controller is SocialPanelTutorialController or RateUsTutorialController or EnterMapOnceTutorialController;
        // Must come last: Setup reads the model, sorting flags, finish button and panel settings
        // once while subscribing, so values assigned later would be missed.
        view.Initialize(SceneDisposer);
        return view;
    }

    /// <summary>
    /// Passes no triggered actions; a view that needs them, or forced canvas sorting, goes through
    /// SetupTutorialView directly.
    /// </summary>
    public TutorialView CreateTutorialView(Engine.Transform? parent, ITutorialModel model, AbstractTutorialController? controller, List<SceneObject>? features,
        List<Image>? highlightImages = null, Button? finishButton = null, bool hideOnAnyPanelOpened = false, bool isOnTutorialUiLayer = false) =>
        SetupTutorialView(GetTutorialView(parent), model, controller, features, highlightImages, null, finishButton, hideOnAnyPanelOpened, isOnTutorialUiLayer);

    public TutorialView CreateOverlayTutorialView(Engine.Transform? parent, ITutorialModel model, AbstractTutorialController? controller, List<SceneObject>? features,
        List<Image>? highlightImages = null, Button? finishButton = null, bool hideOnAnyPanelOpened = false, bool isOnTutorialUiLayer = false) =>
        SetupTutorialView(GetOverlayTutorialView(parent), model, controller, features, highlightImages, null, finishButton, hideOnAnyPanelOpened, isOnTutorialUiLayer);

    /// <summary>
    /// Leaves hideOnAnyPanelOpened false, since the open panel holding the arrow would otherwise
    /// hide it.
    /// </summary>
    public TutorialView CreatePanelTutorialView(Engine.Transform? parent, ITutorialModel model, AbstractTutorialController? controller, List<SceneObject>? features) =>
        SetupTutorialView(GetPanelTutorialView(parent), model, controller, features);

    /// <summary>Adds a controller made elsewhere to the scene's disposer.</summary>
    public T Own<T>(T controller) where T : IDisposable => AddToScene(controller);

    private static ViewPool<T> Pool<T>(ViewPool<T>? pool) where T : AbstractView =>
        pool ?? throw new InvalidOperationException("The tutorial factory is used before its view pools were set up.");

    /// <summary>A pooled view under its parent, named as its kind (a caller may name it after its tutorial).</summary>
    private TutorialView Place(ViewPool<TutorialView> pool, Engine.Transform? parent, string name)
    {
        var view = GetView(pool);
        view.SceneObject.Name = name;
        // A null parent detaches the view explicitly, so a reused one does not stay under its
        // former parent.
        if (parent != null) view.SetParent(parent);
        else view.Transform.SetParent(null, false);
        view.TutorialConfig = _config;
        return view;
    }
}
