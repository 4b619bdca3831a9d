using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Ui.Panels;
using Engine;
using Engine.UI;

namespace _Scripts.Entities.Ui.PopIn;

/// <summary>Builds pop-in notifications: a stackable panel of the panel system shown as a strip at the top, closing itself.</summary>
public sealed class PopInNotificationFactory : AbstractViewFactory
{
    private readonly PanelFactory _panels;
    private readonly TimeProvider _clock;
    private readonly Dictionary<int, ViewPool<PopInNotificationView>> _pools = new();

    public PopInNotificationFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot, PanelFactory panels,
        TimeProvider clock)
        : base(sceneDisposalService, currentScene, eventBus, sceneRoot)
    {
        _panels = panels ?? throw new ArgumentNullException(nameof(panels));
        _clock = clock ?? throw new ArgumentNullException(nameof(clock));
    }

    protected override void SetupViewPools() { }

    /// <summary>The strip: a canvas at <paramref name="sortingOrder"/> holding a framed box at the top of the screen with an item parent.</summary>
    public static PopInNotificationView Build(SceneObject root, int sortingOrder)
    {
        root.AddComponent<RectTransform>();
        root.AddComponent<Canvas>().SortingOrder = sortingOrder;
        root.AddComponent<CanvasScaler>();
        var box = RectTransform.Create("Pop-In Box", root).Place(new(0.5f, 1), new(960, 220), new(0, -200), new(0.5f, 1));
        box.SceneObject.AddComponent<Image>().WithSprite("panel").Type = ImageType.Sliced;
        var view = root.AddComponent<PopInNotificationView>();
        view.ItemParent = RectTransform.Create("Pop-In Items", box.SceneObject).Stretch(20, 20, 20, 20).Transform;
        view.MovingContainer = box;
        return view;
    }

    /// <summary>A pop-in of the panel system: open it through the returned panel controller; it closes itself after <paramref name="seconds"/>.</summary>
    public McBundle<PopInNotificationView, PanelController> CreatePopInNotificationView(string name, PanelSystemModel panelSystem, int sortingOrder, double seconds)
    {
        if (!_pools.TryGetValue(sortingOrder, out var pool))
            _pools[sortingOrder] = pool = CreateViewPool(parent => new Template<PopInNotificationView>(name, r => Build(r, sortingOrder)).Instantiate(parent));
        var panel = _panels.CreatePanelMcBundle(panelSystem, useCloseButton: false, useDarkFader: false, stackable: true);
        var view = GetView(pool);
        view.SceneObject.Name = name;
        view.VisibleModel = panel.Model;
        view.Panel = panel.Controller;
        view.Seconds = seconds;
        view.Clock = _clock;
        view.Initialize(SceneDisposer);
        return new McBundle<PopInNotificationView, PanelController>(view, panel.Controller);
    }
}
