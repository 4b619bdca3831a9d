/*
 * Runs a real production floor with four staffed workstations so that worker abilities can be
 * tried by hand. Build prepares savegame data first, then the floor and its logistics, then hires
 * and assigns workers through BuildWorkers, and only then creates the workstation views, ability
 * buttons and effect renderers that refer to them. Everything shares one event bus, one clock and
 * the Game scene's disposer, which ends the subscriptions. Timers keep goods and cash moving, and
 * a few abilities are started at the end so that running, cooling down and ready states can be
 * seen together.
 */
using System.Numerics;
using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.Events.Factories;
using _Scripts.Entities.FactoryFloor.CashStorage;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Confirmation.Init;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Logistics;
using _Scripts.Entities.FactoryFloor.Production;
using _Scripts.Entities.FactoryFloor.Storages;
using _Scripts.Entities.FactoryFloor.Workstations;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Entities.Workers;
using _Scripts.Entities.Workers.Abilities.Init;
using _Scripts.Entities.Workers.Abilities.Renderers;
using _Scripts.Entities.Workers.Abilities.Views;
using _Scripts.Entities.Workers.Balancing.Init;
using _Scripts.Entities.Workers.Hiring.Init;
using _Scripts.Entities.Workers.Roster.Init;
using _Scripts.Entities.Workers.Selection.Init;
using _Scripts.Entities.Workers.Tutorials.Init;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Savegame.Builder;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Wrappers.Factories;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using _Scripts.Services.Savegame.Wrappers.Tutorials;
using Engine;
using Engine.Rendering;
using Engine.Runtime;
using Engine.UI;
using R3;
using WorkstationSlotModel = _Scripts.Entities.FactoryFloor.Workstations.WorkstationWorkerModel;

namespace Brightworks.Desktop.Gallery;

/// <summary>
/// Worker abilities on the first factory's floor, played with the mouse: four assigned workers (a speed boost, a
/// beam to the market, a sell-value boost and a level-up discount), each with its ability button on its workstation. A click starts the
/// effect, drawn on the floor (the glow, the beam with its travelling segments, the golden box); the button then
/// counts the effect down and shows the cooldown. The activate-all button at the top starts every ready ability.
/// Set BRIGHTWORKS_GALLERY_FOCUS=WorkerAbilities to scroll to this page; the first ability is started at once.
/// </summary>
public sealed class WorkerAbilitiesPage : IGalleryPage
{
    private const float Width = 1000f;
    /// <summary>
    /// Leaves the top 300 units for the cash text, the caption, the market and the activate-all
    /// button. The workstation rows are stacked below it.
    /// </summary>
    private const float FloorTop = 300f;
    private const float RowHeight = 300f;
    private const int Rows = 4;
    /// <summary>
    /// Centre of the market measured from the floor's top left corner, with negative y going down.
    /// At 200 × 150 it covers x 760 to 960 and 75 to 225 below the top, clear of the lanes that
    /// start at 280.
    /// </summary>
    private static readonly Vector2 MarketAt = new(860, -150);

    public string Title => "Worker abilities on the factory floor";

