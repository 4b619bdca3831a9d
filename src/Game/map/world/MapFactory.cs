using System.Numerics;
using _Scripts.Core.Domain;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Logging;
using _Scripts.Entities.FactoryFloor.ChangeFactory;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.Map.Barriers;
using _Scripts.Entities.Map.Factories;
using _Scripts.Entities.Skills.BestFactory;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Components;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Tutorials;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Map.World;

/// <summary>
/// Makes every view of the map and the models they stand on: the map with its camera, the districts, the clouds, the
/// islands with their markers and badges, and the event island. Everything it makes goes with the map scene.
/// </summary>
public sealed class MapFactory : AbstractViewFactory
{
    /// <summary>World units per map pixel: the map's whole width fills the window at the camera's default zoom.</summary>
    public const float WorldUnitsPerPixel = 0.1f;

    public const string MapName = "World Map";
    public const string CameraName = "Map Camera";

    /// <summary>Island texts below this size (map pixels) hide when the camera zooms far out.</summary>
    public const float SmallTextSize = 30;

    private readonly MapConfig _config;
    private readonly MapLayoutConfig _layout;
    private readonly FactoryProgressMarkerConfig _markerConfig;
    private readonly AllMapEventFactoryVisualsConfig _eventVisuals;
    private readonly BestFactoryInDistrictFactory _bestFactory;
    private readonly PanelSystemModel _panelSystem;
    private readonly ILateUpdateSource _lateUpdates;
    private readonly IPointerInput _pointer;
    private readonly FrameProvider _frames;
    private readonly Engine.Runtime.GameHost _host;
    private readonly VibrationService _vibration = new();
    private MapDragGuard? _dragGuard;
    private Camera? _camera;

