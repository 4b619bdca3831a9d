using System.Numerics;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.Barriers;
using _Scripts.Entities.FactoryFloor.ChangeFactory;
using _Scripts.Entities.FactoryFloor.FactoryTable;
using _Scripts.Entities.FactoryFloor.Floor;
using _Scripts.Entities.FactoryFloor.Foreshadowing;
using _Scripts.Entities.FactoryFloor.Resources.Init;
using _Scripts.Entities.FactoryFloor.Slots;
using _Scripts.Entities.FactoryFloor.Visuals;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.FactoryVisuals;
using _Scripts.Entities.Ui.Icons;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Map.Visuals;

/// <summary>
/// Builds a factory's background on its floor from the factory visuals (the wall, the floor segments, a table for
/// every slot that hides once the slot is bought) and, in regular factories, the markers of the slots that unlock
/// another factory. Everything it makes goes with the disposer it is given.
/// </summary>
public sealed class FactoryVisualsFactory : AbstractViewFactory
{
    private readonly FactoryVisualsService _factoryVisualsService;
    private readonly VisualsForAllFactoriesConfig _visuals;
    private readonly ForeshadowingVisualsConfig _foreshadowing;
    private readonly ResourceIconsService _resourceIcons;
    private ViewPool<FactoryBackgroundView>? _backgrounds;
    private ViewPool<FactoryFloorMainView>? _floors;
    private ViewPool<WorkstationTableView>? _tables;
    private ViewPool<FactoryUnlockSlotView>? _markers;

