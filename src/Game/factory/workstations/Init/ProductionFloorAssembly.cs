using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Collections;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Skills.Enums;
using _Scripts.Core.Skills.Research;
using _Scripts.Core.Timing;
using _Scripts.Core.Ui.Enums;
using _Scripts.Core.Workers.Balancing;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.Analytics;
using _Scripts.Entities.FactoryFloor.BigUpgrades.Init;
using _Scripts.Entities.FactoryFloor.CashStorage;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.FactoryTable;
using _Scripts.Entities.FactoryFloor.ForcedAds;
using _Scripts.Entities.FactoryFloor.IdleCash;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.Production;
using _Scripts.Entities.FactoryFloor.Recipes;
using _Scripts.Entities.FactoryFloor.Recipes.Init;
using _Scripts.Entities.FactoryFloor.Research;
using _Scripts.Entities.FactoryFloor.Research.Init;
using _Scripts.Entities.FactoryFloor.Resources;
using _Scripts.Entities.FactoryFloor.Resources.Init;
using _Scripts.Entities.FactoryFloor.Slots;
using _Scripts.Entities.FactoryFloor.Slots.Init;
using _Scripts.Entities.FactoryFloor.Storages;
using _Scripts.Entities.FactoryFloor.SuperCash;
using _Scripts.Entities.FactoryFloor.Workers.Balancing;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Savegame.Builder;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Data.Recipes;
using _Scripts.Services.Savegame.Wrappers.Factories;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using _Scripts.Services.Savegame.Wrappers.Recipes;
using R3;

namespace _Scripts.Entities.FactoryFloor.Workstations.Init;

