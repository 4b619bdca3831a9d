using System.Numerics;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Map.Enums;
using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.Flow;
using _Scripts.Entities.FactoryFloor.LevelViews;
using _Scripts.Entities.FactoryFloor.Logistics;
using _Scripts.Entities.FactoryFloor.Slots;
using _Scripts.Entities.FactoryFloor.Transport;
using _Scripts.Entities.FactoryFloor.Visuals;
using _Scripts.Entities.FactoryFloor.Workstations;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.FactoryVisuals;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Reminder;
using _Scripts.Entities.Ui.Visible;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.FactoryFloor.Floor;

/// <summary>
/// The factory floor as a player sees it, on one canvas under the game scene's root: the HUD with the
/// district's cash, the warehouse and the market with their buttons, each unlocked workstation in its slot's row,
/// the buy-next-slot button under the last one, the transporters on their lanes and the flying goods. Each part
/// is added by the loading frame that builds its feature; everything goes with <c>disposer</c>, the
/// canvas included. Objects are named after what they are ("Workstation 1", "Warehouse Transporter 1").
/// </summary>
public sealed class FactoryFloorView
{
    public const string CanvasName = "Factory Floor Canvas";
    public const string LevelUpButtonName = "Level Up Button";

    /// <summary>The floor is drawn under every canvas of the scene; the game scene's HUD sorts at this order over it.</summary>
    public const int FloorSortingOrder = -10;
    public const int HudSortingOrder = -1;

    private readonly CompositeDisposable _disposer;
    private readonly Factory _factory;
    private readonly Dictionary<int, IFlowPoint> _workstationPoints = new();
    private readonly Dictionary<int, WorkStationView> _workstationViews = new();
    private readonly Dictionary<int, WorkstationLevelUpView> _workstationPanels = new();
    private readonly List<TransporterView> _warehouseTransporters = new();
    private readonly List<TransporterView> _marketTransporters = new();
    private ResourceFlowAnimationPoolController? _flowPool;
    private ResourceFlowAnimationTriggerFactory? _flowTriggers;
    private readonly List<SceneObject> _pooled = new();
    private readonly ReactiveProperty<BottleneckType> _bottleneck = new(BottleneckType.None);
    private SceneObject? _flowLayer;
    private SceneObject? _panels;