    public void Build(SceneObject root, GameHost host)
    {
        // 300 + 4 × 300 + 40 = 1540, so raising Rows makes the page taller by itself.
        GalleryLayout.SetHeight(root, FloorTop + Rows * RowHeight + 40);
        var tables = GalleryPageKit.LoadTables(host);
        GalleryPageKit.EnsureTerms(tables);
        var time = new TimeService(host.Clock);
        var builder = GalleryPageKit.CreateSavegameBuilder(tables, time);
        const Factory factory = Factory.D1_F0_IronOreFactory;
        var district = factory.ToDistrict();
        var bus = GalleryPageKit.CreatePageBus();
        var disposal = new SceneDisposalService(bus);
        var sceneRoot = root.AddComponent<SceneRoot>();
        var logger = new ConsoleLogger();

        var factorySave = new FactorySavegame(builder.CreateFactorySavegameData(district, factory, true));
        // Starts at 2 because the factory data created above is relied on to hold slot 1. Every
        // further slot needs both a workstation entry and a record entry.
        for (var slot = 2; slot <= Rows; slot++)
        {
            factorySave.SlotsSavegame.AddWorkstationSavegameData(builder.CreateWorkstationSavegameData(factory, slot));
            factorySave.SlotsSavegame.AddWorkstationRecordSavegameData(builder.CreateWorkstationRecordSavegameData(slot));
        }
        // Set after the entries for the slots exist and before the floor is built from this
        // savegame, so that the floor comes up with all four workstations unlocked.
        factorySave.SlotsSavegame.LevelSavegame.Level.Value = Rows;
        var cash = new CashModel(new CurrencySavegame(new CurrencySavegameData { Amount = 0 }), district);
        // Used by the floor alone; BuildWorkers makes a separate super cash model for hiring, so
        // the two balances do not affect each other.
        var superCash = new SuperCashModel(new CurrencySavegame(new CurrencySavegameData { Amount = 50 }));
        var floor = new ProductionFloorAssembly(tables, factory, factorySave, builder, host.Clock, bus, logger, cash, superCash, frameProvider: host.FrameRunner);
        // The lifetime of the page's content: the floor is added to it, and the views and
        // subscriptions below are tied to it, so they end together.
        var scene = disposal.GetSceneDisposer(Scenes.Game);
        scene.Add(floor);
        // Takes its slots, cash and skill objects from the floor and does not create its own, so
        // production and logistics work on the same state. Adding it to the floor ties its
        // lifetime to the floor's.
        var logistics = floor.Add(new FactoryLogistics(new FactoryLogisticsSetup
        {
            Factory = factory, EventBus = bus, TimeProvider = host.Clock, ResourceData = floor.Resources, FactorySavegame = factorySave,
            SlotsModel = floor.Slots, SlotsController = floor.SlotsController, CashModel = cash, CashController = floor.CashController,
            WorkFasterSkill = floor.Shared.WorkFasterSkill,
            WarehouseTable = tables.Get<WarehouseEntity>(), MarketTable = tables.Get<MarketEntity>(), MiscTable = tables.Get<MiscEntity>(),
            EventWarehouseTable = tables.GetEvent<WarehouseEntity>(), EventMarketTable = tables.GetEvent<MarketEntity>(),
        }));

        // Comes after the floor because hiring spends through the floor's cash controller, and
        // before the views because they need the ability bundle controller it returns.
        var workers = BuildWorkers(tables, builder, time, bus, disposal, sceneRoot, host, factory, factorySave, cash, floor.CashController, out var workerTable);

        var status = UiBuilder.CreateText(root, "Cash", "", 36, new Vector2(420, 50)).At(0, 0, 420, 50);
        // Subscribed after BuildWorkers has put the cash back to zero, so the sums used for hiring
        // do not pass through this text.
        cash.Amount.Subscribe(a => status.Value = "<b>" + LocalizationService.CashAmount(factory, a, false) + "</b>").AddTo(scene);
        var caption = GalleryLayout.Caption(root, "Click an ability button on a workstation, or Activate for all ready abilities.", 0, 55, 1000, 24);
        var banner = new PopUpBannerController();
        // There is no banner view here: the text of a banner takes the place of the caption, and
        // stays until the next one. The ability buttons and activate-all share this controller, so
        // messages from either end up in the same spot.
        banner.BannerShown.Subscribe(text => caption.Value = "<color=#E5483E><b>" + text + "</b></color>").AddTo(scene);

        var floorRect = RectTransform.Create("Factory Floor", root).At(0, 0, Width, FloorTop + Rows * RowHeight);
        var lanes = UiBuilder.CreateImage(floorRect.SceneObject, "Lanes", new Vector2(Width, Rows * RowHeight), new Color(0.82f, 0.80f, 0.74f));
        lanes.RaycastTarget = false;
        lanes.At(0, FloorTop - 20, Width, Rows * RowHeight);
        var market = UiBuilder.CreateImage(floorRect.SceneObject, "Market", new Vector2(200, 150), Color.White, "PanelGreen");
        market.RectTransform.Place(new Vector2(0, 1), new Vector2(200, 150), MarketAt, new Vector2(0.5f, 0.5f));
        UiBuilder.CreateText(market.SceneObject, "Market Label", LocalizationService.GetLocalizedTerm(LocaKeys.Market), 32, new Vector2(200, 60),
            Color.White, TextAnchor.MiddleCenter);
        var marketAnchor = RectTransform.Create("Market Effect Anchor", market.SceneObject);

        // Created before the workstations because the anchor registry takes it in its constructor;
        // its place in the drawing order is settled after the loop.
        var layer = RectTransform.Create("Ability Effects", floorRect.SceneObject);
        layer.Stretch();
        var anchors = new WorkerAbilityActivationViewRegistry(layer);
        var config = new WorkerAbilityConfig();
        foreach (var w in floor.Slots.UnlockedWorkstations)
        {
            // The middle of the slot's row, with slots counted from 1: slot 1 gives -(300 + 0.5 ×
            // 300) = -450 and slot 4 gives -(300 + 3.5 × 300) = -1350.
            var center = new Vector2(420, -(FloorTop + (w.Slot - 0.5f) * RowHeight));
            var view = WorkStationView.Create(floorRect.SceneObject, w.Slot);
            view.GetComponent<RectTransform>()!.Place(new Vector2(0, 1), WorkStationView.Size, center, new Vector2(0.5f, 0.5f));
            // The workstation, factory, bus and frame provider are set before Initialize, which
            // starts the view with them; the ability button further down follows the same order.
            view.Workstation = w;
            view.Factory = factory;
            view.EventBus = bus;
            view.FrameProvider = host.FrameRunner;
            view.Initialize(scene);

            var seat = new WorkstationSlotModel(factory, w.Slot, workerTable);
            // Registering under the slot number lets the assignment controller reach this seat.
            // The next line forwards its worker id to the workstation's own model, so the floor
            // and the ability button agree on who works there.
            workers.WorkstationAssignmentController.RegisterWorkstationWorkerModel(w.Slot, seat);
            seat.AssignedWorkerId.Subscribe(w.WorkstationWorkerModel.SetAssignedWorker).AddTo(scene);
            var name = UiBuilder.CreateText(floorRect.SceneObject, "Worker " + w.Slot, "", 26, new Vector2(220, 36), SpriteLibrary.Ink, TextAnchor.MiddleCenter);
            name.RectTransform.Place(new Vector2(0, 1), new Vector2(220, 36), center + new Vector2(-260, 120), new Vector2(0.5f, 0.5f));
            seat.AssignedWorkerId.Subscribe(id => name.Value = WorkerTerms.WorkerName(id)).AddTo(scene);

            var button = WorkerAbilityActivationView.Create(floorRect.SceneObject, w.Slot);
            button.GetComponent<RectTransform>()!.Place(new Vector2(0, 1), WorkerAbilityActivationView.Size, center + new Vector2(-260, 30), new Vector2(0.5f, 0.5f));
            // Each button gets an anchor for every ability, whichever worker holds the seat, so a
            // change of worker needs no new anchors.
            foreach (var ability in Enum.GetValues<WorkerAbility>())
            {
                var anchor = RectTransform.Create("Effect Anchor " + ability, view.SceneObject);
                // ImportPipeline is anchored half the view's height above the workstation's
                // middle, at its upper edge; the other abilities act from the middle.
                anchor.AnchoredPosition = ability is WorkerAbility.ImportPipeline ? new Vector2(0, WorkStationView.Size.Y / 2) : Vector2.Zero;
                button.WorkerEffectAnchorSettings.Add((ability, anchor));
            }
            button.EventBus = bus;
            button.WorkerAbilityConfig = config;
            button.WorkerAbilityBundleController = workers.AbilityBundleController;
            button.WorkstationWorkerModel = seat;
            button.PopUpBannerController = banner;
            button.Factory = factory;
            button.Initialize(scene);
            // Stored by slot number, which is also the key used for Views at the end of Build.
            anchors.Register(w.Slot, button);
        }
        // Moves the effect layer behind all its siblings in child order, so that glows and beams
        // are drawn over the workstations and buttons created in the loop.
        layer.Transform.SetAsLastSibling();

        var chestModel = new MarketTransporterCashStorageModel();
        // Boosted cash and boosted output get fresh storages of their own, owned by the floor,
        // while sales, market and cash are the ones logistics and floor already use. The market
        // target is passed as a function, so the anchor's position is converted when an effect
        // asks for it and not once during Build.
        var setup = new WorkerAbilityRendererSetup
        {
            CurrentFactory = factory, Anchors = anchors, SlotsModel = floor.Slots, TimeProvider = host.Clock,
            MarketEffectTarget = () => EffectLayerSpace.ToLayer(layer, marketAnchor),
            BoostedCashStorage = floor.Add(new CashStorageController(chestModel)), BoostedCashStorageModel = chestModel,
            BoostedProductionOutputStorage = floor.Add(new ProductionOutputController(new ProductionOutputModel(
                new ProductionOutputSavegame(builder.CreateProductionOutputSavegameData())))),
            ProductionSaleController = logistics.ProductionSale, MarketStorage = logistics.MarketStorage, DistrictCashController = floor.CashController,
            TotalIncomeMultiplier = logistics.ProductionSale.GetTotalBoostFactor,
        };
        // Joins the worker bundles to the renderers and to the floor's slots, sales, market and
        // warehouse spawner. It needs the anchors filled by the loop above, and its registry and
        // availability model feed the activate-all button below.
        var abilities = new FactoryWorkerAbilitiesAssembly(new WorkerAbilityFactory(disposal, Scenes.Game, bus, sceneRoot, time),
            new WorkerAbilityExecutorFactory(disposal, Scenes.Game, bus, sceneRoot, host.FrameRunner),
            new WorkerAbilityRendererFactory(disposal, Scenes.Game, bus, sceneRoot), setup, workers.AbilityBundleController,
            workers.RegularWorkerBundles, [], floor.Slots, floor.SlotsController, logistics.ProductionSale, logistics.MarketStorage, logistics.WarehouseSpawner);

        var activateAll = WorkerActivateAllAbilitiesView.Create(root);
        activateAll.GetComponent<RectTransform>()!.Place(new Vector2(0, 1), WorkerActivateAllAbilitiesView.Size, new Vector2(260, -190), new Vector2(0.5f, 0.5f));
        activateAll.WorkerAbilityBundleController = abilities.Registry;
        activateAll.WorkerAbilityAvailabilityModel = abilities.Availability;
        activateAll.PopUpBannerController = banner;
        activateAll.Initialize(scene);

        // Keep the floor busy so the effects act on something: the workstations get input and the market's cash shows.
        foreach (var w in floor.Slots.UnlockedWorkstations)
            Observable.Interval(TimeSpan.FromSeconds(1), host.Clock).Subscribe(_ =>
            {
                // A full batch is loaded before the cycle is processed, so each one-second tick
                // finds the input it consumes.
                w.InputStorageController.Load(w.ProductionModel.BatchSize.CurrentValue, w.ActiveRecipeModel.GetInputResource());
                w.ProductionController.ProcessCycle();
            }).AddTo(scene);
        // Puts 40 units into the second unlocked workstation's sell storage every two seconds, so
        // that there are goods waiting to be sold; the beam worker is assigned to slot 2.
        Observable.Interval(TimeSpan.FromSeconds(2), host.Clock).Subscribe(_ =>
            floor.Slots.UnlockedWorkstations[1].SellStorageController.Load(40)).AddTo(scene);

        // The first two run their effect, the third has just ended its effect early and cools down, the fourth is ready.
        abilities.Registry.ActivateEffect(1);
        // Views is keyed by slot from 1, while Bundles below is indexed from 0: Views[3] and
        // Bundles[2] mean the same worker. That worker is activated and then deactivated, which is
        // how it gets into cooldown.
        anchors.Views[2].ActivateWorkerEffect();
        anchors.Views[3].ActivateWorkerEffect();
        abilities.Bundles[2].WorkerAbilityController.Deactivate();
        GalleryFocus.ScrollToIfRequested(this, root, host);
    }

