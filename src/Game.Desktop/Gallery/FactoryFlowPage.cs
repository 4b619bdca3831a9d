/*
 * Assembles a small working factory from the game's models and lays its views out in rows. Build
 * prepares the savegame first, then the production floor and the logistics that take it, and only
 * then the views, which get their models before Initialize. Workstations and transporters are
 * added through local functions, called once for those that exist and again by subscriptions for
 * those that come later. Workstations, the slot buyer and the transporters' stops take their
 * places from RowCenter, and the FixedPoint table tells flying icons where a workstation is.
 * Subscriptions and added objects belong to the floor's scene.
 */
using System.Numerics;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.Flow;
using _Scripts.Entities.FactoryFloor.Logistics;
using _Scripts.Entities.FactoryFloor.Transport;
using _Scripts.Entities.FactoryFloor.Workstations;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Savegame.Wrappers.Factories;
using Engine;
using Engine.Runtime;
using Engine.UI;
using R3;

namespace Brightworks.Desktop.Gallery;

/// <summary>
/// The first factory from end to end, played with the mouse: the warehouse at the top left sends its transporters
/// down the row with the recipes' input, the workstations work it into goods (click one to work a batch), and the
/// market's transporters on the right carry the cash up to the market, which sells it for the district's cash at
/// once. Click a waiting transporter to send it off; the buildings' buttons buy their levels and hire their managers,
/// after which the transporters go by themselves.
/// </summary>
[GalleryFocusName("factory")]
public sealed class FactoryFlowPage : IGalleryPage
{
    private const float Width = 1000f;
    private const float FloorTop = 380f;
    private const float RowHeight = 320f;
    private const int Rows = 4;
    private static readonly Vector2 WarehouseAt = new(180, -220);
    private static readonly Vector2 MarketAt = new(820, -220);
    private const float WorkstationX = 500f;

    public string Title => "A factory from warehouse to market";