    /// <param name="camera">The scene camera the floor moves with: the floor is then a world-space canvas of
    /// <see cref="WorldUnitsPerPixel"/> world units per reference pixel, its top-left corner at the top-left of the
    /// camera's default view, and its panels (and its own cash strip) stay on a screen-space canvas over it. Without a
    /// camera the floor is a fixed screen-space canvas.</param>
    /// <param name="visuals">Where the slots' rows stand on the floor.</param>
    /// <param name="factoryVisuals">The colours of the factory's district.</param>
    public FactoryFloorView(SceneObject sceneRoot, Factory factory, CompositeDisposable disposer, VisualsForAllFactoriesConfig visuals,
        FactoryVisualsConfig factoryVisuals, bool hasHud = false, Camera? camera = null)
    {
        ArgumentNullException.ThrowIfNull(sceneRoot);
        Visuals = visuals ?? throw new ArgumentNullException(nameof(visuals));
        FactoryVisuals = factoryVisuals ?? throw new ArgumentNullException(nameof(factoryVisuals));
        _disposer = disposer ?? throw new ArgumentNullException(nameof(disposer));
        _bottleneck.AddTo(_disposer);
        _factory = factory;
        // Under the scene root, so the floor is hidden with it while another scene is active.
        var canvasObject = sceneRoot.AddChild(CanvasName);
        var rect = canvasObject.AddComponent<RectTransform>();
        Canvas = canvasObject.AddComponent<Canvas>();
        Canvas.OverrideSorting = true;
        Canvas.SortingOrder = FloorSortingOrder;
        SceneObject overlay;
        if (camera != null)
        {
            Canvas.RenderMode = RenderMode.WorldSpace;
            Canvas.WorldCamera = camera;
            rect.Pivot = new Vector2(0, 1);
            rect.SizeDelta = new Vector2(FactoryFloorLayout.Width, FactoryFloorLayout.ReferenceHeight);
            canvasObject.Transform.LocalScale = new Vector3(WorldUnitsPerPixel, WorldUnitsPerPixel, 1);
            canvasObject.Transform.Position = new Vector3(-FactoryFloorLayout.Width / 2 * WorldUnitsPerPixel, DefaultCameraSize, 0);
            var overlayObject = sceneRoot.AddChild(OverlayCanvasName);
            overlayObject.AddComponent<RectTransform>().Stretch();
            var overlayCanvas = overlayObject.AddComponent<Canvas>();
            overlayCanvas.OverrideSorting = true;
            overlayCanvas.SortingOrder = FloorSortingOrder + 1;
            overlayObject.AddComponent<CanvasScaler>();
            overlay = overlayObject;
            Disposable.Create(() => { if (!overlayObject.IsDestroyed) SceneObject.Destroy(overlayObject); }).AddTo(disposer);
        }
        else
        {
            rect.Stretch();
            canvasObject.AddComponent<CanvasScaler>();
            overlay = canvasObject;
        }
        Overlay = overlay;
        canvasObject.Transform.SetAsFirstSibling();
        Disposable.Create(() =>
        {
            // Pooled views on the floor leave it first, so their pools can park them and hand them to the next load.
            foreach (var pooled in _pooled)
                if (!pooled.IsDestroyed && !canvasObject.IsDestroyed) pooled.Transform.SetParent(sceneRoot.Transform, false);
            if (!canvasObject.IsDestroyed) SceneObject.Destroy(canvasObject);
        }).AddTo(disposer);
        var background = UiBuilder.CreateImage(canvasObject, "Floor Backdrop", new Vector2(FactoryFloorLayout.Width, 1920), factoryVisuals.FloorColor);
        background.RectTransform.Stretch();
        background.RaycastTarget = false;
        Floor = At(RectTransform.Create("Factory Floor", canvasObject), 0, 0, FactoryFloorLayout.Width, Height(LaneRows)).SceneObject;
        // A press on the floor that moves becomes the floor's drag, so the button under it gets no click.
        canvasObject.AddComponent<FactoryFloorView.FloorDragCatcher>();
        Hud = At(RectTransform.Create("HUD", overlay), 0, 0, FactoryFloorLayout.Width, FactoryFloorLayout.HudHeight).SceneObject;
        // Without the UI shell's HUD the floor draws a strip of its own for the cash.
        Hud.SetActive(!hasHud);
        var strip = UiBuilder.CreateImage(Hud, "HUD Background", new Vector2(FactoryFloorLayout.Width, FactoryFloorLayout.HudHeight), SpriteLibrary.Ink, "panel");
        strip.RectTransform.Stretch();
        strip.RaycastTarget = false;
    }

    /// <summary>The rows the floor's rect covers before any slot is bought (its content reaches past it).</summary>
    private const int LaneRows = 4;

    /// <summary>Where the slots' rows and the floor segments stand.</summary>
    public VisualsForAllFactoriesConfig Visuals { get; }

    /// <summary>The colours of the factory's district.</summary>
    public FactoryVisualsConfig FactoryVisuals { get; }

    /// <summary>The centre of slot <paramref name="slot"/>'s row (1-based), in the floor's units from its top-left corner.</summary>
    public Vector2 RowCenter(int slot) => new(FactoryFloorLayout.WorkstationX, Visuals.GetWorkstationYPos(slot));

    /// <summary>The height of one slot's row.</summary>
    public float RowHeight => -Visuals.WorkstationOffsetY;

    /// <summary>How far down the floor reaches to hold <paramref name="rows"/> rows of slots: the bottom edge of the last one.</summary>
    public float Height(int rows) => -RowCenter(Math.Max(1, rows)).Y + RowHeight / 2;

    /// <summary>Where transporter <paramref name="index"/> of a building stands in <paramref name="slot"/>'s row; slot 0 is its building.</summary>
    public Vector2 TransporterPosition(bool isWarehouse, int index, int slot) => slot <= 0
        ? FactoryFloorLayout.TransporterPosition(isWarehouse, index, 0)
        : FactoryFloorLayout.TransporterPosition(isWarehouse, index, slot) with { Y = RowCenter(slot).Y };

