/*
 * Wires one factory's production the way workstations and slots need it, without a scene on
 * screen. The constructor works in dependency order: table importers, the factory save, the
 * currencies, the upgrade models, then the shared objects that the workstation factory takes.
 * Tests then call BuildWorkstation for a single workstation or BuildSlots for the slot model and
 * controller, and both work with the instances the fixture exposes. Disposables registered through
 * Add go into Scene, which Dispose clears before the host and the savegame kit.
 */
using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Collections;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Timing;
using _Scripts.Entities.FactoryFloor.Analytics;
using _Scripts.Entities.FactoryFloor.BigUpgrades.Init;
using _Scripts.Entities.FactoryFloor.CashStorage;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.FactoryTable;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.Production;
using _Scripts.Entities.FactoryFloor.Recipes.Init;
using _Scripts.Entities.FactoryFloor.Research;
using _Scripts.Entities.FactoryFloor.Resources.Init;
using _Scripts.Entities.FactoryFloor.Slots;
using _Scripts.Entities.FactoryFloor.Slots.Init;
using _Scripts.Entities.FactoryFloor.Storages;
using _Scripts.Entities.FactoryFloor.SuperCash;
using _Scripts.Entities.FactoryFloor.Workers.Balancing;
using _Scripts.Entities.FactoryFloor.Workstations;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Entities.Skills.Models;
using _Scripts.Entities.Workers.Abilities.Executors;
using _Scripts.Services.Savegame.Builder;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Wrappers.Factories;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using Engine.Assets;
using Engine.Runtime;
using Game.Tests.Savegame;
using R3;

namespace Game.Tests.Production;

/// <summary>
/// One factory's production on a headless host: the shipped tables (or a small workstation table of the test's own),
/// a fresh factory save, the district's cash and super cash, and the factories that build workstations and slots.
/// </summary>
internal sealed class FactoryFixture : IDisposable
{
    /// <summary>
    /// Loaded on first use and shared by all fixtures in the process, so treat the tables as
    /// read-only. A test that needs other workstation figures passes its own workstationTable.
    /// </summary>
    private static readonly Lazy<BalancingTableSet> ShippedTables = new(() => new BalancingTableLoader(new AssetLoader(AssetLoader.DefaultContentRoot)).LoadAll());

    private readonly SavegameKit _kit = new();