    public void Build(SceneObject root, GameHost host)
    {
        // With four rows of 320 below a top of 380 the floor is 1660 high; the page adds 60.
        var floorHeight = FloorTop + Rows * RowHeight;
        GalleryLayout.SetHeight(root, floorHeight + 60);
        var tables = GalleryPageKit.LoadTables(host);
        var builder = GalleryPageKit.CreateSavegameBuilder(tables, new TimeService(host.Clock));
        const Factory factory = Factory.D1_F0_IronOreFactory;
        var district = factory.ToDistrict();
        var savegame = new FactorySavegame(builder.CreateFactorySavegameData(district, factory, true));
        for (var slot = 2; slot <= 3; slot++)
        {
            // A slot needs both entries, the workstation data and its record, so they are added in
            // pairs.
            savegame.SlotsSavegame.AddWorkstationSavegameData(builder.CreateWorkstationSavegameData(factory, slot));
            savegame.SlotsSavegame.AddWorkstationRecordSavegameData(builder.CreateWorkstationRecordSavegameData(slot));
        }
        // Keeps the slot level in step with the slots filled above, up to 3, and is set before the
        // production floor is built from the savegame. Change it together with the loop's upper
        // bound.
        savegame.SlotsSavegame.LevelSavegame.Level.Value = 3;
        var cash = GalleryPageKit.Cash(600, district);
        var superCash = GalleryPageKit.SuperCash(50);
        var bus = GalleryPageKit.CreatePageBus();
        var floor = new ProductionFloorAssembly(tables, factory, savegame, builder, host.Clock, bus, new ConsoleLogger(), cash, superCash,
            frameProvider: host.FrameRunner);
        // The page shares the floor's own disposer, so its subscriptions end together with the
        // floor's objects.
        var disposer = floor.Scene;
        var logistics = floor.Add(new FactoryLogistics(new FactoryLogisticsSetup
        {
            Factory = factory, EventBus = bus, TimeProvider = host.Clock, ResourceData = floor.Resources, FactorySavegame = savegame,
            SlotsModel = floor.Slots, SlotsController = floor.SlotsController, CashModel = cash, CashController = floor.CashController,
            WorkFasterSkill = floor.Shared.WorkFasterSkill,
            WarehouseTable = tables.Get<WarehouseEntity>(), MarketTable = tables.Get<MarketEntity>(), MiscTable = tables.Get<MiscEntity>(),
            EventWarehouseTable = tables.GetEvent<WarehouseEntity>(), EventMarketTable = tables.GetEvent<MarketEntity>(),
        }));
        // The floor is built before the logistics and cannot ask them, so the state of the two
        // managers is pushed back to it from here.
        logistics.ManagerPool.BothManagersActive.Subscribe(both => floor.BothManagersActive.Value = both).AddTo(disposer);

        var status = UiBuilder.CreateText(root, "Cash", "", 40, new Vector2(420, 56)).At(330, 0, 420, 56);
        cash.Amount.Subscribe(a => status.Value = "<b>" + LocalizationService.CashAmount(factory, a, false) + "</b>").AddTo(disposer);
        UiBuilder.CreateButton(root, "More Cash", "+1000 cash", new Vector2(180, 56), "ButtonGold", 26).At(800, 0, 180, 56)
            .OnClickAsObservable().Subscribe(_ => floor.CashController.Earn(1000, CurrencyGainLocation.UnTracked)).AddTo(disposer);
        GalleryLayout.Caption(root, "Click a waiting transporter to send it, a workstation to work a batch; buy levels and managers on the buildings.", 0, 60, 1000, 24);

        var floorRect = RectTransform.Create("Factory Floor", root).At(0, 0, Width, floorHeight);
        var lanes = UiBuilder.CreateImage(floorRect.SceneObject, "Lanes", new Vector2(Width, floorHeight - FloorTop + 60), new Color(0.82f, 0.80f, 0.74f));
        // The image is only a backdrop and should not catch clicks meant for the floor.
        lanes.RaycastTarget = false;
        lanes.At(0, FloorTop - 60, Width, floorHeight - FloorTop + 60);
        var f = floorRect.SceneObject;

        var warehouse = Building(f, true, logistics, cash, factory, host);
        warehouse.Root.AnchoredPosition = WarehouseAt;
        var market = Building(f, false, logistics, cash, factory, host);
        market.Root.AnchoredPosition = MarketAt;
        warehouse.Initialize(disposer);
        market.Initialize(disposer);

        // Filled as workstations appear and read by the transporters' FlowTarget at call time, so
        // a workstation bought later is found as well.
        var points = new Dictionary<int, FixedPoint>();
        void AddWorkstation(WorkstationParts w)
        {
            var view = WorkStationView.Create(f, w.Slot);
            var center = RowCenter(w.Slot);
            // The anchor is the parent's top left corner and the pivot the view's middle, so the
            // row centre can be used as it is.
            view.GetComponent<RectTransform>()!.Place(new Vector2(0, 1), WorkStationView.Size, center, new Vector2(0.5f, 0.5f));
            view.Workstation = w;
            view.Factory = factory;
            view.EventBus = bus;
            view.FrameProvider = host.FrameRunner;
            view.Initialize(disposer);
            points[w.Slot] = new FixedPoint(center);
        }
        foreach (var w in floor.Slots.UnlockedWorkstations) AddWorkstation(w);
        floor.Slots.WorkstationAdded.Subscribe(AddWorkstation).AddTo(disposer);

        var buy = GalleryPageKit.CreateSlotBuyer(f, floor, cash, superCash, factory, new ReactiveProperty<bool>(false));
        buy.Initialize(disposer);
        // Moves the buyer to the row after the last unlocked one: with 3 slots it stands in row 4.
        // With 4 it is hidden, and Min keeps its position at row 4 instead of a fifth row that
        // does not exist.
        floor.Slots.UnlockedSlots.Subscribe(n =>
        {
            var rect = buy.GetComponent<RectTransform>()!;
            rect.SceneObject.SetActive(n < Rows);
            rect.Place(new Vector2(0, 1), rect.SizeDelta, RowCenter(Math.Min(n + 1, Rows)), new Vector2(0.5f, 0.5f));
        }).AddTo(disposer);

        var flowConfig = new ResourceFlowAnimationConfig();
        var flowRect = RectTransform.Create("Flow", f).At(0, 0, Width, floorHeight);
        // Each icon with its view under the flow's rect, as the game's icon factory makes them.
        var pool = floor.Add(new ResourceFlowAnimationPoolController(flowConfig, new Random(18), instantiateNewEntity: () =>
        {
            // Runs when the pool needs another entity. The pool receives only the view model; the
            // icon on the screen follows through the reference set here.
            var model = floor.Add(new ResourceFlowAnimationViewModel(flowConfig, bus));
            var icon = flowConfig.ResourceFlowAnimationEntityPrefab.Instantiate(flowRect.Transform);
            icon.ResourceFlowAnimationViewModel = model;
            icon.ResourceFlowAnimationConfig = flowConfig;
            icon.Factory = factory;
            icon.Time = host.Time;
            icon.Initialize(disposer);
            return model;
        }));

        void AddTransporter(TransporterBundle t, bool isWarehouse)
        {
            var view = TransporterView.Create(f, (isWarehouse ? "Warehouse Transporter " : "Market Transporter ") + (t.Index + 1), isWarehouse);
            // Index % 3 - 1 gives -1, 0 or 1, so warehouse transporters use x = 266, 300 and 334
            // and market ones 666, 700 and 734, on either side of the workstations at 500. A
            // fourth transporter shares the first one's lane.
            var laneX = (isWarehouse ? 300f : 700f) + (t.Index % 3 - 1) * 34f;
            view.Bundle = t;
            view.Factory = factory;
            // Slot 0 or less means the home building, a stop 10 above the first row. X stays the
            // same for each stop, so a transporter keeps to its lane.
            view.SlotPosition = slot => new Vector2(laneX, slot <= 0 ? -(FloorTop - 10) : RowCenter(slot).Y);
            // Slot 0 or less sends icons to the transporter's own building; a slot without a known
            // point falls back to the warehouse.
            view.FlowTarget = slot => slot <= 0 ? (isWarehouse ? warehouse : market) : points.TryGetValue(slot, out var p) ? p : warehouse;
            view.LoadFlow = floor.Add(new ResourceFlowAnimationTriggerViewController(pool, host.Clock));
            // Takes the first unlocked workstation by index, so at least one must exist before a
            // transporter is added.
            view.FirstWorkstationCash = floor.Slots.UnlockedWorkstations[0].SellStorageModel.Cash;
            view.Initialize(disposer);
        }
        foreach (var t in logistics.WarehouseSpawner.Transporters) AddTransporter(t, true);
        foreach (var t in logistics.MarketSpawner.Transporters) AddTransporter(t, false);
        logistics.WarehouseSpawner.TransporterCreated.Subscribe(t => AddTransporter(t, true)).AddTo(disposer);
        logistics.MarketSpawner.TransporterCreated.Subscribe(t => AddTransporter(t, false)).AddTo(disposer);
        // Later siblings are drawn on top, so the move lets the icons fly above the views added so
        // far.
        flowRect.SceneObject.Transform.SetAsLastSibling();

        // Start the demonstration moving: the first trips go out at once and the first workstation has a batch to work.
        foreach (var t in logistics.WarehouseSpawner.Transporters.Concat(logistics.MarketSpawner.Transporters)) t.StateMachine.Click();
        // Done after the views are initialized, so the assignment reaches them as a change.
        floor.Slots.UnlockedWorkstations[0].WorkstationWorkerModel.SetAssignedWorker(WorkerId.C_Donna);
    }

