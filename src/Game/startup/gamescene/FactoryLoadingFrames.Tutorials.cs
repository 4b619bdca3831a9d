using _Scripts.Entities.Ui;
using _Scripts.Entities.Workers;
using _Scripts.Services.Savegame.Savegame;
using Engine;

namespace _Scripts.Entities.GameScene;

/// <summary>
/// The tutorials of the factory floor, built with the parts they point at: the rate-us panel's (frame 12), the first
/// workstation's, the workers' and the buy-next-workstation button's (37), the warehouse's (39), the market's (40), the
/// level-ups of both buildings (43) and buying the next workstation (45). Every model is made by the scene's tutorial
/// factory over its saved state and is counted by the scene's arrow count.
/// </summary>
public sealed partial class FactoryLoadingFrames
{
    public const string WorkerHiredTutorialName = "Worker Hired Tutorial";
    public const string WorkerAssignmentTutorialName = "Worker Assignment Tutorial";

    private readonly Dictionary<int, WorkstationWorkerButtonView> _workerButtons = new();

    public TutorialModel? RateUsTutorial { get; private set; }
    public TutorialModel? TapOnResourceTutorial { get; private set; }
    public TutorialModel? WorkstationLevelTutorial { get; private set; }
    public TutorialModel? WarehouseTransporterTutorial { get; private set; }
    public TutorialModel? WarehouseManagerTutorial { get; private set; }
    public TutorialProgress? MarketTransporterTutorial { get; private set; }
    public TutorialProgress? MarketManagerTutorial { get; private set; }
    public TutorialProgress? MarketLevelUpTutorial { get; private set; }
    public TutorialProgress? WarehouseLevelUpTutorial { get; private set; }
    public TutorialModel? UnlockPurchaseNextWorkstationTutorial { get; private set; }

    /// <summary>Each worker button on the floor, by slot.</summary>
    public IReadOnlyDictionary<int, WorkstationWorkerButtonView> WorkerButtons => _workerButtons;

    /// <summary>A tutorial of this scene over its saved state, for the floor's controllers that drive it.</summary>
    private TutorialProgress SceneTutorial(TutorialSavegame saved) => _s.Tutorials.Tutorials.CreateTutorialProgress(saved, Factory);

    private void BuildRateUsTutorial() =>
        RateUsTutorial = _s.Tutorials.Features.CreateRateUsTutorialController(null, Production!.Slots.UnlockedSlots, RateUsPanel!.Controller);

    /// <summary>
    /// Slot 1's workstation: tap it to produce (its tap-to-work button shows with the tutorial), the worker tutorials
    /// (the worker button shows once both managers work; arrows at the worker button, the hire button and Assign),
    /// then its level (its level button shows once a worker is assigned; arrows at it and at its panel's level-up).
    /// Then the arrow of the buy-next-workstation button.
    /// </summary>
    private void BuildWorkstationTutorials()
    {
        var floor = Floor!;
        var t = _s.Tutorials;
        if (floor.WorkstationViews.TryGetValue(1, out var first))
        {
            TapOnResourceTutorial = t.Workstations.CreateTapOnResourceTutorial(Factory, first.TapToWorkButton.Transform, first.TapToWorkButton.SceneObject,
                first.TapToWorkButton);
            BuildWorkerTutorials();
            var workstation = Production!.Slots.UnlockedWorkstations[0];
            WorkstationLevelTutorial = t.Workstations.CreateWorkstationLevelTutorial(Factory, first.LevelPanelButton.Transform, [first.LevelPanelButton.SceneObject],
                Workers!.WorkerAssignmentTutorial.Model, floor.WorkstationPanels.TryGetValue(1, out var panel) ? panel.LevelUpButton.Transform : null,
                Context.CashModel!, workstation.LevelModel);
        }
        // The slots drive the unlock-slots tutorial; its arrow points at the buy button.
        var unlockSlots = Production!.UnlockSlotsTutorial;
        if (floor.BuySlotButton is { } buy) t.Tutorials.CreateTutorialView(buy.TutorialArrowParent.Transform, unlockSlots.Model, unlockSlots.Controller, null);
    }