    public FactoryFixture(Factory factory = _Scripts.Core.Domain.Factory.D1_F0_IronOreFactory, WorkstationEntity? workstationTable = null, double cash = 0, double superCash = 0,
        IDurationModel? epicEffect = null)
    {
        // Property initializers have already run here, so Host, Bus, Log, Scene and EpicCash can
        // be used throughout the constructor.
        Factory = factory;
        var t = ShippedTables.Value;
        Resources = new ResourceImporter([t.Get<ResourceEntity>(), t.GetEvent<ResourceEntity>()], [t.Get<SlotResourceEntity>(), t.GetEvent<SlotResourceEntity>()]);
        // Has to come before the upgrade models are built below, as they ask this importer which
        // factory each resource belongs to.
        Resources.Initialize();
        Recipes = new RecipeImporter([t.Get<RecipeEntity>(), t.GetEvent<RecipeEntity>()]);
        Recipes.Initialize();
        // The test's table replaces only the regular one; the event table is the shipped one in
        // either case.
        Workstations = new WorkstationImporter(workstationTable ?? t.Get<WorkstationEntity>(), t.GetEvent<WorkstationEntity>());
        Workstations.Initialize();
        // The importer holds one current factory, so a test that covers two factories needs a
        // fixture for each.
        Workstations.SetCurrentFactory(factory);
        SlotsTable = new SlotsImporter(t.Get<SlotEntity>(), t.GetEvent<SlotEntity>());
        SlotsTable.Initialize();
        SlotsTable.SetCurrentFactory(factory);
        // The save builder takes its time from the kit, while the workstations take theirs from
        // Host.Clock.
        Builder = new SavegameBuilder(_kit.MetaDataSetter, _kit.Time, SavegameKit.Tables.Value, _kit.Clock);
        FactorySavegame = new FactorySavegame(Builder.CreateFactorySavegameData(factory.ToDistrict(), factory, true));

        // The balance lives in a currency save made here from the cash argument, not in
        // FactorySavegame.
        Cash = Add(new CashModel(new CurrencySavegame(new CurrencySavegameData { Amount = cash }), factory.ToDistrict()));
        CashController = new CashController(Cash);
        SuperCash = Add(new SuperCashModel(new CurrencySavegame(new CurrencySavegameData { Amount = superCash })));
        SuperCashController = new SuperCashController(SuperCash, new AnalyticsServiceStandin());

        // Event factories share the resources listed under DE1_F0_FoodEventFactory, so the filter
        // below has to compare with that factory instead of the one under test.
        var dataFactory = factory.IsEventFactory() ? _Scripts.Core.Domain.Factory.DE1_F0_FoodEventFactory : factory;
        // Only resources of dataFactory get a model, so indexing the dictionary with another
        // factory's resource throws.
        Upgrades = EnumIteratorCache.Resources.Where(r => Resources.GetFactory(r) == dataFactory)
            .ToDictionary(r => r, r => Add(Game.Tests.Skills.Research.StubResearchData.Model(r)));
        // Hands over the same instances the fixture exposes, so money a test earns through
        // CashController is money the workstations see. A given epicEffect isn't added to Scene
        // and stays the caller's to dispose; the default one is created on the host's clock and
        // added.
        Shared = new WorkstationSharedObjects
        {
            Factory = factory,
            EventBus = Bus,
            TimeProvider = Host.Clock,
            ResourceData = Resources,
            SlotResourceData = Resources,
            RecipeData = Recipes,
            WorkstationImporter = Workstations,
            CashModel = Cash,
            CashController = CashController,
            RecipeUpgradeModels = Upgrades,
            WorkFasterSkill = WorkFaster,
            WorkerData = new NoAbilityWorkerDataStandin(),
            EpicEffectCashStorage = Add(new CashStorageController(EpicCash)),
            EpicEffectProductionStorage = Add(new ProductionOutputController(Add(new ProductionOutputModel(
                new ProductionOutputSavegame(Builder.CreateProductionOutputSavegameData()))))),
            BoostedOutput = BoostedOutputFor(epicEffect ?? Add(new InMemoryDurationModel(60, new TimeService(Host.Clock)))),
            AllWorkstationsStatsModel = Add(new AllWorkstationsStatsModel()),
            BigUpgradeRewards = BigUpgradeRewardFactory.OutsideAScene(Bus, new WorkstationBigUpgradeRewardImporter(t.Get<WorkstationBigUpgradesRewardEntity>()),
                Host.FrameRunner, Scene),
            SuperCashController = SuperCashController,
            Logger = Log,
        };
        // Comes last because it takes the finished Shared, together with the Scene that ends what
        // it is given.
        WorkStationFactory = new WorkStationFactory(Shared, Scene);
    }

    public Factory Factory { get; }
    /// <summary>
    /// Starts at a fixed time, so results that depend on the clock repeat from run to run.
    /// </summary>
    public HeadlessHost Host { get; } = new(new GameHostOptions { StartUtc = HeadlessHost.DeterministicStart });
    public SavegameKit.FakeEventBus Bus { get; } = new();
    public RecordingSavegameLogger Log { get; } = new();
    public CompositeDisposable Scene { get; } = new();
    public ResourceImporter Resources { get; }
    public RecipeImporter Recipes { get; }
    public WorkstationImporter Workstations { get; }
    public SlotsImporter SlotsTable { get; }
    public SavegameBuilder Builder { get; }
    public FactorySavegame FactorySavegame { get; }
    public SlotsSavegame SlotsSavegame => FactorySavegame.SlotsSavegame;
    public CashModel Cash { get; }
    public CashController CashController { get; }
    public SuperCashModel SuperCash { get; }
    public SuperCashController SuperCashController { get; }
    public Dictionary<Resource, RecipeUpgradeModel> Upgrades { get; }
    public WorkFasterSkillModel WorkFaster { get; } = Game.Tests.Skills.SkillTables.RedBell();
    public MarketTransporterCashStorageModel EpicCash { get; } = new();
    /// <summary>The slots one purchase buys.</summary>
    public ReactiveProperty<int> LevelsToLevelup { get; } = new(1);
    public WorkstationSharedObjects Shared { get; }
    public WorkStationFactory WorkStationFactory { get; }
    public ImmediatePurchaseConfirmationStandin Confirmation { get; } = new();

    /// <summary>A workstation of the slot over fresh save data (or the given one), as if its slot had just been unlocked.</summary>
    public WorkstationParts BuildWorkstation(int slot = 1, WorkstationSavegame? savegame = null)
    {
        // A given savegame is used as it is, and slot then matters only for the record save below.
        // Pass the slot that the savegame belongs to, or the two will disagree.
        savegame ??= new WorkstationSavegame(Builder.CreateWorkstationSavegameData(Factory, slot));
        // The record save is new on each call, so rebuilding a workstation from an existing
        // savegame doesn't bring back its earlier record.
        return WorkStationFactory.CreateWorkstation(savegame, new WorkstationRecordSavegame(Builder.CreateWorkstationRecordSavegameData(slot)));
    }