    /// <summary>
    /// Y is negative because positions are measured from the top edge with y growing upwards. Slots
    /// count from 1, and the half step finds the row's middle: slot 1 gives -(380 + 160) = -540,
    /// slot 4 gives -1500.
    /// </summary>
    private static Vector2 RowCenter(int slot) => new(WorkstationX, -(FloorTop + (slot - 0.5f) * RowHeight));

    /// <summary>
    /// Picks the warehouse or the market side of the logistics for each property. The view comes
    /// back uninitialized; the caller places it and then calls Initialize.
    /// </summary>
    private static TransportBuildingView Building(SceneObject parent, bool isWarehouse, FactoryLogistics l, ICurrencyModel cash, Factory factory, GameHost host)
    {
        var view = TransportBuildingView.Create(parent, isWarehouse);
        view.Factory = factory;
        view.CashModel = cash;
        view.TimeProvider = host.Clock;
        view.LevelModel = isWarehouse ? l.WarehouseLevel : l.MarketLevel;
        view.LevelController = isWarehouse ? l.WarehouseLevelController : l.MarketLevelController;
        view.SpawnerModel = isWarehouse ? l.WarehouseSpawnerModel : l.MarketSpawnerModel;
        view.RateModel = isWarehouse ? l.WarehouseRate : l.MarketRate;
        view.ManagerModel = isWarehouse ? l.WarehouseManager : l.MarketManager;
        view.ManagerController = isWarehouse ? l.WarehouseManagerController : l.MarketManagerController;
        // Only the market sells, so the warehouse view has no sale controller and must cope with
        // null.
        view.SaleController = isWarehouse ? null : l.Sale;
        return view;
    }

    /// <summary>
    /// A target that does not move: workstations keep their rows, so the centre can be stored once.
    /// </summary>
    private sealed class FixedPoint(Vector2 position) : IFlowPoint
    {
        public Vector2 Position { get; } = position;
    }
}