    public FactoryVisualsFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot,
        FactoryVisualsService factoryVisualsService, VisualsForAllFactoriesConfig visuals, ForeshadowingVisualsConfig foreshadowing, ResourceIconsService resourceIcons)
        : base(sceneDisposalService, currentScene, eventBus, sceneRoot)
    {
        _factoryVisualsService = factoryVisualsService ?? throw new ArgumentNullException(nameof(factoryVisualsService));
        _visuals = visuals ?? throw new ArgumentNullException(nameof(visuals));
        _foreshadowing = foreshadowing ?? throw new ArgumentNullException(nameof(foreshadowing));
        _resourceIcons = resourceIcons ?? throw new ArgumentNullException(nameof(resourceIcons));
    }

    protected override void SetupViewPools()
    {
        _backgrounds = CreateViewPool(FactoryBackgroundTemplate.Build).AddTo(Disposer);
        _floors = CreateViewPool(t => FactoryFloorMainTemplate.Build(t, _visuals)).AddTo(Disposer);
        _tables = CreateViewPool(WorkstationTableTemplate.Build).AddTo(Disposer);
        _markers = CreateViewPool(FactoryUnlockSlotTemplate.Build).AddTo(Disposer);
    }

    /// <summary>
    /// The background under <paramref name="parent"/> (the floor; it becomes its first child, under everything else on
    /// it): one floor segment per entry of the factory's floor pattern, each with the tables of its five slots, and
    /// the controller that hides the tables of the bought slots, now and on every purchase. With a
    /// <paramref name="camera"/>, only the segments and tables near its view are kept active.
    /// </summary>
    public FactoryBackgroundBundle CreateFactoryBackground(Factory factory, SlotsModel slotsModel, Engine.Transform parent, CompositeDisposable disposer,
        Engine.Rendering.Camera? camera = null)
    {
        ArgumentNullException.ThrowIfNull(slotsModel);
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(disposer);
        var config = _factoryVisualsService.GetFactoryVisualsConfig(factory);
        var view = Pool(_backgrounds).GetView(parent);
        view.SetParent(parent);
        view.Transform.SetAsFirstSibling();
        view.FactoryVisualsConfig = config;
        view.Initialize(disposer);

        var tables = new List<WorkstationTableView>();
        var segments = new List<FactoryFloorMainView>();
        for (var s = 0; s < config.FactoryFloorPattern.Count; s++)
        {
            var segment = Pool(_floors).GetView(parent);
            PositionFactoryFloorMainView(segment, view.MainFloorParent!.Transform, s);
            segment.SceneObject.Name = "Floor Segment " + (s + 1);
            segment.FactoryVisualsConfig = config;
            segment.FactoryBackgroundSegmentConfig = config.FactoryFloorPattern[s];
            segment.VisualsForAllFactoriesConfig = _visuals;
            segment.TopGradientColor = config.WorkstationFloorLightestColor;
            segment.BottomGradientColor = config.WorkstationFloorDarkestColor;
            segment.Initialize(disposer);
            segments.Add(segment);
            var first = s * VisualsForAllFactoriesConfig.WorkstationsPerSegment + 1;
            for (var slot = first; slot < first + VisualsForAllFactoriesConfig.WorkstationsPerSegment; slot++)
                tables.Add(CreateWorkstationLockedView(factory, slot, config, view.WorkstationTablesParent!.Transform, disposer));
        }
        new LockedWorkstationController(tables.Select(t => t.TableParent!).ToList(), slotsModel).AddTo(disposer);
        var culling = view.SceneObject.GetComponent<BackgroundCulling>() ?? view.SceneObject.AddComponent<BackgroundCulling>();
        culling.Clear();
        culling.Camera = camera;
        culling.WorldToFloorY = FactoryFloorView.WorldToFloorY;
        var segmentHeight = -_visuals.SegmentPositionOffsetY;
        for (var s = 0; s < segments.Count; s++) culling.Add(segments[s].SceneObject, GetMainFloorPosition(s), GetMainFloorPosition(s) - segmentHeight);
        var halfRow = -_visuals.WorkstationOffsetY / 2;
        foreach (var table in tables)
        {
            var y = _visuals.GetWorkstationYPos(table.SlotNumber);
            culling.Add(table.SceneObject, y + halfRow, y - halfRow);
        }
        culling.Cull();
        return new FactoryBackgroundBundle(view, tables, segments);
    }

    /// <summary>The y of floor segment <paramref name="segments"/> under the background's floor parent.</summary>
    public float GetMainFloorPosition(int segments) => _visuals.SegmentInitialOffsetY + _visuals.SegmentPositionOffsetY * segments;

    private void PositionFactoryFloorMainView(FactoryFloorMainView view, Engine.Transform parent, int segment)
    {
        view.SetParent(parent);
        var rect = view.GetComponent<RectTransform>()!;
        rect.AnchorMin = new Vector2(0, 1);
        rect.AnchorMax = new Vector2(1, 1);
        rect.SizeDelta = rect.SizeDelta with { X = 0 };
        rect.AnchoredPosition = new Vector2(0, GetMainFloorPosition(segment));
    }

    private WorkstationTableView CreateWorkstationLockedView(Factory factory, int slot, FactoryVisualsConfig config, Engine.Transform parent, CompositeDisposable disposer)
    {
        var table = Pool(_tables).GetView(parent);
        table.SetParent(parent);
        table.SceneObject.Name = "Workstation Table " + slot;
        table.TableParent!.SetActive(true);
        table.FactoryVisualsConfig = config;
        table.VisualsForAllFactoriesConfig = _visuals;
        table.Factory = factory;
        table.SlotNumber = slot;
        table.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 1), WorkstationTableTemplate.Size, _visuals.GetWorkstationLocation(slot), new Vector2(0.5f, 0.5f));
        table.Initialize(disposer);
        return table;
    }

    /// <summary>
    /// The markers of the regular factories that this one unlocks from one of its slots (none start unlocked, none in
    /// an event factory), in the order of the factories' values, each on the floor at its slot's row.
    /// </summary>
    /// <param name="changeFactoryModels">The change-factory model of each candidate factory (its required slot).</param>
    /// <param name="factoryOwnershipModels">Whether each candidate factory is owned.</param>
    /// <param name="barriers">The factory's barriers; a marker glows while the barrier of its segment stands.</param>
    public IReadOnlyList<FactoryUnlockSlotView> CreateFactoryUnlockSlotViews(Factory currentFactory, IFactoryData factoryData, ReadOnlyReactiveProperty<int> unlockedSlots,
        IReadOnlyDictionary<Factory, ChangeFactoryModel> changeFactoryModels, IReadOnlyDictionary<Factory, IOwnershipModel> factoryOwnershipModels,
        IReadOnlyList<BarrierUnlockModel> barriers, ResourceImporter resources, PopUpBannerController banner, ScrollableModel scrollableModel,
        Engine.Transform parent, CompositeDisposable disposer)
    {
        ArgumentNullException.ThrowIfNull(factoryData);
        ArgumentNullException.ThrowIfNull(changeFactoryModels);
        ArgumentNullException.ThrowIfNull(factoryOwnershipModels);
        ArgumentNullException.ThrowIfNull(resources);
        if (currentFactory.IsEventFactory()) return [];
        return UnlockingFactories(currentFactory, factoryData, changeFactoryModels)
            .Select(f => CreateFactoryUnlockSlotView(currentFactory, changeFactoryModels[f], factoryOwnershipModels[f], unlockedSlots, barriers,
                resources.GetImportResourceForFactory(f), banner, scrollableModel, parent, disposer))
            .ToList();
    }

    /// <summary>The regular factories, in declaration order, that unlock from a slot of <paramref name="currentFactory"/>.</summary>
    public static IEnumerable<Factory> UnlockingFactories(Factory currentFactory, IFactoryData factoryData, IReadOnlyDictionary<Factory, ChangeFactoryModel> changeFactoryModels) =>
        Enum.GetValues<Factory>().Where(f => (int)f < 1000 && !factoryData.StartsUnlocked(f) && factoryData.GetConditionFactory(f) == currentFactory
            && changeFactoryModels.TryGetValue(f, out var model) && model.RequiredSlots > 0);

    private FactoryUnlockSlotView CreateFactoryUnlockSlotView(Factory currentFactory, ChangeFactoryModel changeFactoryModel, IOwnershipModel owned,
        ReadOnlyReactiveProperty<int> unlockedSlots, IReadOnlyList<BarrierUnlockModel> barriers, Resource importResource, PopUpBannerController banner,
        ScrollableModel scrollableModel, Engine.Transform parent, CompositeDisposable disposer)
    {
        var segment = (changeFactoryModel.RequiredSlots - 1) / VisualsForAllFactoriesConfig.WorkstationsPerSegment;
        var view = Pool(_markers).GetView(parent);
        view.SetParent(parent);
        view.SceneObject.Name = "Factory Unlock Marker " + changeFactoryModel.RequiredSlots;
        view.NextFactoryOwnershipModel = owned;
        view.UnlockedSlots = unlockedSlots;
        view.ChangeFactoryModel = changeFactoryModel;
        view.BarrierUnlockModel = barriers.FirstOrDefault(b => b.BarrierId == segment);
        view.ScrollableModel = scrollableModel;
        view.ForeshadowingVisualsConfig = _foreshadowing;
        view.VisualsForAllFactoriesConfig = _visuals;
        view.FloorToWorldY = FactoryFloorView.FloorToWorldY;
        view.Factory = currentFactory;
        view.ImportResource = importResource;
        view.ResourceIconsService = _resourceIcons;
        view.PopUpBannerController = banner;
        view.Initialize(disposer);
        return view;
    }

    private static ViewPool<T> Pool<T>(ViewPool<T>? pool) where T : AbstractView =>
        pool ?? throw new InvalidOperationException("The factory visuals factory is used before its view pools were set up.");
}