    public MapFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot, MapConfig config,
        MapLayoutConfig layout, FactoryProgressMarkerConfig markerConfig, AllMapEventFactoryVisualsConfig eventVisuals, BestFactoryInDistrictFactory bestFactory,
        PanelSystemModel panelSystem, ILateUpdateSource lateUpdates, IPointerInput pointer, FrameProvider frames, Engine.Runtime.GameHost host)
        : base(sceneDisposalService, currentScene, eventBus, sceneRoot)
    {
        _config = config ?? throw new ArgumentNullException(nameof(config));
        _layout = layout ?? throw new ArgumentNullException(nameof(layout));
        _markerConfig = markerConfig ?? throw new ArgumentNullException(nameof(markerConfig));
        _eventVisuals = eventVisuals ?? throw new ArgumentNullException(nameof(eventVisuals));
        _bestFactory = bestFactory ?? throw new ArgumentNullException(nameof(bestFactory));
        _panelSystem = panelSystem ?? throw new ArgumentNullException(nameof(panelSystem));
        _lateUpdates = lateUpdates ?? throw new ArgumentNullException(nameof(lateUpdates));
        _pointer = pointer ?? throw new ArgumentNullException(nameof(pointer));
        _frames = frames ?? throw new ArgumentNullException(nameof(frames));
        _host = host ?? throw new ArgumentNullException(nameof(host));
    }

    public MapConfig Config => _config;
    public MapLayoutConfig Layout => _layout;

    /// <summary>The map's pieces are made for each visit and go with the map scene's objects; nothing is pooled.</summary>
    protected override void SetupViewPools() { }

    /// <summary>What tells the map's buttons that a press was a drag.</summary>
    public MapDragGuard CreateDragGuard(ScrollableModel scrollableModel) =>
        AddToScene(new MapDragGuard(_pointer, scrollableModel, Observable.EveryUpdate(_frames)));

    public HighlightedFactoryIslandModel CreateSelectedFactoryIslandModel(Factory selectedFactory) => AddToScene(new HighlightedFactoryIslandModel(selectedFactory));

    /// <summary>The scene's camera, which draws the sea behind the map.</summary>
    public MapCameraView CreateMapCamera()
    {
        var cameraObject = SceneRoot.SceneObject.AddChild(CameraName);
        var camera = cameraObject.AddComponent<Camera>();
        camera.OrthographicSize = _config.CameraZoom.DefaultZoom;
        camera.BackgroundColor = _config.Sea;
        camera.Transform.Position = new Vector3(0, 0, -10);
        var view = cameraObject.AddComponent<MapCameraView>();
        view.SceneCamera = camera;
        return view;
    }

    /// <summary>
    /// The map on a world-space canvas drawn by <paramref name="camera"/>: the background that clears the highlight, the
    /// districts' places and anchors, the feature buildings' parents, the clouds' parent, and the sea sprite that bounds the camera.
    /// </summary>
    public MapView CreateMapView(HighlightedFactoryIslandModel highlightedFactoryIslandModel, Camera camera, MapDragGuard dragGuard)
    {
        var size = _layout.MapSize;
        var sea = SceneRoot.SceneObject.AddChild("Map Sea");
        var bounds = sea.AddComponent<SpriteRenderer>();
        // A white sprite, so the sea is drawn in the camera's own clear colour: zoomed out, the view is wider than the
        // sea and the two meet at its sides without a seam.
        bounds.Sprite = SpriteLibrary.Get("square");
        bounds.Color = _config.Sea;
        bounds.DrawMode = SpriteDrawMode.Sliced;
        bounds.Size = size * WorldUnitsPerPixel;
        bounds.SortingOrder = -100;

        var root = SceneRoot.SceneObject.AddChild(MapName);
        var rect = root.AddComponent<RectTransform>();
        rect.SizeDelta = size;
        var canvas = root.AddComponent<Canvas>();
        canvas.RenderMode = RenderMode.WorldSpace;
        canvas.WorldCamera = camera;
        canvas.OverrideSorting = true;
        canvas.SortingOrder = -10;
        root.Transform.LocalScale = new Vector3(WorldUnitsPerPixel, WorldUnitsPerPixel, 1);
        root.Transform.Position = Vector3.Zero;
        var view = root.AddComponent<MapView>();
        _dragGuard = dragGuard;
        _camera = camera;

        var background = CentredWidgets.Rect(root, "Map Background", size, Vector2.Zero);
        var hit = background.SceneObject.AddComponent<Image>();
        hit.Color = Color.Clear;
        view.InterceptorButton = background.SceneObject.AddComponent<Button>();
        view.InterceptorButton.TargetGraphic = hit;
        var districts = CentredWidgets.Rect(root, "Districts", size, Vector2.Zero).SceneObject;
        foreach (var d in _layout.Districts)
        {
            var place = CentredWidgets.Rect(districts, "Place of " + DistrictName(d.District), _layout.DistrictSize, d.Parent);
            var focus = CentredWidgets.Rect(root, "Focus of " + DistrictName(d.District), new(10, 10), d.Parent + d.FocusAnchor);
            var social = CentredWidgets.Rect(root, "Friends of " + DistrictName(d.District), new(10, 10), d.Parent + d.SocialAnchor);
            view.DistrictSettings.Add(new MapView.DistrictSetting(d.District, place.Transform, focus.Transform, social.Transform));
        }
        var features = CentredWidgets.Rect(root, "Feature Buildings", size, Vector2.Zero).SceneObject;
        view.SkillTreeParent = CentredWidgets.Rect(features, "Skill Tree Building Place", new(280, 280), _layout.SkillTreeParent).Transform;
        view.SuperWorkersParent = CentredWidgets.Rect(features, "Super Workers Building Place", new(280, 280), _layout.SuperWorkersParent).Transform;
        view.TrophiesParent = CentredWidgets.Rect(features, "Trophies Building Place", new(280, 280), _layout.TrophiesParent).Transform;
        view.TutorialFocusPoint = CentredWidgets.Rect(root, "Tutorial Focus Point", new(10, 10), _layout.TutorialFocusPoint).Transform;
        // Last, so the clouds drift over the islands.
        view.CloudParent = CentredWidgets.Rect(root, "Clouds", size, _layout.CloudParent).Transform;
        view.Bounds = bounds;
        view.HighlightedFactoryIslandModel = highlightedFactoryIslandModel;
        view.DragGuard = dragGuard;
        view.Initialize(SceneDisposer);
        return view;
    }

    public MapCameraFocusModel CreateMapCameraFocusModel(Engine.Transform focusPosition) => AddToScene(new MapCameraFocusModel(focusPosition));

    /// <summary>The drag and wheel zoom of the map camera inside the sea's bounds, then the camera's own view over them.</summary>
    public void CreateMapCameraScrollView(MapCameraView mapCameraView, SpriteRenderer bounds, MapCameraFocusModel mapCameraFocusModel,
        CameraMovementModel cameraMovementModel, ScrollableModel scrollableModel)
    {
        ArgumentNullException.ThrowIfNull(mapCameraView);
        var scroll = mapCameraView.SceneObject.GetComponent<CameraScrollView>() ?? mapCameraView.SceneObject.AddComponent<CameraScrollView>();
        scroll.BoundingSprite = bounds;
        scroll.PanelSystemModel = _panelSystem;
        scroll.SceneCamera = mapCameraView.SceneCamera;
        scroll.CameraZoomConfig = _config.CameraZoom.Copy();
        scroll.ScrollConfig = _config.CameraScroll.Copy();
        scroll.LateUpdates = _lateUpdates;
        scroll.Input = _pointer;
        scroll.Initialize(SceneDisposer);
        mapCameraView.MapCameraFocusModel = mapCameraFocusModel;
        mapCameraView.CameraMovementModel = cameraMovementModel;
        mapCameraView.ScrollableModel = scrollableModel;
        mapCameraView.ZoomableScrollStrategy = scroll.ZoomableCameraScrollStrategyStrategy;
        mapCameraView.Initialize(SceneDisposer);
    }

    /// <summary>The sea's reach past the map's ends by the HUD's bands, followed after every frame's updates.</summary>
    public MapHudBandsClearance CreateHudBandsClearance(MapView mapView, MapCameraView camera, Ui.Hud.HudView hud) =>
        AddToScene(new MapHudBandsClearance(mapView.Bounds ?? throw new InvalidOperationException("The map has no sea to bound its camera."),
            camera.SceneCamera ?? throw new InvalidOperationException("The map camera has no camera."), camera.ZoomableScrollStrategy as CameraScrollStrategy,
            hud.TopBarImage, hud.BottomBarImage, _lateUpdates.LateUpdates));

    public CloudMovementView CreateMapCloud(Engine.Transform cloudRoot, int index)
    {
        var o = new SceneObject("Cloud " + index);
        o.SetParent(cloudRoot.SceneObject, false);
        var view = MapTemplates.BuildCloud(o, _config.CloudOpacity);
        view.Limit = _config.CloudLimit;
        view.Reenter = _config.CloudReenter;
        view.MinY = _config.CloudMinY;
        view.MaxY = _config.CloudMaxY;
        view.MinSpeed = _config.CloudMinSpeed;
        view.MaxSpeed = _config.CloudMaxSpeed;
        view.MinScale = _config.CloudMinScale;
        view.MaxScale = _config.CloudMaxScale;
        // A pixel of map per frame time divided by the pace: the clouds cross a district in about a minute.
        view.Frames = Observable.EveryUpdate(_frames).Select(_ => _host.Time.DeltaTime * 100f);
        view.Initialize(SceneDisposer);
        return view;
    }

    /// <summary>One district view per district, under its place; the event districts all under the event district's place. Not initialized yet.</summary>
    public Dictionary<District, MapDistrictView> CreateMapDistrictViews(MapView mapView)
    {
        ArgumentNullException.ThrowIfNull(mapView);
        var views = new Dictionary<District, MapDistrictView>();
        foreach (var district in Enum.GetValues<District>())
        {
            var o = new SceneObject(DistrictName(district));
            o.SetParent(mapView.GetDistrictParent(district).SceneObject, false);
            views[district] = MapTemplates.BuildDistrict(o, _layout.Of(district), _layout.DistrictSize);
            // The event districts share one place and one look: only the food one's shows.
            if (district.IsEventDistrict() && district != District.FoodEventDistrict) o.SetActive(false);
        }
        return views;
    }

    public void InitializeMapDistrictView(MapDistrictView mapDistrictView, District district, ChangeFactoryModel changeFactoryModel,
        IOwnershipModel firstFactoryInDistrictOwnershipModel, PopUpBannerController popUpBannerController)
    {
        ArgumentNullException.ThrowIfNull(mapDistrictView);
        mapDistrictView.ChangeFactoryModel = changeFactoryModel;
        mapDistrictView.FirstFactoryInDistrictOwnershipModel = firstFactoryInDistrictOwnershipModel;
        InitializeMapDistrictView(mapDistrictView, district, popUpBannerController);
    }

    public void InitializeMapDistrictView(MapDistrictView mapDistrictView, District district, PopUpBannerController popUpBannerController)
    {
        ArgumentNullException.ThrowIfNull(mapDistrictView);
        mapDistrictView.DragGuard = _dragGuard;
        mapDistrictView.District = district;
        mapDistrictView.IsFlipped = (int)district % 2 == 0;
        mapDistrictView.PopUpBannerController = popUpBannerController;
        mapDistrictView.BannerColor = _layout.Of(district).Banner;
        mapDistrictView.Initialize(SceneDisposer);
    }

    /// <summary>The island of a regular factory under <paramref name="parent"/>, with its controller, badge and purchase button.</summary>
    public MapFactoryView CreateMapFactoryView(Factory factory, IOwnershipModel factoryOwnershipM, IOwnershipModel? previousOwnershipModel,
        ChangeFactoryModel changeFactoryModel, Engine.Transform parent, ChangeFactoryController changeFactoryController,
        HighlightedFactoryIslandModel highlightedFactoryIslandModel, IMapFactoryIdleCash? idleModel, Vector3 outlinePosition, Vector3 outlineRotation,
        PopUpBannerController popUpBannerController, BestFactoryInDistrictModel bestFactoryInDistrictModel, IOwnershipModel secondFactoryInDistrictOwnershipModel,
        string importResourceSprite, MapDragGuard dragGuard)
    {
        var o = new SceneObject(IslandName(factory));
        o.SetParent((parent ?? throw new ArgumentNullException(nameof(parent))).SceneObject, false);
        var view = MapTemplates.BuildIsland(o, (int)factory.ToDistrict());
        (view.RequirementText, view.RequirementPlate) = IslandRequirementLabel.Build(view.TextsParent ?? o);
        var controller = AddToScene(new MapFactoryController(changeFactoryModel, highlightedFactoryIslandModel, _vibration));
        view.IdleModel = idleModel;
        view.ChangeFactoryModel = changeFactoryModel;
        view.EventBus = EventBus;
        view.MapConfig = _config;
        view.HighlightedFactoryIslandModel = highlightedFactoryIslandModel;
        view.PreviousFactoryOwnershipModel = previousOwnershipModel;
        view.OwnershipModel = factoryOwnershipM;
        view.ChangeFactoryController = changeFactoryController;
        view.MapFactoryController = controller;
        view.ImportResourceSprite = importResourceSprite;
        view.OutlinePosition = outlinePosition;
        view.OutlineRotation = outlineRotation;
        view.PopUpBannerController = popUpBannerController;
        view.DragGuard = dragGuard;
        view.Initialize(SceneDisposer);
        _bestFactory.SetupBestFactoryInDistrictView(o.GetComponentInChildren<BestFactoryInDistrictView>(true)!, factory, bestFactoryInDistrictModel,
            secondFactoryInDistrictOwnershipModel);
        SetupMapUiZoomScalingView(o.AddComponent<MapUiZoomScalingView>(), view);
        return view;
    }

    /// <summary>The island's name grows as the camera zooms out, and its small texts hide from the configured zoom on.</summary>
    public void SetupMapUiZoomScalingView(MapUiZoomScalingView scaling, AbstractMapFactoryView island)
    {
        ArgumentNullException.ThrowIfNull(scaling);
        ArgumentNullException.ThrowIfNull(island);
        var name = (island as MapFactoryView)?.FactoryNameText;
        scaling.UiZoomSizeFactor = _config.UiZoomSizeFactor;
        scaling.UiZoomMinSize = _config.UiZoomMinSize;
        scaling.UiZoomMaxSize = _config.UiZoomMaxSize;
        scaling.DisableUiAtZoomLevel = _config.DisableUiAtZoomLevel;
        if (name != null) scaling.ObjectsToScale.Add(name.Transform);
        if ((island as MapFactoryView)?.NamePlate is { } plate) scaling.ObjectsToScale.Add(plate.Transform);
        // The buttons grow with the name, so their labels and the price stay readable zoomed out.
        if (island is MapFactoryView { BuyButton: { } buy }) scaling.ObjectsToScale.Add(buy.Transform);
        if (island is MapFactoryView { BuyShine: { } shine }) scaling.ObjectsToScale.Add(shine.Transform);
        if ((island as MapFactoryView)?.RequirementPlate is { } requirementPlate) scaling.ImagesToDisableAtZoomLevel.Add(requirementPlate);
        foreach (var text in island.SceneObject.GetComponentsInChildren<Text>(true))
            if (text != name && text.FontSize < SmallTextSize && text.SceneObject.Parent?.GetComponent<Button>() == null)
                scaling.HideZoomedOut(text, PlatesBehind(text, island.SceneObject).ToArray());
        // The best-factory badge hides whole with its label, not leaving an empty banner.
        if (island.SceneObject.GetComponentInChildren<BestFactoryInDistrictView>(true) is { } best)
            foreach (var picture in best.SceneObject.GetComponentsInChildren<Image>(true)) scaling.ImagesToDisableAtZoomLevel.Add(picture);
        scaling.Camera = _camera ?? throw new InvalidOperationException("The map view is made before its islands.");
        scaling.LateUpdates = _lateUpdates.LateUpdates;
        scaling.Initialize(SceneDisposer);
    }

    /// <summary>
    /// The plates a small text of an island stands on: the picture of the text's own parent (not the island, not a
    /// button), and a sibling picture named as a plate that is centred where the text is.
    /// </summary>
    public static IEnumerable<Image> PlatesBehind(Text text, SceneObject island)
    {
        ArgumentNullException.ThrowIfNull(text);
        var parent = text.SceneObject.Parent;
        if (parent == null) yield break;
        if (parent != island && parent.GetComponent<Button>() == null && parent.GetComponent<Image>() is { } own) yield return own;
        var at = text.RectTransform.AnchoredPosition;
        foreach (var sibling in parent.Children)
            if (sibling != text.SceneObject && sibling.Name.EndsWith("Plate", StringComparison.Ordinal) && sibling.GetComponent<Image>() is { } plate
                && System.Numerics.Vector2.Distance(plate.RectTransform.AnchoredPosition, at) < 1f)
                yield return plate;
    }

    /// <summary>The label of a map building hides when the map is zoomed out too far to read it, as the islands' small texts do.</summary>
    public void HideWhenZoomedOut(SceneObject owner, Text label, Image? plate = null)
    {
        ArgumentNullException.ThrowIfNull(owner);
        ArgumentNullException.ThrowIfNull(label);
        var scaling = owner.AddComponent<MapUiZoomScalingView>();
        scaling.UiZoomSizeFactor = _config.UiZoomSizeFactor;
        scaling.UiZoomMinSize = _config.UiZoomMinSize;
        scaling.UiZoomMaxSize = _config.UiZoomMaxSize;
        scaling.DisableUiAtZoomLevel = _config.DisableUiAtZoomLevel;
        scaling.TextToDisableAtZoomLevel.Add(label);
        if (plate != null) scaling.ImagesToDisableAtZoomLevel.Add(plate);
        scaling.Camera = _camera ?? throw new InvalidOperationException("The map view is made before its buildings.");
        scaling.LateUpdates = _lateUpdates.LateUpdates;
        scaling.Initialize(SceneDisposer);
    }

    public FactoryProgressMarkerView CreateFactoryProgressMarkerView(Engine.Transform parent, LevelModel slotsLevelModel,
        BarrierUnlockAccumulationModel barrierUnlockAccumulationModel, Factory factory, HighlightedFactoryIslandModel? highlightedFactoryIslandModel)
    {
        var o = new SceneObject("Progress Marker");
        o.SetParent((parent ?? throw new ArgumentNullException(nameof(parent))).SceneObject, false);
        var view = MapTemplates.BuildMarker(o);
        view.HighlightedFactoryIslandModel = highlightedFactoryIslandModel;
        view.Config = _markerConfig;
        view.BarrierUnlockAccumulationModel = barrierUnlockAccumulationModel;
        view.SlotsLevelModel = slotsLevelModel;
        view.Factory = factory;
        view.FrameProvider = _frames;
        view.Initialize(SceneDisposer);
        return view;
    }

    public FactoryProgressMarkerView CreateEventFactoryProgressMarkerView(Engine.Transform parent, LevelModel eventSlotsModel,
        BarrierUnlockAccumulationModel barrierUnlockAccumulationModel, Factory factory) =>
        CreateFactoryProgressMarkerView(parent, eventSlotsModel, barrierUnlockAccumulationModel, factory, null);

    /// <summary>The event island under <paramref name="mapEventFactoryRoot"/> and its controller.</summary>
    public VcBundle<MapEventFactoryView, MapEventFactoryController> CreateMapEventFactoryVcBundle(Engine.Transform mapEventFactoryRoot,
        IMapEventSelectorStandIn selectorModel, Factory currentFactory, IMapFactoryIdleCash? idleModel, ChangeFactoryModel changeFactoryModel,
        IOwnershipModel eventFactoryFeatureUnlocked, PopUpBannerController popUpBannerController, ILogger logger, Action? openBadgesPanel = null)
    {
        var controller = AddToScene(new MapEventFactoryController(currentFactory, openBadgesPanel, _vibration));
        var o = new SceneObject("Event Island");
        o.SetParent((mapEventFactoryRoot ?? throw new ArgumentNullException(nameof(mapEventFactoryRoot))).SceneObject, false);
        var view = MapTemplates.BuildEventIsland(o);
        // The event district's first island place says where in the district the island stands.
        o.GetComponent<RectTransform>()!.AnchoredPosition = _layout.Of(District.FoodEventDistrict).Factories[0].Parent;
        view.EventSelector = selectorModel;
        view.IdleModel = idleModel;
        view.ChangeFactoryModel = changeFactoryModel;
        view.EventBus = EventBus;
        view.EventFactoryFeatureUnlocked = eventFactoryFeatureUnlocked;
        view.MapEventFactoryController = controller;
        view.AllMapEventFactoryVisualsConfig = _eventVisuals;
        view.PopUpBannerController = popUpBannerController;
        view.BannerColor = _layout.Of(District.FoodEventDistrict).Banner;
        view.Logger = logger;
        view.EventIdAtLoad = selectorModel.CurrentEvent.CurrentValue?.EventId ?? -1;
        view.Initialize(SceneDisposer);
        SetupMapUiZoomScalingView(o.AddComponent<MapUiZoomScalingView>(), view);
        return new VcBundle<MapEventFactoryView, MapEventFactoryController>(view, controller);
    }

    /// <summary>Gives a map building's <see cref="global::_Scripts.Entities.Map.World.TutorialLockedBuildingView"/> both tutorials and the map's colours, and initializes it.</summary>
    public TutorialLockedBuildingView SetupTutorialLockedBuildingView(TutorialLockedBuildingView view, ITutorialModel featureTutorialModel,
        ITutorialModel previousFeatureTutorialModel)
    {
        ArgumentNullException.ThrowIfNull(view);
        view.FeatureTutorialModel = featureTutorialModel ?? throw new ArgumentNullException(nameof(featureTutorialModel));
        view.PreviousFeatureTutorialModel = previousFeatureTutorialModel ?? throw new ArgumentNullException(nameof(previousFeatureTutorialModel));
        view.MapConfig = _config;
        view.Initialize(SceneDisposer);
        return view;
    }

    public static string IslandName(Factory factory) => "Factory Island " + (int)factory;

    public static string DistrictName(District district) => district.IsEventDistrict() ? "Event District " + (int)district / 1000 : "District " + (int)district;
}
