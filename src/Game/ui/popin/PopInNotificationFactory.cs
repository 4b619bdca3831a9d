using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Ui.Panels;
using Engine;
using Engine.UI;

namespace _Scripts.Entities.Ui.PopIn;

/// <summary>Builds pop-in notifications: a stackable panel of the panel system shown as a box at the top, closing itself.</summary>
public sealed class PopInNotificationFactory : AbstractViewFactory
{
    private readonly PanelFactory _panels;
    private readonly PopInNotificationConfig _config;
    private readonly Dictionary<int, ViewPool<PopInPanelView>> _pools = new();

    public PopInNotificationFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot, PanelFactory panels,
        PopInNotificationConfig config)
        : base(sceneDisposalService, currentScene, eventBus, sceneRoot)
    {
        _panels = panels ?? throw new ArgumentNullException(nameof(panels));
        _config = config ?? throw new ArgumentNullException(nameof(config));
    }

    protected override void SetupViewPools() { }

    /// <summary>Where the item box rests before it slides: centred at the top, below the HUD's bar.</summary>
    public static readonly System.Numerics.Vector2 ItemsPosition = new(0, -220);

    /// <summary>
    /// The pop-in: a canvas at <paramref name="sortingOrder"/> whose group fades, holding at the top of the screen the
    /// item container that slides, framed by a box drawn behind the items.
    /// </summary>
    public static PopInPanelView Build(SceneObject root, int sortingOrder, PopInNotificationConfig config)
    {
        root.AddComponent<RectTransform>();
        root.AddComponent<Canvas>().SortingOrder = sortingOrder;
        root.AddComponent<CanvasScaler>();
        var view = root.AddComponent<PopInPanelView>();
        view.CanvasGroup = root.AddComponent<CanvasGroup>();
        // The items keep 20 units inside the frame; the frame is the container's first child, so it draws behind them.
        var items = RectTransform.Create("Pop-In Items", root).Place(new(0.5f, 1), new(920, 180), ItemsPosition, new(0.5f, 1));
        var box = RectTransform.Create("Pop-In Box", items.SceneObject).Stretch(-20, -20, -20, -20);
        box.SceneObject.AddComponent<Image>().WithSprite("panel").Type = ImageType.Sliced;
        view.MilestoneItemParent = items;
        view.FadeDurationSeconds = (float)config.FadeDurationSeconds;
        view.MoveDurationSeconds = (float)config.MoveDurationSeconds;
        view.MoveDistanceUnits = (float)config.MoveDistanceUnits;
        view.MoveEaseOption = config.MoveEase;
        return view;
    }

    /// <summary>
    /// A pop-in of the panel system: open it through the returned panel controller; it closes itself
    /// <paramref name="closeDelaySeconds"/> after it has faded in.
    /// </summary>
    public McBundle<PopInPanelView, PanelController> CreatePopInNotificationView(string name, PanelSystemModel panelSystem, int sortingOrder, double closeDelaySeconds)
    {
        if (!_pools.TryGetValue(sortingOrder, out var pool))
            _pools[sortingOrder] = pool = CreateViewPool(parent => new Template<PopInPanelView>(name, r => Build(r, sortingOrder, _config)).Instantiate(parent));
        var panel = _panels.CreatePanelMcBundle(panelSystem, useCloseButton: false, useDarkFader: false, stackable: true);
        var view = GetView(pool);
        view.SceneObject.Name = name;
        view.VisibleModel = panel.Model;
        view.VisibleController = panel.Controller;
        view.EventBus = EventBus;
        view.CloseDelaySeconds = (float)closeDelaySeconds;
        view.Initialize(SceneDisposer);
        return new McBundle<PopInPanelView, PanelController>(view, panel.Controller);
    }
}
