using System.Numerics;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.Skills.Init;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Components;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Savegame.Wrappers.Districts;
using _Scripts.Services.Savegame.Wrappers.Factories;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Skills.Tree;

/// <summary>
/// Builds the skill tree scene's pieces: its camera with the drag over the tree, the tree on a world canvas (path
/// roots, nodes, lines under them), and on a screen canvas the upgrade panel, the missing-points pop-up and the reset
/// button with its panel. Everything goes with the scene's disposer; nothing is pooled.
/// </summary>
public sealed class SkillTreeFactory : AbstractViewFactory
{
    public const string CameraName = "Skill Tree Camera";
    public const string TreeName = "Skill Tree";
    public const string CanvasName = "Skill Tree Canvas";
    /// <summary>World units per tree pixel: the world map's scale, at which the tree is laid out too.</summary>
    public const float WorldUnitsPerPixel = 0.1f;

    private readonly SkillTreeConfig _config;
    private readonly SkillImporter _skillImporter;
    private readonly SkillLevelsImporter _levelsImporter;
    private readonly SkillsTemporaryConfig _skillsConfig;
    private readonly PanelSystemModel _panelSystem;
    private readonly PanelFactory _panels;
    private readonly ILateUpdateSource _lateUpdates;
    private readonly IPointerInput _pointer;
    private readonly FrameProvider _frames;
    private SceneObject? _canvas;
    private Camera? _camera;
    private SkillUpgradePanelViewModel? _panelModel;
    private SpriteRenderer? _bounds;
    private Vector2 _treeSize;

    /// <summary>Screen pixels a selected node keeps above the top of the upgrade panel.</summary>
    public const float SelectedNodeMargin = 16;