/// <summary>
/// Builds one factory's production (importers, cash, slots with their workstations, tutorials) in the order the
/// factory loading uses, from the balancing tables and the factory's save. The loading sequence does the same with
/// the shared objects it already holds; the gallery page and the benchmark use this directly.
/// </summary>
public sealed class ProductionFloorAssembly : IDisposable
{
    public ProductionFloorAssembly(BalancingTableSet tables, Factory factory, FactorySavegame factorySavegame, SavegameBuilder savegameBuilder,
        TimeProvider timeProvider, IEventBus eventBus, ILogger logger, ICurrencyModel cash, ICurrencyModel superCash,
        IRewardedVideoService? video = null, ForcedAdAvailabilityModel? forcedAds = null, ISlotSuperCashPricing? pricing = null, IPurchaseConfirmation? confirmation = null,
        TutorialSavegame? unlockSlotsTutorial = null, TutorialSavegame? superCashTutorial = null, int prestigeLevel = 0, FrameProvider? frameProvider = null,
        IWorkerData? workerData = null, Func<TutorialSavegame, TutorialProgress>? tutorials = null, IWorkFasterSkill? workFaster = null,
        IRecipeUpgradeData? research = null, BigUpgradeRewardFactory? bigUpgradeRewards = null, SlotsSavegame? firstFactorySlots = null)
    {
        Factory = factory;
        EventBus = eventBus;
        Resources = new ResourceImporter([tables.Get<ResourceEntity>(), tables.GetEvent<ResourceEntity>()],
            [tables.Get<SlotResourceEntity>(), tables.GetEvent<SlotResourceEntity>()]);
        Resources.Initialize();
        Recipes = new RecipeImporter([tables.Get<RecipeEntity>(), tables.GetEvent<RecipeEntity>()], logger);
        Recipes.Initialize();
        Workstations = new WorkstationImporter(tables.Get<WorkstationEntity>(), tables.GetEvent<WorkstationEntity>());
        Workstations.Initialize();
        Workstations.SetCurrentFactory(factory);
        SlotsTable = new SlotsImporter(tables.Get<SlotEntity>(), tables.GetEvent<SlotEntity>());
        SlotsTable.Initialize();
        SlotsTable.SetCurrentFactory(factory);

        Cash = cash;
        CashController = new CashController(cash);
        SuperCash = superCash;
        SuperCashController = new SuperCashController(superCash, new AnalyticsServiceStandin(logger), logger);
        var dataFactory = factory.ToDataFactory();
        RecipeUpgrades = BuildResearchModels(research ?? ResearchImporter(tables), factorySavegame, dataFactory, logger);
        AllStats = Add(new AllWorkstationsStatsModel());
        Add(EpicSuperWorkerDuration);
        BoostedOutput = new BoostedOutputRoute(EpicSuperWorkerDuration);
        Add(EpicEffectCashStorageModel);
        Shared = new WorkstationSharedObjects
        {
            Factory = factory,
            EventBus = eventBus,
            TimeProvider = timeProvider,
            ResourceData = Resources,
            SlotResourceData = Resources,
            RecipeData = Recipes,
            WorkstationImporter = Workstations,
            CashModel = cash,
            CashController = CashController,
            RecipeUpgradeModels = RecipeUpgrades,
            WorkFasterSkill = workFaster ?? Add(new RestingWorkFasterSkill()),
            WorkerData = workerData ?? new NoAbilityWorkerDataStandin(),
            EpicEffectCashStorage = Add(new CashStorageController(EpicEffectCashStorageModel)),
            EpicEffectProductionStorage = Add(new ProductionOutputController(Add(new ProductionOutputModel(
                new ProductionOutputSavegame(savegameBuilder.CreateProductionOutputSavegameData()))))),
            BoostedOutput = BoostedOutput,
            AllWorkstationsStatsModel = AllStats,
            // Outside a game scene's container (the gallery, the benchmark) a frame provider is enough to pay the rewards.
            BigUpgradeRewards = bigUpgradeRewards ?? (frameProvider == null ? null : BigUpgradeRewardFactory.OutsideAScene(eventBus,
                new WorkstationBigUpgradeRewardImporter(tables.Get<WorkstationBigUpgradesRewardEntity>()), frameProvider, Scene)),
            SuperCashController = SuperCashController,
            Logger = logger,
        };

        Slots = Add(new SlotsModel(SlotsTable, SlotsTable, SlotsTable, factorySavegame.SlotsSavegame));
        RecipePool = Add(new RecipePoolModel());
        BuildRecipes(factorySavegame, logger);
        Add(new AllWorkstationsStatsController(AllStats, Slots.UnlockedWorkstations, Slots.WorkstationAdded));
        var creation = new SlotCreationController(factory, savegameBuilder, new WorkStationFactory(Shared, Scene), Slots);
        BuildSuperCashPricing(tables.Get<FactoryEntity>(), tables.Get<MiscEntity>(), factorySavegame);
        SlotPricing = pricing ?? new CashToSuperCashSlotPricing(SuperCashPricing);
        SlotsController = Add(new SlotsController(Slots, cash, CashController, Add(new LevelCostReductionModel()), eventBus, superCash, SuperCashController,
            SlotPricing, confirmation ?? new ImmediatePurchaseConfirmationStandin(), creation,
            savegameBuilder, slot => Resources.HasSlotResource(factory, slot), logger));
        SlotsController.SetupWorkstationCreation();
        VideoController = Add(new SlotsVideoController(video ?? Add(new NoRewardedVideoStandin()), forcedAds ?? Add(new ForcedAdAvailabilityModel()),
            FirstFactorySlots(tables, factory, firstFactorySlots)));
        Automation = Add(new WorkflowAutomationModel());
        Add(new WorkflowAutomationController(Automation, BothManagersActive, Slots));
        // In a game scene the tutorials come from the scene's tutorial factory; otherwise each counts its own arrow.
        tutorials ??= saved => Add(TutorialProgress.Standalone(saved, factory, eventBus));
        UnlockSlotsTutorial = tutorials(unlockSlotsTutorial ?? NewTutorial());
        Add(new UnlockSlotsTutorialController(UnlockSlotsTutorial, factory, Slots, LevelsToLevelup, cash, prestigeLevel));
        SuperCashTutorial = tutorials(superCashTutorial ?? NewTutorial());
        Add(new WorkstationSuperCashTutorialController(SuperCashTutorial, Slots));
        UnlockModel = Add(new WorkstationUnlockModel(Resources, Resources, factory));
        Add(new WorkstationUnlockController(Slots, UnlockModel));
    }