    private void BuildWorkerTutorials()
    {
        if (Workers is not { } workers || WorkerAssignment is not { } panel || !_workerButtons.TryGetValue(1, out var workerButton)) return;
        var t = _s.Tutorials.Tutorials;
        var hired = workers.WorkerHiredTutorial;
        var management = panel.Parts.Management;
        t.CreateTutorialView(workerButton.Transform, hired.Model, hired.Controller, null).SceneObject.Name = WorkerHiredTutorialName;
        if (management.HireRandomWorkerButtonTutorialParent is { } hireParent)
            t.SetupTutorialView(t.GetPanelTutorialView(hireParent), hired.Model, hired.Controller, [workerButton.SceneObject],
                finishButton: management.HireRandomWorkerButton);
        var assigned = workers.WorkerAssignmentTutorial;
        t.CreateTutorialView(workerButton.Transform, assigned.Model, assigned.Controller, null).SceneObject.Name = WorkerAssignmentTutorialName;
        if (panel.Parts.Popup.AssignButton is { } assign)
            t.SetupTutorialView(t.GetPanelTutorialView(assign.Transform), assigned.Model, assigned.Controller, null, finishButton: assign);
    }

    /// <summary>The first warehouse transporter's tutorial (a new game's first) and the warehouse manager's.</summary>
    private void BuildWarehouseTutorials()
    {
        var floor = Floor!;
        var t = _s.Tutorials.Warehouse;
        if (floor.WarehouseTransporters.Count > 0)
        {
            var first = floor.WarehouseTransporters[0];
            WarehouseTransporterTutorial = t.CreateWarehouseTransporterTutorial(Factory, first.Root.Transform, first.Root.SceneObject, first.Button);
        }
        if (floor.Warehouse is { } warehouse)
            WarehouseManagerTutorial = t.CreateWarehouseManagerTutorial(Factory, warehouse.HireButton.Transform, warehouse.ManagerOffer,
                Context.CashModel!, Logistics!.WarehouseManager);
    }

    /// <summary>The first market transporter's tutorial and the market manager's.</summary>
    private void BuildMarketTutorials()
    {
        var floor = Floor!;
        var t = _s.Tutorials.Market;
        if (floor.MarketTransporters.Count > 0)
        {
            var first = floor.MarketTransporters[0];
            MarketTransporterTutorial = t.CreateMarketTransporterTutorial(Factory, first.Root.Transform, first.Root.SceneObject, first.Button);
        }
        if (floor.Market is { } market)
            MarketManagerTutorial = t.CreateMarketManagerTutorial(Factory, market.HireButton.Transform, market.ManagerOffer,
                Context.CashModel!, Logistics!.MarketManager, Logistics.WarehouseManager);
    }

    /// <summary>The market's level-up shows once workstation 1 reaches level 3, the warehouse's once the market reaches level 10.</summary>
    private void BuildLevelUpTutorials()
    {
        var floor = Floor!;
        var l = Logistics!;
        if (floor.Market is { } market)
            MarketLevelUpTutorial = _s.Tutorials.Market.CreateMarketLevelUpTutorial(Factory, market.LevelUpButton.Transform, [market.LevelUpButton.SceneObject], l.MarketLevel);
        if (floor.Warehouse is { } warehouse)
            WarehouseLevelUpTutorial = _s.Tutorials.Warehouse.CreateWarehouseLevelUpTutorial(Factory, warehouse.LevelUpButton.Transform,
                [warehouse.LevelUpButton.SceneObject], l.MarketLevel, l.WarehouseLevel);
    }

    /// <summary>The buy-next-workstation button shows once the warehouse reaches level 3.</summary>
    private void BuildUnlockPurchaseNextWorkstationTutorial()
    {
        if (Floor!.BuySlotButton is not { } buy) return;
        UnlockPurchaseNextWorkstationTutorial = _s.Tutorials.Features.CreateUnlockPurchaseNextWorkstationTutorial(Factory, null, [buy.SceneObject],
            Logistics!.WarehouseLevel.Level);
    }
}
