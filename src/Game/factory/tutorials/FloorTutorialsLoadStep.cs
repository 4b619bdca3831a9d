using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Floor;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Logistics;
using _Scripts.Entities.FactoryFloor.RateUs;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Entities.Ui.Tutorials;

namespace _Scripts.Entities.FactoryFloor.Tutorials;

/// <summary>
/// The tutorials of the factory floor in a factory load, each built right after the parts it points at: the rate-us
/// panel's (frame 12), the first workstation's and the buy-next-workstation button's (37), the warehouse's
/// (39), the market's (40), the level-ups of both buildings (43) and buying the next workstation (45, after the worker
/// abilities). Every model is made by the scene's tutorial factory over its saved state and is counted by the scene's
/// arrow count. The workers' own tutorials are the workers' load step's. Publishes the
/// <see cref="global::_Scripts.Entities.FactoryFloor.Tutorials.WarehouseManagerHiringTutorial"/> of a floor with a warehouse.
/// </summary>
public sealed class FloorTutorialsLoadStep(
    TutorialFactory tutorials,
    WarehouseTutorialFactory warehouseTutorials,
    MarketTutorialFactory marketTutorials,
    WorkstationTutorialFactory workstationTutorials,
    FeatureTutorialFactory featureTutorials) : IFactoryLoadStep
{
    /// <summary>Order of each tutorial in its frame: after what it points at.</summary>
    public const int Order = 10;

    public IEnumerable<FactoryLoadPart> Parts =>
    [
        new(FactoryLoadFrame.SlotsModel, Order, BuildRateUsTutorial),
        new(FactoryLoadFrame.ChooseRecipePanel, FactoryLoadOrder.InChooseRecipePanel.FloorTutorials, BuildWorkstationTutorials),
        new(FactoryLoadFrame.WarehousePanel, Order, BuildWarehouseTutorials),
        new(FactoryLoadFrame.Market, Order, BuildMarketTutorials),
        new(FactoryLoadFrame.Idle, Order, BuildLevelUpTutorials),
        new(FactoryLoadFrame.WorkerAbilities, Order, BuildUnlockPurchaseNextWorkstationTutorial),
    ];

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

    public IEnumerable<Type> Publishes => [typeof(WarehouseManagerHiringTutorial)];

    private void BuildRateUsTutorial(FactoryLoadingContext context)
    {
        RateUsTutorial = featureTutorials.CreateRateUsTutorialController(null, context.Get<ProductionFloorAssembly>().Slots.UnlockedSlots,
            context.Get<RateUsPanels>().RateUs.Controller);
    }

    /// <summary>
    /// Slot 1's workstation: tap it to produce (its tap-to-work button shows with the tutorial), then, after the worker
    /// tutorials, its level (its level button shows once a worker is assigned; arrows at it and at its panel's level-up).
    /// Then the arrow of the buy-next-workstation button.
    /// </summary>
    private void BuildWorkstationTutorials(FactoryLoadingContext context)
    {
        var floor = context.Get<FactoryFloorView>();
        var production = context.Get<ProductionFloorAssembly>();
        var factory = context.Factory;
        if (floor.WorkstationViews.TryGetValue(1, out var first))
        {
            TapOnResourceTutorial = workstationTutorials.CreateTapOnResourceTutorial(factory, first.TapToWorkButton.Transform,
                first.TapToWorkButton.SceneObject, first.TapToWorkButton);
            var workstation = production.Slots.UnlockedWorkstations[0];
            WorkstationLevelTutorial = workstationTutorials.CreateWorkstationLevelTutorial(factory, first.LevelPanelButton.Transform,
                [first.LevelPanelButton.SceneObject], context.Get<IWorkerAssignmentTutorial>().WorkerAssignmentTutorial.Model,
                floor.WorkstationPanels.TryGetValue(1, out var panel) ? panel.LevelUpButton.Transform : null, context.Get<FactoryLoadCash>().CashModel, workstation.LevelModel);
        }
        // The slots drive the unlock-slots tutorial; its arrow points at the buy button.
        var unlockSlots = production.UnlockSlotsTutorial;
        if (floor.BuySlotButton is { } buy) tutorials.CreateTutorialView(buy.TutorialArrowParent.Transform, unlockSlots.Model, unlockSlots.Controller, null);
    }

    /// <summary>The first warehouse transporter's tutorial (a new game's first) and the warehouse manager's.</summary>
    private void BuildWarehouseTutorials(FactoryLoadingContext context)
    {
        var floor = context.Get<FactoryFloorView>();
        if (floor.WarehouseTransporters.Count > 0)
        {
            var first = floor.WarehouseTransporters[0];
            WarehouseTransporterTutorial = warehouseTutorials.CreateWarehouseTransporterTutorial(context.Factory, first.Root.Transform, first.Root.SceneObject, first.Button);
        }
        if (floor.Warehouse is { } warehouse)
        {
            WarehouseManagerTutorial = warehouseTutorials.CreateWarehouseManagerTutorial(context.Factory, warehouse.HireButton.Transform, warehouse.ManagerOffer,
                context.Get<FactoryLoadCash>().CashModel, context.Get<FactoryLogistics>().WarehouseManager);
            context.Publish(new WarehouseManagerHiringTutorial(WarehouseManagerTutorial));
        }
    }

    /// <summary>The first market transporter's tutorial and the market manager's.</summary>
    private void BuildMarketTutorials(FactoryLoadingContext context)
    {
        var floor = context.Get<FactoryFloorView>();
        if (floor.MarketTransporters.Count > 0)
        {
            var first = floor.MarketTransporters[0];
            MarketTransporterTutorial = marketTutorials.CreateMarketTransporterTutorial(context.Factory, first.Root.Transform, first.Root.SceneObject, first.Button);
        }
        if (floor.Market is { } market)
        {
            var logistics = context.Get<FactoryLogistics>();
            MarketManagerTutorial = marketTutorials.CreateMarketManagerTutorial(context.Factory, market.HireButton.Transform, market.ManagerOffer,
                context.Get<FactoryLoadCash>().CashModel, logistics.MarketManager, logistics.WarehouseManager);
        }
    }

    /// <summary>The market's level-up shows once workstation 1 reaches level 3, the warehouse's once the market reaches level 10.</summary>
    private void BuildLevelUpTutorials(FactoryLoadingContext context)
    {
        var floor = context.Get<FactoryFloorView>();
        var l = context.Get<FactoryLogistics>();
        // The workstations stand on the floor by now: workstation 1's level as loaded counts for the market's tutorial.
        var first = context.Get<ProductionFloorAssembly>().Slots.UnlockedWorkstations.FirstOrDefault(w => w.Slot == 1);
        if (floor.Market is { } market)
            MarketLevelUpTutorial = marketTutorials.CreateMarketLevelUpTutorial(context.Factory, market.LevelUpButton.Transform, [market.LevelUpButton.SceneObject], l.MarketLevel,
                [TutorialHighlightRing.AddTo(market.LevelUpButton)], first?.LevelModel);
        if (floor.Warehouse is { } warehouse)
            WarehouseLevelUpTutorial = warehouseTutorials.CreateWarehouseLevelUpTutorial(context.Factory, warehouse.LevelUpButton.Transform,
                [warehouse.LevelUpButton.SceneObject], l.MarketLevel, l.WarehouseLevel, [TutorialHighlightRing.AddTo(warehouse.LevelUpButton)]);
    }

    /// <summary>The buy-next-workstation button shows once the warehouse reaches level 3.</summary>
    private void BuildUnlockPurchaseNextWorkstationTutorial(FactoryLoadingContext context)
    {
        if (context.Get<FactoryFloorView>().BuySlotButton is not { } buy) return;
        UnlockPurchaseNextWorkstationTutorial = featureTutorials.CreateUnlockPurchaseNextWorkstationTutorial(context.Factory, null, [buy.SceneObject],
            context.Get<FactoryLogistics>().WarehouseLevel.Level, [TutorialHighlightRing.AddTo(buy.BuyButton)]);
    }
}