    /// <summary>The world height of a height of the world-space floor (its top edge is at the top of the camera's default view).</summary>
    public static float FloorToWorldY(float floorY) => DefaultCameraSize + floorY * WorldUnitsPerPixel;

    /// <summary>The floor height of a world height: the inverse of <see cref="FloorToWorldY"/>.</summary>
    public static float WorldToFloorY(float worldY) => (worldY - DefaultCameraSize) / WorldUnitsPerPixel;

    /// <summary>World units per reference pixel of the world-space floor.</summary>
    public const float WorldUnitsPerPixel = 0.1f;

    /// <summary>The camera's orthographic size that shows the reference height of the floor.</summary>
    public const float DefaultCameraSize = FactoryFloorLayout.ReferenceHeight / 2 * WorldUnitsPerPixel;

    public const string OverlayCanvasName = "Factory Floor Overlay Canvas";

    /// <summary>The name of the floor's background (its segments, tables and barrier parents), the floor's first child.</summary>
    public const string BackgroundName = "Factory Background";

    /// <summary>The screen-space canvas of the floor's panels (the floor's own canvas when it has no camera).</summary>
    public SceneObject Overlay { get; }

    public Canvas Canvas { get; }
    public SceneObject Floor { get; }

    public SceneObject Hud { get; }
    public TransportBuildingView? Warehouse { get; private set; }
    public TransportBuildingView? Market { get; private set; }
    public IReadOnlyDictionary<int, IFlowPoint> WorkstationPoints => _workstationPoints;

    /// <summary>The workstation views on the floor by slot, each added before the workstation-added callback runs.</summary>
    public IReadOnlyDictionary<int, WorkStationView> WorkstationViews => _workstationViews;

    /// <summary>The level-up panel of each workstation on the floor, by slot.</summary>
    public IReadOnlyDictionary<int, WorkstationLevelUpView> WorkstationPanels => _workstationPanels;

    /// <summary>The transporters of the warehouse and of the market, in the order they were hired.</summary>
    public IReadOnlyList<TransporterView> WarehouseTransporters => _warehouseTransporters;
    public IReadOnlyList<TransporterView> MarketTransporters => _marketTransporters;

    /// <summary>The buy-next-workstation button under the last row.</summary>
    public SlotsView? BuySlotButton { get; private set; }

    /// <summary>
    /// What holds the factory's production back now (none until the feature that finds it follows it here, from frame
    /// 37 on): the buildings show their warning sign by it, the workstations' cash boxes their piled-up cash while the
    /// market is the bottleneck, and a loaded warehouse transporter walks down with two boxes while the warehouse is.
    /// </summary>
    public ReadOnlyReactiveProperty<BottleneckType> ProductionBottleneck => _bottleneck;

    /// <summary>Makes <see cref="ProductionBottleneck"/> follow the factory's bottleneck for the rest of this load.</summary>
    public void FollowBottleneck(Observable<BottleneckType> bottleneck) =>
        bottleneck.Subscribe(type => _bottleneck.Value = type).AddTo(_disposer);