    public Factory Factory { get; }
    public IEventBus EventBus { get; }
    public CompositeDisposable Scene { get; } = new();
    public ResourceImporter Resources { get; }
    public RecipeImporter Recipes { get; }
    public WorkstationImporter Workstations { get; }
    public SlotsImporter SlotsTable { get; }
    public ICurrencyModel Cash { get; }
    public CashController CashController { get; }
    public ICurrencyModel SuperCash { get; }
    public SuperCashController SuperCashController { get; }
    public Dictionary<Resource, RecipeUpgradeModel> RecipeUpgrades { get; }
    public AllWorkstationsStatsModel AllStats { get; }
    public WorkstationSharedObjects Shared { get; }

    /// <summary>Makes the big-upgrade rewards of the workstations, the warehouse and the market; none pays rewards without it.</summary>
    public BigUpgradeRewardFactory? BigUpgradeRewards => Shared.BigUpgradeRewards;

    /// <summary>The effect timer of the epic worker whose output goes to the epic-effect storages; the workers plug it in when they are built.</summary>
    public DurationModelRelay EpicSuperWorkerDuration { get; } = new();

    /// <summary>Whose output goes to the boosted storages while <see cref="EpicSuperWorkerDuration"/> runs; the workers name him.</summary>
    public BoostedOutputRoute BoostedOutput { get; }

    /// <summary>From now on <paramref name="worker"/>'s output goes to the boosted storages while <paramref name="effect"/> runs (none: a timer that never runs).</summary>
    public void RouteBoostedOutput(WorkerId worker, IDurationModel? effect)
    {
        EpicSuperWorkerDuration.SetSource(effect);
        BoostedOutput.RouteFor(worker);
    }

    /// <summary>The cash of the factory's epic-effect storage, shown by the chest above the epic worker's workstation.</summary>
    public MarketTransporterCashStorageModel EpicEffectCashStorageModel { get; } = new();
    /// <summary>The slots one tap of the buy-next-workstation button buys.</summary>
    public ReactiveProperty<int> LevelsToLevelup { get; } = new(1);

    /// <summary>Stand-in for the manager pool's flag until the managers exist.</summary>
    public ReactiveProperty<bool> BothManagersActive { get; } = new(false);

    public SlotsModel Slots { get; }
    public SlotsController SlotsController { get; }
    public SlotsVideoController VideoController { get; }
    public WorkflowAutomationModel Automation { get; }
    public WorkstationUnlockModel UnlockModel { get; }

    public RecipePoolModel RecipePool { get; }

    /// <summary>The super-cash prices of this factory's cash amounts and waiting times, by its idle income.</summary>
    public SuperCashCalculationModel SuperCashCalculation { get; private set; } = null!;
    public CashToSuperCashCostCalculationController SuperCashPricing { get; private set; } = null!;
    /// <summary>The factory's simulated production per minute and its idle-cash rates.</summary>
    public IdleCashCalculationModel IdleCash { get; private set; } = null!;

    /// <summary>What a slot costs in super cash.</summary>
    public ISlotSuperCashPricing SlotPricing { get; }

    /// <summary>
    /// The conversion of the miscellaneous table over the factory's boosted idle income, which the factory's idle-cash
    /// calculation model holds (the idle feature's simulation keeps it up to date once the factory is loaded).
    /// </summary>
    private void BuildSuperCashPricing(FactoryEntity factories, MiscEntity misc, FactorySavegame factorySavegame)
    {
        var data = new FactoryImporter(factories, misc);
        IdleCash = Add(new IdleCashCalculationModel(factorySavegame.IdleCashCalculationSavegame, new IdleCashImporter(misc)));
        SuperCashCalculation = Add(new SuperCashCalculationModel(data.GetSecondsRatio(), data.GetSuperCashRatio()));
        SuperCashPricing = Add(new CashToSuperCashCostCalculationController(IdleCash, SuperCashCalculation, data));
    }