    /// <summary>
    /// Hires one worker per row through the real hiring controller, then overrides their abilities
    /// and assigns them to the slots. Cash in the passed model is overwritten on the way and left
    /// at zero, so call this before anything shows or depends on the balance. The out parameter
    /// returns the worker table that the seats in Build need.
    /// </summary>
    private static FactoryWorkersAssembly BuildWorkers(BalancingTableSet tables, SavegameBuilder builder, TimeService time, IEventBus bus,
        SceneDisposalService disposal, SceneRoot sceneRoot, GameHost host, Factory factory, FactorySavegame factorySave, CashModel cash,
        CashController cashController, out WorkerImporter workerTable)
    {
        var factories = new GalleryWorkerFactories(tables, time, bus, disposal, sceneRoot, host);
        workerTable = factories.WorkerTable;
        var (hiring, reroll) = (factories.Hiring, factories.Reroll);
        var (assignmentFactory, workersFactory) = (factories.AssignmentFactory, factories.WorkersFactory);
        var superCash = new InMemoryCurrencyModel();
        // The same visible model goes to the overlay bundle and to its panel controller, so
        // opening through the controller shows that overlay.
        var overlayVisible = new VisibleModel();
        var overlay = new ConfirmationOverlayFactory(disposal, Scenes.Game, bus, sceneRoot, new ConfirmationConfig())
            .CreateConfirmationVcBundle(overlayVisible, new PanelController(overlayVisible), new SetDisabledOnUnaffordablePurchaseStrategy());
        var tutorials = builder.CreateAllTutorialsSavegameData();
        var workers = new FactoryWorkersAssembly(factory, factorySave, new AllTutorialsSavegame(tutorials), workersFactory,
            new WorkerHiringFactory(disposal, Scenes.Game, bus, sceneRoot, hiring, reroll), new WorkerSelectionFactory(disposal, Scenes.Game, bus, sceneRoot),
            assignmentFactory, new WorkerTutorialFactory(disposal, Scenes.Game, bus, sceneRoot), cash, cashController, superCash,
            new DefaultCurrencyController(superCash), overlay.Controller, new WorkflowAutomationModel(), EventFactorySelectorModel.WithoutEvents(TimeProvider.System));
        for (var i = 0; i < Rows; i++)
        {
            // Sets the balance to exactly the current price before each hire. The cost is read
            // again on every pass, so a price that climbs with the number of workers is still
            // covered.
            cash.SetAmount(workers.HiringCostLadderModel.Cost.CurrentValue);
            workers.HiringController.HireRandomWorker();
        }
        // Removes whatever hiring left behind, so the page starts from zero and later cash comes
        // from the floor.
        cash.SetAmount(0);
        // One worker of each kind the floor can show: a speed boost, the beam worker and a sell-value boost.
        var kinds = new[] { WorkerAbility.WorkstationSpeedBoost, WorkerAbility.BeamToMarket, WorkerAbility.ProductionSellValueBoost, WorkerAbility.WorkstationLevelUpDiscount };
        // Entry i of kinds belongs to bundle i and slot i + 1, so the speed boost lands in slot 1,
        // the beam in 2, the sell-value boost in 3 and the level-up discount in 4. The array must
        // hold at least Rows entries, or this loop runs past its end.
        for (var i = 0; i < Rows; i++)
        {
            var model = workers.RegularWorkerBundles[i].WorkerModel;
            // Only the beam needs a particular worker, so its id is replaced first. The ability is
            // then set for all four, which makes the result independent of whom the random hiring
            // picked.
            if (kinds[i] == WorkerAbility.BeamToMarket) model.SetWorkerId(WorkerId.E_Xenon);
            model.SetWorkerAbility(kinds[i]);
            workers.RegularWorkerBundles[i].WorkerAssignmentMcBundle.Controller.AssignTo(factory, i + 1);
        }
        return workers;
    }
}
