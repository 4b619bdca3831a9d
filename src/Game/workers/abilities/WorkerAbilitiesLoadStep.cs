using System.Numerics;
using _Scripts.Core.Services.Dispatcher;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Floor;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Logistics;
using _Scripts.Entities.FactoryFloor.Workstations;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Workers.Abilities.Init;
using _Scripts.Entities.Workers.Abilities.Renderers;
using _Scripts.Entities.Workers.Abilities.Views;
using _Scripts.Entities.Workers.Roster.Init;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Workers.Abilities;

/// <summary>
/// The workers' abilities of the factory in a factory load (frame 45): one ability button per workstation (and per
/// workstation bought later), registered over an effect layer on the floor; then the renderers' set-up, the ability
/// bundles of the regular and then the super workers, and the activate-all button in the HUD's bottom strip. A running
/// chest pays out on pause and quit; the saver writes after every pause and quit listener, so the payout is in the save.
/// Publishes the <see cref="global::_Scripts.Entities.Workers.Abilities.Init.FactoryWorkerAbilitiesAssembly"/>.
/// </summary>
public sealed class WorkerAbilitiesLoadStep(
    WorkerAbilityFactory abilities,
    WorkerAbilityExecutorFactory executors,
    WorkerAbilityRendererFactory renderers,
    IDispatcher dispatcher,
    IEventBus eventBus,
    TimeProvider clock,
    ActivateAllAbilitiesButtonConfig activateAllButton) : IFactoryLoadStep
{
    public const string AbilityEffectsLayerName = "Ability Effects";

    /// <summary>How far below the workstation's output the sell-value glow stands, so it stays under the level button.</summary>
    private static readonly Vector2 SellValueGlowBelowOutput = new(0, -14);

    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.WorkerAbilities, 0, Build)];

    public IEnumerable<Type> Publishes => [typeof(FactoryWorkerAbilitiesAssembly)];

    /// <summary>The workers' abilities of this factory, their buttons on the workstations and the activate-all button.</summary>
    public FactoryWorkerAbilitiesAssembly? Abilities { get; private set; }
    public WorkerAbilityActivationViewRegistry? AbilityViews { get; private set; }
    public WorkerActivateAllAbilitiesView? ActivateAllAbilities { get; private set; }

    private void Build(FactoryLoadingContext context)
    {
        var disposer = context.Disposer;
        var p = context.Get<ProductionFloorAssembly>();
        var l = context.Get<FactoryLogistics>();
        var floor = context.Get<FactoryFloorView>();
        var workers = context.Get<FactoryWorkersAssembly>();
        var scrollable = context.Find<ScrollableModel>();
        var banner = context.Get<PopUpBannerController>();
        var layer = RectTransform.Create(AbilityEffectsLayerName, floor.Floor);
        layer.Stretch();
        var registry = new WorkerAbilityActivationViewRegistry(layer);
        AbilityViews = registry;
        var config = new WorkerAbilityConfig();
        void AddActivationView(WorkstationParts ws)
        {
            if (!floor.WorkstationViews.TryGetValue(ws.Slot, out var station)) return;
            var button = WorkerAbilityActivationView.Create(floor.Floor, ws.Slot);
            button.GetComponent<RectTransform>()!.Place(new Vector2(0, 1), WorkerAbilityActivationView.Size,
                floor.AbilityButtonPosition(ws.Slot), new Vector2(0, 0.5f));
            foreach (var ability in Enum.GetValues<WorkerAbility>())
            {
                var anchor = RectTransform.Create("Effect Anchor " + ability, station.SceneObject);
                // The import pipe comes down from the workstation's top edge onto its input pile, and the sell-value glow
                // sits on the output under the level button: both clear of it.
                anchor.AnchoredPosition = ability switch
                {
                    WorkerAbility.ImportPipeline => new Vector2(station.InputPile.GetComponent<RectTransform>()!.AnchoredPosition.X, WorkStationView.Size.Y / 2),
                    WorkerAbility.ProductionSellValueBoost or WorkerAbility.EpicProductionSellValueBoost => station.OutputStorageParent!.GetComponent<RectTransform>()!.AnchoredPosition + SellValueGlowBelowOutput,
                    _ => Vector2.Zero,
                };
                button.WorkerEffectAnchorSettings.Add((ability, anchor));
            }
            button.EventBus = eventBus;
            button.WorkerAbilityConfig = config;
            button.WorkerAbilityBundleController = workers.AbilityBundleController;
            button.WorkstationWorkerModel = ws.WorkstationWorkerModel;
            button.ScrollableModel = scrollable;
            button.PopUpBannerController = banner;
            button.Factory = context.Factory;
            button.Initialize(disposer);
            registry.Register(ws.Slot, button);
            Disposable.Create(() => { if (!button.SceneObject.IsDestroyed) Engine.SceneObject.Destroy(button.SceneObject); }).AddTo(disposer);
        }
        foreach (var ws in p.Slots.UnlockedWorkstations) AddActivationView(ws);
        // The floor adds a bought workstation's view first (it subscribed earlier), then its ability button comes here.
        p.Slots.WorkstationAdded.Subscribe(ws =>
        {
            AddActivationView(ws);
            registry.UpdateAllAbilityReferences();
            floor.PutUnderFloorContent(layer.SceneObject);
        }).AddTo(disposer);
        floor.PutUnderFloorContent(layer.SceneObject);

        var market = floor.Market!;
        var marketAnchor = RectTransform.Create("Market Effect Anchor", market.SceneObject);
        var setup = new WorkerAbilityRendererSetup
        {
            CurrentFactory = context.Factory, Anchors = registry, SlotsModel = p.Slots, TimeProvider = clock,
            MarketEffectTarget = () => EffectLayerSpace.ToLayer(layer, marketAnchor),
            // The chest shows and pays out the storages the production fills while the epic worker's effect runs.
            BoostedCashStorage = p.Shared.EpicEffectCashStorage, BoostedCashStorageModel = p.EpicEffectCashStorageModel,
            BoostedProductionOutputStorage = p.Shared.EpicEffectProductionStorage,
            ProductionSaleController = l.ProductionSale, MarketStorage = l.MarketStorage, DistrictCashController = context.Get<FactoryLoadCash>().CashControllers[context.District],
            TotalIncomeMultiplier = l.ProductionSale.GetTotalBoostFactor,
            Interruptions = dispatcher.OnAppPauseEnter.Merge(dispatcher.OnAppQuit),
        };
        Abilities = context.Publish(new FactoryWorkerAbilitiesAssembly(abilities, executors, renderers, setup,
            workers.AbilityBundleController, workers.RegularWorkerBundles, workers.AllWorkerBundles.Skip(workers.RegularWorkerBundles.Count).ToList(), p.Slots, p.SlotsController, l.ProductionSale, l.MarketStorage,
            l.WarehouseSpawner));

        // The activate-all button sits in the HUD's bottom strip (over the floor when the scene has no HUD).
        var strip = context.Find<HudView>()?.BottomHudParent?.SceneObject;
        var all = WorkerActivateAllAbilitiesView.Create(strip ?? floor.Overlay);
        // On the HUD's dark bar the description is written in light ink; over the floor it keeps the dark one.
        if (strip != null && all.Description != null) all.Description.Color = SpriteLibrary.Paper;
        activateAllButton.Place(all.GetComponent<RectTransform>()!, WorkerActivateAllAbilitiesView.Size);
        all.WorkerAbilityBundleController = Abilities.Registry;
        all.WorkerAbilityAvailabilityModel = Abilities.Availability;
        all.PopUpBannerController = banner;
        all.ShowsOnlyWithAbilities = true;
        all.Initialize(disposer);
        Disposable.Create(() => { if (!all.SceneObject.IsDestroyed) Engine.SceneObject.Destroy(all.SceneObject); }).AddTo(disposer);
        ActivateAllAbilities = all;
    }
}