    /// <summary>The workstations in their rows (and every later one as it is bought), their level panels and the buy-next-slot button.</summary>
    /// <param name="workstationAdded">Called for each workstation once its view is on the floor (its worker button is added then).</param>
    /// <param name="setupPanel">Sets up a workstation's level-up panel (its panel-system entry, multi-level-up and level views) before it is
    /// initialized; a panel set up with its own entry opens and closes through it.</param>
    /// <param name="scrollState">Whether the camera is being dragged: a tap that ends a drag neither works a cycle nor opens a panel.</param>
    /// <param name="clickReminder">The floor's reminder pulse, which a workstation that can be worked follows, shaped by
    /// <paramref name="workStationConfig"/>; without them no product pulses.</param>
    /// <param name="createPanel">Makes the panel-system entry of one level panel: opened through it, a level panel is
    /// counted as an open panel (the floor behind it is dimmed, the back key and a tap outside close it, and it closes
    /// when another panel opens). Without it the panels open and close on their own.</param>
    public void AddWorkstations(ProductionFloorAssembly floor, IEventBus bus, R3.FrameProvider frames, Action<SlotsView> configureBuyButton,
        Action<WorkstationParts>? workstationAdded = null, Action<WorkstationParts, WorkstationLevelUpView>? setupPanel = null,
        Func<McBundle<VisibleModel, PanelController>>? createPanel = null, WorkstationClickReminderModel? clickReminder = null,
        WorkStationConfig? workStationConfig = null, IScrollState? scrollState = null)
    {
        ArgumentNullException.ThrowIfNull(floor);
        _panels = RectTransform.Create("Panels", Overlay).Stretch().SceneObject;
        var clock = floor.Shared.TimeProvider;
        if (createPanel != null)
        {
            // Over the dim that an open panel lays on the floor and the HUD.
            var canvas = _panels.AddComponent<Canvas>();
            canvas.OverrideSorting = true;
            canvas.SortingOrder = LevelPanelSortingOrder;
        }
        void Add(WorkstationParts w)
        {
            var view = WorkStationView.Create(Floor, w.Slot);
            var center = RowCenter(w.Slot);
            view.GetComponent<RectTransform>()!.Place(new Vector2(0, 1), WorkStationView.Size, center, new Vector2(0.5f, 0.5f));
            view.Workstation = w;
            view.Factory = _factory;
            view.VisualsForAllFactoriesConfig = Visuals;
            view.FactoryVisualsConfig = FactoryVisuals;
            view.EventBus = bus;
            view.ScrollableModel = scrollState;
            view.WorkstationClickReminderModel = clickReminder;
            view.ProductionBottleneck = _bottleneck;
            view.WorkStationConfig = workStationConfig;
            view.FrameProvider = frames;
            view.FromInputFlow = CreateFlowTrigger();
            view.ToSellFlow = CreateFlowTrigger();
            var panel = WorkstationLevelUpView.Create(_panels);
            panel.SceneObject.Name = "Workstation " + w.Slot + " Level Panel";
            panel.MultiLevelUp.SceneObject.Name = "Workstation " + w.Slot + " Level Up";
            panel.Workstation = w;
            panel.Factory = _factory;
            panel.AllWorkstationsStatsModel = floor.AllStats;
            panel.CashModel = floor.Cash;
            view.Initialize(_disposer);
            AddLevelUpAvailableArrow(view, w);
            setupPanel?.Invoke(w, panel);
            panel.Initialize(_disposer);
            var entry = panel.PanelController == null ? createPanel?.Invoke() : null;
            if (entry != null)
            {
                entry.Model.Visible.Subscribe(visible =>
                {
                    if (visible) PlaceLevelPanel(panel, view);
                    if (visible != panel.IsOpen) panel.SceneObject.SetActive(visible);
                }).AddTo(_disposer);
                panel.CloseButton.OnClickAsObservable().Subscribe(_ => entry.Controller.Close(CloseSource.UiInteraction)).AddTo(_disposer);
            }
            view.OnLevelPanelClicked.Subscribe(_ =>
            {
                foreach (var other in _panels.GetComponentsInChildren<WorkstationLevelUpView>()) other.Close();
                if (entry != null) entry.Controller.Open();
                else
                {
                    PlaceLevelPanel(panel, view);
                    panel.Open();
                }
            }).AddTo(_disposer);
            // A long press on the level button shows what the workstation needs and makes per minute, beside it.
            var tooltip = WorkstationTooltipView.Create(_panels);
            tooltip.SceneObject.Name = "Workstation " + w.Slot + " Production Tooltip";
            tooltip.WorkstationStatsModel = w.WorkstationStatsModel;
            tooltip.Factory = _factory;
            tooltip.Initialize(_disposer);
            view.OnTooltipPressed.Where(_ => !tooltip.SceneObject.ActiveSelf).Subscribe(_ =>
            {
                PlaceLevelPanel(tooltip, view);
                tooltip.SceneObject.SetActive(true);
            }).AddTo(_disposer);
            view.OnTooltipReleased.Subscribe(_ => tooltip.SceneObject.SetActive(false)).AddTo(_disposer);
            _workstationPoints[w.Slot] = view.InputFlowPoint;
            _workstationViews[w.Slot] = view;
            _workstationPanels[w.Slot] = panel;
            workstationAdded?.Invoke(w);
        }
        foreach (var w in floor.Slots.UnlockedWorkstations) Add(w);
        floor.Slots.WorkstationAdded.Subscribe(Add).AddTo(_disposer);

        var buy = SlotsView.Create(Floor);
        buy.TimeProvider = clock;
        BuySlotButton = buy;
        configureBuyButton(buy);
        buy.Initialize(_disposer);
        floor.Slots.UnlockedSlots.Subscribe(n =>
        {
            var rect = buy.GetComponent<RectTransform>()!;
            rect.Place(new Vector2(0, 1), rect.SizeDelta, RowCenter(n + 1), new Vector2(0.5f, 0.5f));
            // A world-space floor grows with its rows, so its background reaches under the buy button.
            if (Canvas.RenderMode == RenderMode.WorldSpace)
                Canvas.RectTransform.SizeDelta = new Vector2(FactoryFloorLayout.Width, Math.Max(FactoryFloorLayout.ReferenceHeight, Height(n + 1)));
        }).AddTo(_disposer);
    }

