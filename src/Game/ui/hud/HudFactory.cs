/*
 * Takes HUDs, bubble columns and the unopened-chests bubble from view pools, fills in their
 * properties and only then initializes them with the scene's disposer. SetupViewPools has to run
 * before a view can be taken. The HUD creators differ in what they wire to the close button and to
 * visibility; they all end in SetupHudView, which does the shared part. SetupBubbleSystemView
 * remembers its column as the current one and AddBubbleView adds to that, so a column must be set
 * up before the first bubble.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.Reactive;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Session;
using _Scripts.Core.SuperWorkers.Enums;
using _Scripts.Entities.Ui.DeviceOffsets;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Ui.Hud;

/// <summary>Builds HUDs, the bubble column and the built-in bubbles; other features add their bubbles through <see cref="AddBubbleView"/>.</summary>
public sealed class HudFactory : AbstractViewFactory
{
    private readonly HudConfig _config;
    private readonly DeviceSpecificFactory _deviceSpecificFactory;
    private readonly VisibleFeatureFactory _visibleFeatureFactory;
    private readonly VisibleFactory _visibleFactory;
    private readonly PanelSystemModel _panelSystemModel;
    private readonly ISessionService _sessionService;
    private readonly IBubblesSortingData _sortingData;
    private readonly HudBubbleDismissalStore _dismissalStore;
    private readonly FrameProvider? _frameProvider;
    private readonly IBackButtonService? _backButtonService;
    /// <summary>
    /// The three pools stay null until SetupViewPools fills them; creators read them through Pool,
    /// which turns a null into an exception.
    /// </summary>
    private ViewPool<HudView>? _hudPool;
    private ViewPool<HudBubbleSystemView>? _bubbleSystemPool;
    private ViewPool<UnopenedChestsBubbleView>? _unopenedChestsPool;

    public HudFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot,
        DeviceSpecificFactory deviceSpecificFactory, VisibleFeatureFactory visibleFeatureFactory, VisibleFactory visibleFactory,
        PanelSystemModel panelSystemModel, ISessionService sessionService, IBubblesSortingData sortingData, HudBubbleDismissalStore dismissalStore,
        HudConfig? config = null, FrameProvider? frameProvider = null, IBackButtonService? backButtonService = null)
        : base(sceneDisposalService, currentScene, eventBus, sceneRoot)
    {
        _backButtonService = backButtonService;
        _deviceSpecificFactory = deviceSpecificFactory ?? throw new ArgumentNullException(nameof(deviceSpecificFactory));
        _visibleFeatureFactory = visibleFeatureFactory ?? throw new ArgumentNullException(nameof(visibleFeatureFactory));
        _visibleFactory = visibleFactory ?? throw new ArgumentNullException(nameof(visibleFactory));
        _panelSystemModel = panelSystemModel ?? throw new ArgumentNullException(nameof(panelSystemModel));
        _sessionService = sessionService ?? throw new ArgumentNullException(nameof(sessionService));
        _sortingData = sortingData ?? throw new ArgumentNullException(nameof(sortingData));
        _dismissalStore = dismissalStore ?? throw new ArgumentNullException(nameof(dismissalStore));
        _config = config ?? new HudConfig();
        _frameProvider = frameProvider;
    }

    /// <summary>The bubble column bubbles are added to.</summary>
    public HudBubbleSystemView? CurrentBubbleSystemView { get; private set; }

    protected override void SetupViewPools()
    {
        _hudPool = CreateViewPool(_config.HudPrefab.Instantiate).AddTo(Disposer);
        _bubbleSystemPool = CreateViewPool(_config.HudBubbleSystemPrefab.Instantiate).AddTo(Disposer);
        _unopenedChestsPool = CreateViewPool(_config.UnopenedChestsBubbleViewPrefab.Instantiate).AddTo(Disposer);
    }

    /// <summary>
    /// Also accepts a HUD that was not taken from the pool here. A pooled HUD may still hold an
    /// earlier use's values, so all of them are assigned before Initialize; a new property belongs
    /// above that call too.
    /// </summary>
    public HudView SetupHudView(HudView hudView, HudType hudType, HudVisibility hudVisibility, bool showCloseButton, int sortingOrder, HudSize hudSize)
    {
        ArgumentNullException.ThrowIfNull(hudView);
        hudView.HudType = hudType;
        hudView.HudVisibility = hudVisibility;
        hudView.ShowCloseButton = showCloseButton;
        hudView.SortingOrder = sortingOrder;
        hudView.HudSize = hudSize;
        hudView.HudConfig = _config;
        hudView.FrameProvider = _frameProvider;
        hudView.Initialize(SceneDisposer);
        _deviceSpecificFactory.SetupDeviceSpecificPositionOffsetView(hudView.SceneObject);
        return hudView;
    }

    /// <summary>
    /// Takes the sorting order before the close-button flag, while SetupHudView takes them the
    /// other way round, hence the swapped arguments.
    /// </summary>
    public HudView CreateHudView(HudType hudType, HudVisibility hudVisibility, int hudSortingOrder, bool showCloseButton, HudSize hudSize = HudSize.Normal) =>
        SetupHudView(GetView(Pool(_hudPool)), hudType, hudVisibility, showCloseButton, hudSortingOrder, hudSize);

    /// <summary>A HUD whose close button closes <paramref name="visibleController"/>, placed under <paramref name="parent"/>.</summary>
    public HudView CreateHudViewWithCloseVisibleView(HudType hudType, HudVisibility hudVisibility, int hudSortingOrder, Engine.Transform parent,
        VisibleController visibleController, HudSize hudSize = HudSize.Normal)
    {
        var hud = GetView(Pool(_hudPool));
        hud.SetParent(parent ?? throw new ArgumentNullException(nameof(parent)));
        // The close view is wired before SetupHudView initializes the HUD. The flag passed there
        // is a fixed true, because this HUD is meant to be closed by its button.
        _visibleFeatureFactory.SetupCloseVisibleView(CloseView(hud), visibleController);
        return SetupHudView(hud, hudType, hudVisibility, true, hudSortingOrder, hudSize);
    }

    /// <summary>A HUD shown and hidden with the given element.</summary>
    public HudView CreateHudViewWithVisibleView(HudType hudType, HudVisibility hudVisibility, int hudSortingOrder, IVisibleModel visibleModel,
        VisibleController visibleController, bool showCloseButton, HudSize hudSize = HudSize.Normal)
    {
        var hud = GetView(Pool(_hudPool));
        // A HUD that comes back from the pool may already have its VisibleView, so it is looked up
        // first; adding without looking would stack up a second one on reuse.
        var visible = hud.GetComponent<VisibleView>() ?? hud.SceneObject.AddComponent<VisibleView>();
        _visibleFactory.SetupVisibleView(visible, visibleModel, visibleController);
        return SetupHudView(hud, hudType, hudVisibility, showCloseButton, hudSortingOrder, hudSize);
    }

    /// <summary>
    /// Combines the two creators above. One controller goes to both the close button and the
    /// VisibleView, so the model and the controller passed in should belong to the same element.
    /// </summary>
    public HudView CreateHudViewWithCloseAndVisibleView(HudType hudType, HudVisibility hudVisibility, int hudSortingOrder, IVisibleModel visibleModel,
        VisibleController visibleController, HudSize hudSize = HudSize.Normal)
    {
        var hud = GetView(Pool(_hudPool));
        _visibleFeatureFactory.SetupCloseVisibleView(CloseView(hud), visibleController);
        var visible = hud.GetComponent<VisibleView>() ?? hud.SceneObject.AddComponent<VisibleView>();
        _visibleFactory.SetupVisibleView(visible, visibleModel, visibleController);
        return SetupHudView(hud, hudType, hudVisibility, true, hudSortingOrder, hudSize);
    }

    /// <summary>
    /// The HUD of a secondary scene: its close button (and the back key) leaves for <paramref name="lastScene"/>'s side,
    /// the factory when the scene was opened from it, else the map.
    /// </summary>
    public HudView CreateHudViewWithSceneCloseView(HudType hudType, HudVisibility hudVisibility, int hudSortingOrder, Scenes lastScene,
        SceneManagementFacade sceneManagementFacade, HudSize hudSize = HudSize.Normal)
    {
        ArgumentNullException.ThrowIfNull(sceneManagementFacade);
        var hud = GetView(Pool(_hudPool));
        var button = hud.CloseButtonRef ?? throw new InvalidOperationException(hud.SceneObject.Name + " has no close button.");
        // Replaces the name HudCloseButton given by the template, so a lookup of this button by
        // name has to use the SceneCloseView constant.
        button.SceneObject.Name = SceneCloseView.CloseButtonName;
        var view = button.SceneObject.GetComponent<SceneCloseView>() ?? button.SceneObject.AddComponent<SceneCloseView>();
        view.Bind(button);
        SetupSceneCloseView(view, lastScene, sceneManagementFacade);
        return SetupHudView(hud, hudType, hudVisibility, true, hudSortingOrder, hudSize);
    }

    /// <summary>
    /// Public so that a close view outside a pooled HUD can be set up as well; binding it to its
    /// button is left to the caller. MapFocus is cleared on each call, so a caller that wants a
    /// focus must set it afterwards.
    /// </summary>
    public void SetupSceneCloseView(SceneCloseView view, Scenes lastScene, SceneManagementFacade sceneManagementFacade)
    {
        ArgumentNullException.ThrowIfNull(view);
        view.OpenedFromScene = lastScene;
        // A pooled close button may come from a scene that returned to another island.
        view.MapFocus = null;
        view.SceneManagementController = sceneManagementFacade;
        view.BackButtonService = _backButtonService;
        view.PanelSystemModel = _panelSystemModel;
        view.EventBus = EventBus;
        view.Initialize(SceneDisposer);
    }

    /// <summary>
    /// Each call makes a new model and controller, but the models share this factory's one
    /// dismissal store, so a dismissal written through one bundle is seen by the others.
    /// </summary>
    public McBundle<HudBubbleSystemModel, HudBubbleSystemController> CreateHudBubbleSystemMcBundle()
    {
        var model = AddToScene(new HudBubbleSystemModel(_dismissalStore));
        return new(model, AddToScene(new HudBubbleSystemController(model, _sessionService)));
    }

    /// <summary>
    /// Without a parent the column stays where the pool put it. StepsAside is not assigned here:
    /// the caller sets it before adding bubbles, since AddBubble registers a bubble only at the
    /// moment it is added.
    /// </summary>
    public HudBubbleSystemView SetupBubbleSystemView(PanelSystemModel panelSystemModel, HudBubbleSystemController hudBubbleSystemController, Engine.Transform? parent = null)
    {
        var view = GetView(Pool(_bubbleSystemPool));
        if (parent != null) view.Transform.SetParent(parent, false);
        // Has to be set before Initialize, because the column's Setup subscribes to the open-panel
        // count: at 0 the column shows, from 1 on it is hidden. Without a model it would not react
        // to panels.
        view.PanelSystemModel = panelSystemModel ?? _panelSystemModel;
        view.HudBubbleSystemController = hudBubbleSystemController;
        // AddBubble sorts after each addition and throws when this is missing.
        view.BubbleSortingData = _sortingData;
        _deviceSpecificFactory.SetupDeviceSpecificPositionOffsetView(view.SceneObject);
        view.Initialize(SceneDisposer);
        // A later call replaces the current column: new bubbles go to the new one, while those
        // already added stay in the old.
        CurrentBubbleSystemView = view;
        return view;
    }

    /// <summary>
    /// Returns the same view, now parented and sorted into the column. Throws when no column is set
    /// up, or when the view lacks a HudBubblePreferencesView.
    /// </summary>
    public T AddBubbleView<T>(T view) where T : AbstractView =>
        (CurrentBubbleSystemView ?? throw new InvalidOperationException("No bubble column has been set up.")).AddBubble(view);

    public HudBubblePreferencesView CreateUnopenedChestBubbleView(IReadOnlyReactiveCollection<ChestType> unopenedChests, Action openQueuedChests,
        McBundle<HudBubbleSystemModel, HudBubbleSystemController> hudBubbleMcBundle)
    {
        var view = GetView(Pool(_unopenedChestsPool));
        view.UnopenedChests = unopenedChests;
        view.OpenQueuedChests = openQueuedChests;
        view.HudBubbleSystemModel = hudBubbleMcBundle.Model;
        view.HudBubbleSystemController = hudBubbleMcBundle.Controller;
        view.Initialize(SceneDisposer);
        AddBubbleView(view);
        // Cannot be null here: AddBubble has just thrown if the component was missing.
        return view.GetComponent<HudBubblePreferencesView>()!;
    }

    /// <summary>
    /// Searches inactive children too, since the HUD's toggler controls whether the close button is
    /// shown and it may be hidden at this point.
    /// </summary>
    private static CloseVisibleView CloseView(HudView hud) =>
        hud.SceneObject.GetComponentsInChildren<CloseVisibleView>(true).FirstOrDefault() ?? throw new InvalidOperationException(hud.SceneObject.Name + " has no close view.");

    private static ViewPool<T> Pool<T>(ViewPool<T>? pool) where T : AbstractView =>
        pool ?? throw new InvalidOperationException(nameof(HudFactory) + " is not initialized.");
}