    public SkillTreeFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot, SkillTreeConfig config,
        SkillImporter skillImporter, SkillLevelsImporter levelsImporter, SkillsTemporaryConfig skillsConfig, PanelSystemModel panelSystem, PanelFactory panels,
        ILateUpdateSource lateUpdates, IPointerInput pointer, FrameProvider frames, IBackButtonService backButton)
        : base(sceneDisposalService, currentScene, eventBus, sceneRoot)
    {
        _config = config ?? throw new ArgumentNullException(nameof(config));
        _skillImporter = skillImporter ?? throw new ArgumentNullException(nameof(skillImporter));
        _levelsImporter = levelsImporter ?? throw new ArgumentNullException(nameof(levelsImporter));
        _skillsConfig = skillsConfig ?? throw new ArgumentNullException(nameof(skillsConfig));
        _panelSystem = panelSystem ?? throw new ArgumentNullException(nameof(panelSystem));
        _panels = panels ?? throw new ArgumentNullException(nameof(panels));
        _lateUpdates = lateUpdates ?? throw new ArgumentNullException(nameof(lateUpdates));
        _pointer = pointer ?? throw new ArgumentNullException(nameof(pointer));
        _frames = frames ?? throw new ArgumentNullException(nameof(frames));
        ArgumentNullException.ThrowIfNull(backButton);
    }

    public SkillTreeConfig Config => _config;

    protected override void SetupViewPools() { }

    /// <summary>The scene's camera, which draws the tree's backdrop.</summary>
    public Camera CreateCamera()
    {
        var cameraObject = SceneRoot.SceneObject.AddChild(CameraName);
        var camera = cameraObject.AddComponent<Camera>();
        camera.OrthographicSize = _config.CameraZoom.DefaultZoom;
        camera.BackgroundColor = _config.Backdrop;
        camera.Transform.Position = new Vector3(0, 0, -10);
        return camera;
    }

    /// <summary>Until the scene's own drag model exists the tree's buttons ignore a press that became a drag.</summary>
    public MapDragGuard CreateDragGuard(ScrollableModel scrollable) => AddToScene(new MapDragGuard(_pointer, scrollable, Observable.EveryUpdate(_frames)));

    /// <summary>The tree's view on a world canvas drawn by the camera, and the camera's drag and zoom inside the tree's bounds.</summary>
    public SkillTreeView SetupSkillTreeView(SkillUpgradePanelController panelController, Camera camera, MapDragGuard dragGuard)
    {
        _camera = camera;
        _treeSize = _config.TreeSize * WorldUnitsPerPixel;
        var size = _config.TreeSize;
        var backdrop = SceneRoot.SceneObject.AddChild("Skill Tree Bounds");
        var bounds = backdrop.AddComponent<SpriteRenderer>();
        // White, so the bounds are drawn in the camera's own clear colour and meet it without a seam.
        bounds.Sprite = SpriteLibrary.Get("square");
        bounds.Color = camera.BackgroundColor;
        bounds.DrawMode = SpriteDrawMode.Sliced;
        bounds.Size = size * WorldUnitsPerPixel;
        bounds.SortingOrder = -100;

        var root = SceneRoot.SceneObject.AddChild(TreeName);
        root.AddComponent<RectTransform>().SizeDelta = size;
        var canvas = root.AddComponent<Canvas>();
        canvas.RenderMode = RenderMode.WorldSpace;
        canvas.WorldCamera = camera;
        canvas.OverrideSorting = true;
        canvas.SortingOrder = -10;
        root.Transform.LocalScale = new Vector3(WorldUnitsPerPixel, WorldUnitsPerPixel, 1);
        var view = root.AddComponent<SkillTreeView>();
        var background = Rect(root, "Tree Background", size, Vector2.Zero);
        var hit = background.SceneObject.AddComponent<Image>();
        hit.Color = Color.Clear;
        view.Background = background.SceneObject.AddComponent<Button>();
        view.Background.TargetGraphic = hit;
        view.GroundsParent = Rect(root, "Path Grounds", size, Vector2.Zero).SceneObject;
        view.LinesParentTransform = Rect(root, "Lines", size, Vector2.Zero).SceneObject;
        view.NodeParent = Rect(root, "Nodes", size, Vector2.Zero).SceneObject;
        view.Config = _config;
        view.Bounds = bounds;
        _bounds = bounds;
        view.SkillUpgradePanelController = panelController;
        view.IgnoresTaps = () => dragGuard.IgnoresTaps;
        view.Initialize(SceneDisposer);

        var scroll = camera.SceneObject.AddComponent<CameraScrollView>();
        scroll.BoundingSprite = bounds;
        scroll.PanelSystemModel = _panelSystem;
        scroll.SceneCamera = camera;
        scroll.CameraZoomConfig = _config.CameraZoom.Copy();
        scroll.ScrollConfig = _config.CameraScroll.Copy();
        scroll.LateUpdates = _lateUpdates;
        scroll.Input = _pointer;
        scroll.Initialize(SceneDisposer);
        var strategy = (CameraScrollStrategy)scroll.ZoomableCameraScrollStrategyStrategy!;
        strategy.InstantZoomToDefault(true);
        strategy.JumpToDefaultPosition();
        ScrollStrategy = strategy;
        return view;
    }

    /// <summary>The drag of the tree's camera, once the tree view is set up.</summary>
    public CameraScrollStrategy? ScrollStrategy { get; private set; }

    /// <summary>
    /// The path roots of the six regular districts, then a node for every built skill the tree does not hide (in the
    /// skills table's order), then each node at its anchor with its line toward its parent.
    /// </summary>
    public Dictionary<int, SkillNodeView> CreateSkillTree(SkillTreeView treeView, SkillUpgradePanelController panelController,
        IReadOnlyDictionary<int, SkillBundle> skillBundles, AllFactoriesSavegame allFactoriesSavegame, Func<bool> ignoresTaps)
    {
        var roots = new Dictionary<int, Vector2>();
        foreach (var district in Enum.GetValues<District>().Where(d => !d.IsEventDistrict()))
        {
            var first = district.GetFirstFactory();
            var rootId = SkillsUtil.GetPathRootIdForFactory(district);
            var savegame = allFactoriesSavegame.AllFactories.First(f => f.Factory.Value == first);
            var anchor = treeView.PathRootAnchors.First(a => a.SkillId == rootId);
            var rootView = BuildPathRoot(treeView, district, anchor.Position);
            rootView.SkillTreeConfig = _config;
            rootView.District = district;
            rootView.FactoryOwnershipModel = AddToScene(new OwnershipModel(savegame.OwnershipSavegame));
            rootView.Initialize(SceneDisposer);
            roots[rootId] = anchor.Position;
            BuildPathGround(treeView, district, anchor.Position, rootView.FactoryOwnershipModel);
        }

        var shown = _skillsConfig.SkillsToInitialize.ToHashSet();
        shown.ExceptWith(_skillsConfig.SkillsToHideInSkillTree);
        var nodes = new Dictionary<int, SkillNodeView>();
        foreach (var id in _skillImporter.Where(shown.Contains))
        {
            var node = BuildNode(treeView.NodeParent, id);
            nodes[id] = node;
            node.SkillContainer = skillBundles[id];
            node.SkillUpgradePanelController = panelController;
            node.SkillTreeConfig = _config;
            node.IgnoresTaps = ignoresTaps;
            if (_skillImporter.GetIsMajor(id)) node.Transform.LocalScale = new Vector3(_config.BigUpgradeScale, _config.BigUpgradeScale, _config.BigUpgradeScale);
            node.Initialize(SceneDisposer);
        }

        foreach (var (id, node) in nodes)
        {
            var anchor = treeView.GetAnchorForSkillId(id);
            node.SceneObject.GetComponent<RectTransform>()!.AnchoredPosition = anchor.Position;
            var line = node.Line;
            line.SceneObject.SetActive(anchor.HasDefaultLine);
            line.Transform.LocalEulerAngles = new Vector3(0, 0, anchor.LineRotation);
            line.SceneObject.SetParent(treeView.LinesParentTransform);
            line.Transform.LocalScale = Vector3.One;
            if (!anchor.HasDefaultLine) continue;
            var parentId = _skillImporter.GetParentId(id);
            var parentAt = roots.TryGetValue(parentId, out var r) ? r : treeView.GetAnchorForSkillId(parentId).Position;
            PlaceLine(line.RectTransform, anchor.Position, anchor.Direction, Vector2.Distance(anchor.Position, parentAt));
        }
        KeepSelectedNodeAbovePanel(nodes);
        return nodes;
    }

    /// <summary>
    /// The upgrade panel covers the window's lower part while a node is selected. While it is open the tree's bounds
    /// reach that much further down, and a selected node that would lie under the panel is brought above it by a short
    /// glide of the camera, so the player sees the node the panel speaks of; once the panel closes, the bounds shrink
    /// back and the camera glides back inside them.
    /// </summary>
    private void KeepSelectedNodeAbovePanel(IReadOnlyDictionary<int, SkillNodeView> nodes)
    {
        if (_panelModel == null || UpgradePanel == null) return;
        // Skipped at set-up, when nothing is selected yet and the bounds are the tree's own.
        _panelModel.SelectedSkill.Skip(1).Subscribe(bundle =>
        {
            if (_camera == null || _bounds == null || ScrollStrategy is not { } scroll || _camera.PixelHeight <= 0) return;
            var worldPerPixel = 2 * _camera.OrthographicSize / _camera.PixelHeight;
            // Screen rectangles have y up; the room added under the tree reaches the panel's top at its full height.
            var panelTop = UpgradePanel.FullTopOnScreen;
            var extra = bundle == null ? 0 : panelTop * worldPerPixel;
            _bounds.Size = _treeSize with { Y = _treeSize.Y + extra };
            _bounds.Transform.Position = new Vector3(0, -extra / 2, _bounds.Transform.Position.Z);
            scroll.RecalculateBounds();
            var at = scroll.ToScroll.Position;
            if (bundle != null && nodes.TryGetValue(bundle.SkillModel.Id, out var node))
            {
                var rise = panelTop + SelectedNodeMargin - node.SceneObject.GetComponent<RectTransform>()!.ScreenRect.Y;
                if (rise > 0) at -= new Vector3(0, rise * worldPerPixel, 0);
            }
            var target = ScrollUtil.GetClampedPosition(at, scroll.Bounds, scroll.CameraWidth, scroll.CameraHeight);
            if (Vector3.Distance(target, scroll.ToScroll.Position) > 0.01f) scroll.ScrollTo(target, true);
        }).AddTo(SceneDisposer);
    }

    /// <summary>
    /// A line from a node toward its parent. The drawing has no turned rectangles, so the line's box is laid along the
    /// direction; its turn is kept on the transform as the direction's rotation.
    /// </summary>
    private void PlaceLine(RectTransform line, Vector2 from, SkillNodeAnchor.LineDirection direction, float length)
    {
        var step = SkillNodeAnchor.Step(direction);
        var size = step.X != 0 ? new Vector2(length, _config.LineWidth) : new Vector2(_config.LineWidth, length);
        line.Place(new(0.5f, 0.5f), size, from + step * (length / 2));
    }

    /// <summary>Tree pixels a district's ground reaches past its outermost nodes, and more above them for its name.</summary>
    public const float GroundMargin = 150, GroundNameRoom = 110;

    public static string GroundName(District district) => "Path Ground " + (int)district;

    /// <summary>
    /// The ground a district's path stands on, as the map's districts stand on theirs: a rounded field over the path's
    /// nodes and root in the district's light colour (grey until its first factory is owned), its name on a plate at the top.
    /// </summary>
    private void BuildPathGround(SkillTreeView tree, District district, Vector2 root, IOwnershipModel owned)
    {
        var path = _config.GetPathRootSetting(district)!;
        var points = tree.Config!.SkillNodesPerPath[(int)district - 1].Select(a => a.Position).Append(root).ToList();
        var (min, max) = (new Vector2(points.Min(p => p.X), points.Min(p => p.Y)), new Vector2(points.Max(p => p.X), points.Max(p => p.Y)));
        var size = max - min + new Vector2(2 * GroundMargin, 2 * GroundMargin + GroundNameRoom);
        var centre = (min + max) / 2 + new Vector2(0, GroundNameRoom / 2);
        var ground = Img(tree.GroundsParent!, GroundName(district), size, centre, "panel", Color.White);
        ground.Type = ImageType.Sliced;
        ground.RaycastTarget = false;
        var plate = Img(ground.SceneObject, "Name Plate", new(560, 76), new(0, size.Y / 2 - 70), "bar", path.EnabledLine);
        plate.Type = ImageType.Sliced;
        plate.RaycastTarget = false;
        var name = Label(plate.SceneObject, "Name", new(540, 70), Vector2.Zero, 40, Color.White);
        name.FontStyle = FontStyle.Bold;
        name.RaycastTarget = false;
        ViewLanguage.Changes.Subscribe(_ => name.Value = LocalizationService.DistrictName(district)).AddTo(SceneDisposer);
        owned.IsPurchased.Subscribe(on =>
        {
            ground.Color = on ? path.EnabledBackground : path.DisabledBackground;
            plate.Color = on ? path.EnabledLine : path.DisabledLine;
        }).AddTo(SceneDisposer);
    }

    private SkillPathRootView BuildPathRoot(SkillTreeView tree, District district, Vector2 at)
    {
        var root = Rect(tree.NodeParent, "Path Root " + (int)district, new(_config.NodeSize * 1.4f, _config.NodeSize * 1.4f), at);
        var view = root.SceneObject.AddComponent<SkillPathRootView>();
        view.StraightLine = Img(tree.LinesParentTransform, "Path Root Line " + (int)district, new(_config.LineWidth, 260), at + new Vector2(0, -130), "square", Color.White);
        view.ForkedLine = Img(tree.LinesParentTransform, "Path Root Fork " + (int)district, new(2200, _config.LineWidth), at + new Vector2(-1100, -130), "square", Color.White);
        Img(root.SceneObject, "Root Plate", new(_config.NodeSize * 1.4f, _config.NodeSize * 1.4f), Vector2.Zero, "circle white", Color.White);
        view.Icon = Img(root.SceneObject, "Root Icon", new(_config.NodeSize, _config.NodeSize), Vector2.Zero, null, Color.White);
        view.LockIcon = Img(root.SceneObject, "Root Lock", new(48, 48), new(60, 60), "lock", Color.White);
        view.UnlockText = Label(root.SceneObject, "Unlock Text", new(560, 60), new(0, -140), 34, SpriteLibrary.Ink);
        return view;
    }

    private SkillNodeView BuildNode(SceneObject parent, int id)
    {
        var n = _config.NodeSize;
        var rect = Rect(parent, "Skill Node " + id, new(n, n), Vector2.Zero);
        var o = rect.SceneObject;
        var view = o.AddComponent<SkillNodeView>();
        view.Line = Img(o, "Line", new(_config.LineWidth, n), Vector2.Zero, "square", Color.White);
        view.BackgroundGlow = Img(o, "Glow", new(n + 20, n + 20), Vector2.Zero, "circle white", Color.White);
        var overlay = Rect(o, "Unlock Available", new(n + 16, n + 16), Vector2.Zero).SceneObject;
        view.UnlockAvailableOverlay = overlay;
        var outline = Img(overlay, "Ring Outline", new(n + 16, n + 16), Vector2.Zero, "ring white", Color.White);
        view.RingOutlines.Add(outline);
        view.Ring = Img(overlay, "Ring", new(n + 6, n + 6), Vector2.Zero, "ring white", Color.White);
        view.ProgressFill = Img(o, "Progress", new(n, n), Vector2.Zero, "circle white", Color.White);
        view.ProgressFill.Type = ImageType.Filled;
        view.ProgressFill.FillMethod = FillMethod.Radial360;
        view.Background = Img(o, "Background", new(n - 22, n - 22), Vector2.Zero, "circle white", Color.White);
        view.Icon = Img(o, "Icon", new(n * 0.55f, n * 0.55f), Vector2.Zero, null, Color.White);
        view.AvailabilityOverlay = Img(o, "Locked Overlay", new(n - 22, n - 22), Vector2.Zero, "circle white", new Color(0.2f, 0.22f, 0.26f, 0.35f));
        view.UpgradeArrow = Img(o, "Upgrade Arrow", new(48, 48), new(n / 2 - 10, n / 2 - 10), "circle green", SpriteLibrary.Green);
        Img(view.UpgradeArrow.SceneObject, "Arrow", new(36, 36), Vector2.Zero, "arrow_up_white", Color.White);
        view.TutorialArrowParent = Rect(o, "Tutorial Arrow Place", new(10, 10), new(0, n / 2)).Transform;
        var hit = o.AddComponent<Image>();
        hit.Color = Color.Clear;
        view.SelectButton = o.AddComponent<Button>();
        view.SelectButton.TargetGraphic = hit;
        return view;
    }

    /// <summary>The screen canvas of the upgrade panel and the reset button, made once.</summary>
    public SceneObject PanelCanvas() => _canvas ??= ScreenCanvas(CanvasName, 5);

    /// <summary>The screen canvas of the pop-ups, drawn over the upgrade panel, made once.</summary>
    public SceneObject PopUpCanvas() => _popUpCanvas ??= ScreenCanvas(PopUpCanvasName, 6);

    public const string PopUpCanvasName = "Skill Tree Pop-up Canvas";
    private SceneObject? _popUpCanvas;

    /// <summary>A full-window canvas of the scene that draws at <paramref name="sortingOrder"/> over the scene's others.</summary>
    private SceneObject ScreenCanvas(string name, int sortingOrder) => CentredWidgets.ScreenCanvas(SceneRoot.SceneObject, name, sortingOrder);

    /// <summary>A pop-up over the whole window on the scene's pop-up canvas.</summary>
    private SceneObject PopUp(string name, Vector2 size, out SceneObject card) => CentredWidgets.PopUp(PopUpCanvas(), name, size, out card);

    private VisibleView Panel(SceneObject o, McBundle<VisibleModel, PanelController> panel)
    {
        var visible = o.AddComponent<VisibleView>();
        visible.VisibleModel = panel.Model;
        visible.VisibleController = panel.Controller;
        visible.Initialize(SceneDisposer);
        return visible;
    }

    /// <summary>The pop-up that sells the missing skill points for super cash, a stackable panel of the scene.</summary>
    public BuyMissingSkillPointsController CreateBuyMissingSkillPointsVcBundle(ICurrencyController skillPoints, ICurrencyModel superCash,
        ICurrencyController superCashController, District district, IVisibleController? needMoreSuperCash = null)
    {
        var panel = _panels.CreatePanelMcBundle(_panelSystem, useCloseButton: false, useDarkFader: true, stackable: true);
        var controller = AddToScene(new BuyMissingSkillPointsController(panel.Controller, skillPoints, superCash, superCashController, _skillImporter, district));
        var root = PopUp("Missing Skill Points Panel", new(860, 560), out var o);
        var title = Label(o, "Title", new(700, 70), new(0, 200), 44, SpriteLibrary.Ink);
        var missing = Label(o, "Missing Points", new(760, 120), new(0, 60), 38, SpriteLibrary.Ink);
        var buy = Btn(o, "Buy Button", new(420, 120), new(0, -140), "button green");
        var price = Label(buy.SceneObject, "Price", new(380, 90), Vector2.Zero, 42, Color.White);
        var close = Btn(o, "Pop-up Close Button", new(90, 90), new(380, 240), "close");
        var view = root.AddComponent<BuyMissingSkillPointsView>();
        view.Controller = controller;
        view.TitleText = title;
        view.MissingText = missing;
        view.PriceText = price;
        view.BuyButton = buy;
        view.CloseButton = close;
        view.EventBus = EventBus;
        view.NeedMoreSuperCash = needMoreSuperCash;
        Panel(root, panel);
        view.Initialize(SceneDisposer);
        root.SetActive(false);
        return controller;
    }

    /// <summary>The upgrade panel at the bottom of the screen, open while a skill is selected; closing it deselects.</summary>
    public SkillUpgradePanelController CreateSkillUpgradePanelView(ICurrencyModel skillPointModel, BuyMissingSkillPointsController buyMissing)
    {
        var model = AddToScene(new SkillUpgradePanelViewModel());
        _panelModel = model;
        var controller = AddToScene(new SkillUpgradePanelController(model, EventBus));
        var panel = _panels.CreatePanelMcBundle(_panelSystem, useCloseButton: false, useDarkFader: false, stackable: false);
        // The window's whole width, so no piece of the tree shows beside it.
        var back = Img(PanelCanvas(), "Skill Upgrade Panel", new(1080, 600), Vector2.Zero, "panel", SpriteLibrary.Paper);
        back.Type = ImageType.Sliced;
        back.RaycastTarget = true;
        back.RectTransform.Place(new(0.5f, 0f), new(1080, 600), new(0, 160));
        var o = back.SceneObject;
        var view = o.AddComponent<SkillUpgradePanelView>();
        view.IconGlow = Img(o, "Icon Glow", new(220, 220), new(-370, 120), "circle white", Color.White);
        view.Ring = Img(o, "Ring", new(206, 206), new(-370, 120), "ring white", Color.White);
        view.ProgressFill = Img(o, "Progress", new(196, 196), new(-370, 120), "circle white", Color.White);
        view.ProgressFill.Type = ImageType.Filled;
        view.ProgressFill.FillMethod = FillMethod.Radial360;
        view.IconBackground = Img(o, "Icon Background", new(170, 170), new(-370, 120), "circle white", Color.White);
        view.Icon = Img(o, "Icon", new(110, 110), new(-370, 120), null, Color.White);
        view.IconOverlay = Img(o, "Icon Overlay", new(170, 170), new(-370, 120), "circle white", new Color(0.2f, 0.22f, 0.26f, 0.35f));
        view.Title = Label(o, "Title", new(640, 70), new(130, 220), 44, SpriteLibrary.Ink);
        view.Description = Label(o, "Description", new(640, 230), new(130, 60), 34, SpriteLibrary.Ink);
        view.Description.RichText = true;
        view.PurchaseButton = Btn(o, "Purchase Button", new(460, 130), new(0, -190), "button green");
        view.UnlockLabel = Label(view.PurchaseButton.SceneObject, "Unlock Label", new(210, 80), new(-110, 0), 40, Color.White);
        view.LevelUpLabel = Label(view.PurchaseButton.SceneObject, "Level Up Label", new(210, 80), new(-110, 0), 40, Color.White);
        view.CostText = Label(view.PurchaseButton.SceneObject, "Cost", new(200, 80), new(115, 0), 40, Color.White);
        view.MaxLevelLabel = Label(o, "Max Level", new(460, 90), new(0, -190), 44, SpriteLibrary.Green);
        view.CloseButton = Btn(o, "Panel Close Button", new(90, 90), new(470, 250), "close");
        view.TutorialArrowParent = Rect(o, "Tutorial Arrow Place", new(10, 10), new(0, -120)).Transform;
        view.SkillTreeConfig = _config;
        view.SkillLevelsImporter = _levelsImporter;
        view.ViewModel = model;
        view.SkillPointModel = skillPointModel;
        view.BuyMissingSkillPointsController = buyMissing;
        var visible = new SkillUpgradePanelVisibleController(panel.Controller, model);
        AddToScene(visible);
        view.CloseButton.OnClickAsObservable().Subscribe(_ => controller.SetSelectedSkill(null)).AddTo(SceneDisposer);
        Panel(o, panel);
        view.Initialize(SceneDisposer);
        o.SetActive(false);
        UpgradePanel = view;
        return controller;
    }

    public SkillUpgradePanelView? UpgradePanel { get; private set; }

    /// <summary>The reset's model, its confirmation panel and its controller; then the button on the tree that opens the panel while anything is unlocked.</summary>
    public SkillTreeResetController CreateSkillTreeResetMvcBundle(SkillTreeSavegame skillTreeSavegame, ICurrencyModel superCash, ICurrencyController superCashController,
        ICurrencyController skillPointController, IReadOnlyDictionary<int, SkillBundle> bundles, IVisibleController? needMoreSuperCash = null)
    {
        var model = AddToScene(new SkillTreeResetModel(skillTreeSavegame.SkillTreeReset));
        var panel = _panels.CreatePanelMcBundle(_panelSystem, useCloseButton: false, useDarkFader: true, stackable: false);
        var controller = AddToScene(new SkillTreeResetController(model, panel.Controller, superCash, superCashController, skillPointController, bundles,
            _skillImporter, _skillsConfig));
        var root = PopUp("Skill Tree Reset Panel", new(860, 600), out var o);
        var view = root.AddComponent<SkillTreeResetView>();
        view.Model = model;
        view.Controller = controller;
        view.NeedMoreSuperCash = needMoreSuperCash;
        view.Header = Label(o, "Header", new(700, 80), new(0, 210), 48, SpriteLibrary.Ink);
        view.Instruction = Label(o, "Instruction", new(760, 200), new(0, 40), 36, SpriteLibrary.Ink);
        view.ConfirmButton = Btn(o, "Confirm Button", new(420, 120), new(0, -180), "button green");
        view.ConfirmLabel = Label(view.ConfirmButton.SceneObject, "Confirm Label", new(380, 90), Vector2.Zero, 42, Color.White);
        var close = Btn(o, "Reset Close Button", new(90, 90), new(380, 260), "close");
        close.OnClickAsObservable().Subscribe(_ => panel.Controller.Close(CloseSource.UiInteraction)).AddTo(SceneDisposer);
        Panel(root, panel);
        view.Initialize(SceneDisposer);
        root.SetActive(false);

        var button = Btn(PanelCanvas(), "Reset Button", new(220, 100), Vector2.Zero, "button orange");
        // In the bottom band, clear of the tree's nodes, across from the shop button.
        button.SceneObject.GetComponent<RectTransform>()!.Place(new(0f, 0f), new(220, 100), new(30, 30));
        var label = Label(button.SceneObject, "Reset Label", new(200, 80), Vector2.Zero, 38, Color.White);
        var buttonView = button.SceneObject.AddComponent<SkillTreeResetButtonView>();
        buttonView.Model = model;
        buttonView.Label = label;
        button.OnClickAsObservable().Subscribe(_ => panel.Controller.Open()).AddTo(SceneDisposer);
        buttonView.Initialize(SceneDisposer);
        return controller;
    }

    public static RectTransform Rect(SceneObject parent, string name, Vector2 size, Vector2 position) => CentredWidgets.Rect(parent, name, size, position);

    /// <summary>An image that lets taps through, placed by its centre.</summary>
    public static Image Img(SceneObject parent, string name, Vector2 size, Vector2 position, string? sprite, Color color) =>
        CentredWidgets.Image(parent, name, size, position, sprite, color);

    /// <summary>A bold label, centred in its box.</summary>
    public static Text Label(SceneObject parent, string name, Vector2 size, Vector2 position, float fontSize, Color color) =>
        CentredWidgets.Label(parent, name, size, position, fontSize, color, TextAnchor.MiddleCenter);

    /// <summary>A button drawn as a sliced image of <paramref name="sprite"/>, placed like <see cref="Img"/>.</summary>
    public static Button Btn(SceneObject parent, string name, Vector2 size, Vector2 position, string sprite) =>
        CentredWidgets.SlicedButton(parent, name, size, position, sprite);
}