    /// <summary>A transport building with its transporters, the ones it has now and every later one.</summary>
    /// <param name="levelPanel">The level-up panel its level-up button opens; without it the button buys one level.</param>
    /// <param name="scrollState">Whether the camera is being dragged: a tap on a transporter that ends a drag fires no burst.</param>
    /// <param name="bottleneckIndicators">Whether the building's warning sign may show (the stored debug setting).</param>
    public TransportBuildingView AddBuilding(bool isWarehouse, FactoryLogistics l, ICurrencyModel cash, ProductionFloorAssembly floor, TimeProvider clock,
        IVisibleController? levelPanel = null, PopUpBannerController? banner = null, IScrollState? scrollState = null, bool bottleneckIndicators = false)
    {
        ArgumentNullException.ThrowIfNull(l);
        var view = TransportBuildingView.Create(Floor, isWarehouse);
        view.Factory = _factory;
        view.ProductionBottleneck = _bottleneck;
        view.CashModel = cash;
        view.TimeProvider = clock;
        view.LevelModel = isWarehouse ? l.WarehouseLevel : l.MarketLevel;
        view.LevelController = isWarehouse ? l.WarehouseLevelController : l.MarketLevelController;
        view.SpawnerModel = isWarehouse ? l.WarehouseSpawnerModel : l.MarketSpawnerModel;
        view.RateModel = isWarehouse ? l.WarehouseRate : l.MarketRate;
        view.ManagerModel = isWarehouse ? l.WarehouseManager : l.MarketManager;
        view.ManagerController = isWarehouse ? l.WarehouseManagerController : l.MarketManagerController;
        view.SaleController = isWarehouse ? null : l.Sale;
        view.LevelUpButton.SceneObject.Name = LevelUpButtonName;
        view.LevelUpWithCash = levels => l.LevelUpWithCash(isWarehouse, levels);
        view.LevelPanel = levelPanel;
        view.PopUpBannerController = banner;
        view.BottleneckIndicatorsEnabled = bottleneckIndicators;
        // Event factories show their imports by category unlocks instead.
        if (isWarehouse && !_factory.IsEventFactory()) view.ImportResources = floor.Resources.GetAllImportResourcesForFactory(_factory);
        if (isWarehouse && _factory.IsEventFactory())
        {
            view.EventImportVisuals = FactoryVisuals;
            view.RecipeCategoryUnlockModels = floor.RecipeCategories;
        }
        view.Root.AnchoredPosition = isWarehouse ? FactoryFloorLayout.WarehouseAt : FactoryFloorLayout.MarketAt;
        view.Initialize(_disposer);
        if (isWarehouse) Warehouse = view;
        else Market = view;

        var spawner = isWarehouse ? l.WarehouseSpawner : l.MarketSpawner;
        void Add(TransporterBundle t)
        {
            var name = (isWarehouse ? "Warehouse Transporter " : "Market Transporter ") + (t.Index + 1);
            var tv = TransporterView.Create(Floor, name, isWarehouse);
            tv.Bundle = t;
            tv.Factory = _factory;
            tv.SlotPosition = slot => TransporterPosition(isWarehouse, t.Index, slot);
            // Warehouse goods go onto the workstation's input pile; market coins come from its cash storage.
            tv.FlowTarget = slot => slot <= 0 || !_workstationViews.TryGetValue(slot, out var ws) ? view
                : isWarehouse ? ws.InputFlowPoint : ws.OutputFlowPoint;
            tv.LoadFlow = CreateFlowTrigger();
            tv.FirstWorkstationCash = floor.Slots.UnlockedWorkstations[0].SellStorageModel.Cash;
            if (isWarehouse) tv.WarehouseIsBottleneck = () => _bottleneck.CurrentValue == BottleneckType.Warehouse;
            tv.ScrollableModel = scrollState;
            tv.TimeProvider = clock;
            tv.Initialize(_disposer);
            (isWarehouse ? _warehouseTransporters : _marketTransporters).Add(tv);
        }
        foreach (var t in spawner.Transporters) Add(t);
        spawner.TransporterCreated.Subscribe(Add).AddTo(_disposer);
        if (Floor.GetComponent<TransporterLabelSpacing>() == null)
            Floor.AddComponent<TransporterLabelSpacing>().Transporters = [_warehouseTransporters, _marketTransporters];
        return view;
    }