    /// <summary>
    /// The slots of the first factory, which decide when forced videos before slot purchases begin in every factory:
    /// this factory's own when it is the first or no save of the first is given, else a model over the first factory's
    /// saved slots and the regular slot table.
    /// </summary>
    private SlotsModel FirstFactorySlots(BalancingTableSet tables, Factory factory, SlotsSavegame? firstFactorySlots)
    {
        if (factory == Factory.D1_F0_IronOreFactory || firstFactorySlots == null) return Slots;
        var table = new SlotsImporter(tables.Get<SlotEntity>());
        table.Initialize();
        return Add(new SlotsModel(table, table, table, firstFactorySlots));
    }

    public TutorialProgress UnlockSlotsTutorial { get; }
    public TutorialProgress SuperCashTutorial { get; }

    private static TutorialSavegame NewTutorial() =>
        new(new TutorialSavegameData { TutorialState = (int)TutorialState.BeforeTutorial });

    /// <summary>
    /// The saved recipes and categories of the factory, owned slot by slot. Saved entries that name no recipe of the
    /// tables (the save is outside input) are skipped with a warning.
    /// </summary>
    private static RecipeUpgradeImporter ResearchImporter(BalancingTableSet tables)
    {
        var importer = new RecipeUpgradeImporter([tables.Get<RecipeUpgradeEntity>(), tables.GetEvent<RecipeUpgradeEntity>()], tables.Get<RecipeUpgradeParamEntity>());
        importer.Initialize();
        return importer;
    }

    /// <summary>
    /// The research model of every recipe of this factory, on the recipe's saved research; a recipe the save lacks
    /// researches on an unsaved Base level (logged), so the floor still builds.
    /// </summary>
    private Dictionary<Resource, RecipeUpgradeModel> BuildResearchModels(IRecipeUpgradeData research, FactorySavegame factorySavegame, Factory dataFactory, ILogger logger)
    {
        var saved = factorySavegame.AllRecipesSavegame.AllRecipes.GroupBy(r => r.Output.Value).ToDictionary(g => g.Key, g => g.First().RecipeUpgradeSavegame);
        var models = new Dictionary<Resource, RecipeUpgradeModel>();
        foreach (var output in EnumIteratorCache.Resources)
        {
            if (Resources.GetFactory(output) != dataFactory || !Recipes.HasRecipeForOutput(output) || !research.HasUpgradeLevel(output, RecipeUpgradeLevel.Base))
                continue;
            if (!saved.TryGetValue(output, out var savegame))
            {
                logger.Warning("The save has no research of recipe {0}; it researches from the base level unsaved.", (int)output);
                savegame = new RecipeUpgradeSavegame(new RecipeUpgradeSavegameData { RecipeUpgradeLevel = (int)RecipeUpgradeLevel.Base, RecipeUpgradeTimedSavegameData = new TimedSavegameData() });
            }

            models[output] = Add(new RecipeUpgradeModel(Recipes.GetRecipeForOutput(output).Input, research, output, savegame,
                new RecipeUpgradeImporterAdapter(research, output), logger));
        }

        return models;
    }

    private void BuildRecipes(FactorySavegame factorySavegame, ILogger logger)
    {
        var categories = new RecipeCategoryFactory(Scene, logger).CreateRecipeCategoryUnlockControllers(factorySavegame.AllRecipeCategoriesSavegame, Recipes);
        RecipeCategories = categories.Values.Select(c => c.Model).ToList();
        var recipeFactory = new RecipeFactory(Scene, EventBus, logger);
        var system = recipeFactory.CreateRecipeSystemModel(Recipes, Factory);
        var pool = recipeFactory.CreateRecipePoolController(RecipePool);
        var recipes = recipeFactory.CreateRecipeControllers(factorySavegame.AllRecipesSavegame, Recipes, system, pool);
        recipeFactory.CreateRecipeOwnershipController(Factory, Slots.UnlockedSlots, Resources, system, categories, recipes);
    }

    /// <summary>The unlock state of each of the factory's recipe categories (what its warehouse imports).</summary>
    public IReadOnlyList<RecipeCategoryUnlockModel> RecipeCategories { get; private set; } = [];

    public T Add<T>(T disposable) where T : IDisposable
    {
        Scene.Add(disposable);
        return disposable;
    }

    public void Dispose()
    {
        Scene.Dispose();
        LevelsToLevelup.Dispose();
        BothManagersActive.Dispose();
    }
}