    /// <summary>The slots model and controller over the factory's save, with the saved workstations built.</summary>
    public (SlotsModel Model, SlotsController Controller) BuildSlots(ISlotSuperCashPricing? pricing = null, IPurchaseConfirmation? confirmation = null)
    {
        // Works directly over the fixture's factory save, so changes a test makes to SlotsSavegame
        // before this call are what the model starts from.
        var model = Add(new SlotsModel(SlotsTable, SlotsTable, SlotsTable, SlotsSavegame));
        var creation = new SlotCreationController(Factory, Builder, WorkStationFactory, model);
        // By default, super-cash prices assume an idle income of 1 per second and purchases go
        // through Confirmation, where a test can inspect them. The slot check is tied to this
        // fixture's factory.
        var controller = Add(new SlotsController(model, Cash, CashController, Add(new LevelCostReductionModel()), Bus, SuperCash, SuperCashController,
            pricing ?? Pricing(1), confirmation ?? Confirmation, creation, Builder,
            slot => Resources.HasSlotResource(Factory, slot), Log));
        // Needs the finished controller, and has to run before the pair is returned so that the
        // saved workstations are there when the test starts.
        controller.SetupWorkstationCreation();
        return (model, controller);
    }

    /// <summary>
    /// Super-cash prices over a fixed idle income: a cash amount costs as much super cash as the seconds of income it
    /// stands for, within <paramref name="min"/> and <paramref name="max"/>.
    /// </summary>
    public static ISlotSuperCashPricing Pricing(double idleCashPerSecond, int min = 1, int max = 1000)
    {
        // The rows of 1 and the adjustment of 0 keep the conversion neutral, so only the income
        // and the two limits shape a price. With an income of 10 per second, 500 cash stands for
        // 50 seconds and costs 50; 50000 cash would come to 5000 and is held at the default
        // maximum of 1000.
        var data = new FactoryImporter(new FactoryEntity(), new MiscEntity
        {
            Params =
            [
                new() { MiscKey = "SuperCashUniversalConverter", MiscValue = 1 }, new() { MiscKey = "SecondsUniversalConverter", MiscValue = 1 },
                new() { MiscKey = "MinSuperCashCost", MiscValue = min }, new() { MiscKey = "MaxSuperCashCost", MiscValue = max },
                new() { MiscKey = "ResearchSuperCashPower", MiscValue = 1 }, new() { MiscKey = "ResearchSuperCashFactor", MiscValue = 1 },
                new() { MiscKey = "ResearchSuperCashAdjustment", MiscValue = 0 },
            ],
        });
        // An idle-cash factor of 1 makes the active-production rate equal to the given idle rate,
        // since FixedBoostedIdleRate divides by that factor.
        return new CashToSuperCashSlotPricing(new CashToSuperCashCostCalculationController(
            new FixedBoostedIdleRate(idleCashPerSecond, 1), new SuperCashCalculationModel(1, 1), data));
    }

    /// <summary>A workstation table of one slot whose every level has the given batch and time.</summary>
    public static WorkstationEntity Table(double batch, double time, int levels = 3) => new()
    {
        Params = Enumerable.Range(1, levels).Select(l => new WorkstationEntity.Param
        {
            Slot = 1, Level = l, Cost = 10 * l, OutputBatchSize = batch, ProductionTime = time,
        }).ToList(),
    };

    /// <summary>The game's route: the boosted-output ability's worker diverts his output while <paramref name="effect"/> runs.</summary>
    private static BoostedOutputRoute BoostedOutputFor(IDurationModel effect)
    {
        var route = new BoostedOutputRoute(effect);
        // Called for its effect on the route, as the result isn't used: the route is tied to the
        // ability's worker before Shared passes it on.
        route.RouteFor(BoostedOutputStorageController.Worker);
        return route;
    }

    public T Add<T>(T disposable) where T : IDisposable
    {
        // Returning the argument with its own type lets creation and registration fit in one
        // expression.
        Scene.Add(disposable);
        return disposable;
    }

    public void Dispose()
    {
        // The scene goes first because its controllers and rewards use the host's clock and frame
        // runner, which have to outlive them.
        Scene.Dispose();
        Host.Dispose();
        _kit.Dispose();
    }
}