    /// <summary>
    /// The factory's flow: its icons fly under <paramref name="poolView"/>, laid over the whole floor from its top-left
    /// corner, and every workstation and transporter added from now on gets its triggers over <paramref name="pool"/>.
    /// The goods flying between buildings and workstations, drawn over the floor's lanes but under what stands on them:
    /// they come out from behind the warehouse and sink into the piles, never across a card's or a pile's texts.
    /// </summary>
    public void AddFlow(ResourceFlowAnimationPoolView poolView, ResourceFlowAnimationPoolController pool, ResourceFlowAnimationTriggerFactory triggers)
    {
        ArgumentNullException.ThrowIfNull(poolView);
        _flowPool = pool ?? throw new ArgumentNullException(nameof(pool));
        _flowTriggers = triggers ?? throw new ArgumentNullException(nameof(triggers));
        poolView.SceneObject.Name = ResourceFlowAnimationTemplates.PoolName;
        poolView.Transform.SetParent(Floor.Transform, false);
        At(poolView.GetComponent<RectTransform>()!, 0, 0, FactoryFloorLayout.Width, Height(LaneRows));
        _pooled.Add(poolView.SceneObject);
        _flowLayer = poolView.SceneObject;
        PutUnderFloorContent(poolView.SceneObject);
    }

    /// <summary>Keeps the flying goods under the buildings and workstations that stand on the floor now, over its lanes.</summary>
    public void KeepFlowUnderFloorContent()
    {
        if (_flowLayer is { IsDestroyed: false } flow) PutUnderFloorContent(flow);
    }

    private ResourceFlowAnimationTriggerViewController? CreateFlowTrigger() =>
        _flowPool != null && _flowTriggers != null ? _flowTriggers.CreateResourceFlowAnimationTriggerController(_flowPool) : null;

    /// <summary>
    /// Draws <paramref name="layer"/> over the floor's lanes and rows but under everything standing on them, so what it
    /// shows (the abilities' glows, beams and pipes) lights the workstations from behind instead of covering their texts
    /// and buttons.
    /// </summary>
    public void PutUnderFloorContent(SceneObject layer)
    {
        ArgumentNullException.ThrowIfNull(layer);
        var children = Floor.Children.ToList();
        var background = children.Count(c => c != layer && c.Name == BackgroundName);
        layer.Transform.SetSiblingIndex(background);
    }

    /// <summary>Keeps the panels over the floor and the HUD over both.</summary>
    public void BringOverlaysToFront()
    {
        _panels?.Transform.SetAsLastSibling();
        Hud.Transform.SetAsLastSibling();
        if (Overlay != Canvas.SceneObject) Overlay.Transform.SetAsLastSibling();
    }

    /// <summary>The level panels' canvas order: over the panel background's dim (order 50).</summary>
    public const int LevelPanelSortingOrder = 51;

    /// <summary>Room kept between a level panel and its workstation, and between the panel and the HUD's bars, in reference pixels.</summary>
    private const float PanelGap = 24f;

    /// <summary>
    /// Opens a level panel where it leaves its workstation in view: under the workstation when that stands in the
    /// upper half of the screen, above it otherwise, kept between the HUD's bars.
    /// </summary>
    /// <summary>An arrow beside the workstation's level button, shown while the cash buys its next level.</summary>
    private void AddLevelUpAvailableArrow(WorkStationView view, WorkstationParts w)
    {
        const float size = 30;
        var button = view.LevelPanelButton.GetComponent<RectTransform>()!;
        var arrow = UiBuilder.CreateImage(button.SceneObject, "Level Up Available", new Vector2(size, size), SpriteLibrary.Green, "arrow_up_white");
        arrow.RectTransform.Place(new Vector2(1, 0.5f), new Vector2(size, size), new Vector2(size / 2 + 4, 0));
        arrow.RaycastTarget = false;
        var level = view.LevelPanelButton.SceneObject.AddComponent<LevelView>();
        level.UpgradeAvailableImage = arrow.SceneObject;
        level.LevelModel = w.LevelModel;
        level.Initialize(_disposer);
    }

    private void PlaceLevelPanel(Component panel, WorkStationView workstation)
    {
        var rect = panel.GetComponent<RectTransform>()!;
        var parent = _panels!.GetComponent<RectTransform>()!;
        var area = parent.ScreenRect;
        var target = workstation.GetComponent<RectTransform>()!.ScreenRect;
        if (area.Height <= 0 || parent.Rect.Height <= 0) return;
        // Screen pixels (origin bottom-left) to the panel canvas's units, measured from its top edge downwards.
        var unitsPerPixel = parent.Rect.Height / area.Height;
        float FromTop(float screenY) => (area.YMax - screenY) * unitsPerPixel;
        var height = rect.SizeDelta.Y;
        var top = FactoryFloorLayout.HudBarHeight + PanelGap;
        var bottom = parent.Rect.Height - FactoryFloorLayout.HudBarHeight - PanelGap;
        var below = target.Center.Y > area.Center.Y;
        var panelTop = below ? FromTop(target.Y) + PanelGap : FromTop(target.YMax) - PanelGap - height;
        panelTop = Math.Clamp(panelTop, top, Math.Max(top, bottom - height));
        rect.Place(new Vector2(0.5f, 1), rect.SizeDelta, new Vector2(0, -panelTop), new Vector2(0.5f, 1));
    }

    /// <summary>The side of a workstation's worker button.</summary>
    public const float WorkerButtonSize = 76f;

    /// <summary>A workstation's ability button, under its worker button (left edge, vertical centre).</summary>
    /// <remarks>Its right edge and its timer's stand clear of the machine's left end, its left edge of the lane's third transporter.</remarks>
    public Vector2 AbilityButtonPosition(int slot) =>
        new(FactoryFloorLayout.WorkstationX - WorkStationView.Size.X / 2 - 110f + 6, RowCenter(slot).Y - 40);

    /// <summary>Where a workstation's worker button's left middle sits: between the warehouse lane and the workstation, level with its top.</summary>
    /// <remarks>The portrait over the button reaches past its frame; it still ends short of the input pile.</remarks>
    public Vector2 WorkerButtonPosition(int slot) =>
        new(FactoryFloorLayout.WorkstationX - WorkStationView.Size.X / 2 - WorkerButtonSize, RowCenter(slot).Y + 70);

    private static RectTransform At(RectTransform rect, float x, float y, float w, float h) =>
        rect.Place(new Vector2(0, 1), new Vector2(w, h), new Vector2(x, -y), new Vector2(0, 1));

    /// <summary>The floor's drag: the camera reads the pointer itself; taking the drag here keeps the release from clicking.</summary>
    private sealed class FloorDragCatcher : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public void OnBeginDrag(PointerEventData eventData) { }
        public void OnDrag(PointerEventData eventData) { }
        public void OnEndDrag(PointerEventData eventData) { }
    }

}
