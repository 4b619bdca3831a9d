/*
 * Builds the complete worker side of one factory for tests, without a game scene. The constructor
 * runs in dependency order: balancing importers, save records with their wrappers, currencies and
 * confirmation, scene services, the single factories, and last the FactoryWorkersAssembly that
 * joins them. Tests reach the parts through the properties and mostly act through Assembly or the
 * short cuts Worker, Assignment and HireWithCash. Dispose announces the end of the scene on the
 * bus before it takes the host down.
 */
using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Timing;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Init;
using _Scripts.Entities.FactoryFloor.Levels.Init;
using _Scripts.Entities.FactoryFloor.Production;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Entities.Ui.WorkerVisuals;
using _Scripts.Entities.Workers.Assignment;
using _Scripts.Entities.Workers.Assignment.Init;
using _Scripts.Entities.Workers.Balancing.Init;
using _Scripts.Entities.Workers.Hiring.Init;
using _Scripts.Entities.Workers.Roster;
using _Scripts.Entities.Workers.Roster.Init;
using _Scripts.Entities.Workers.Selection.Init;
using _Scripts.Entities.Workers.Tutorials.Init;
using _Scripts.Services.Savegame.Builder;
using _Scripts.Services.Savegame.Data.Factories;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Data.Tutorials;
using _Scripts.Services.Savegame.Wrappers.Factories;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using _Scripts.Services.Savegame.Wrappers.Tutorials;
using Game.Tests.factory;
using Game.Tests.Savegame;

namespace Game.Tests.Workers;

/// <summary>
/// The workers of one factory on a headless host: the shipped worker tables, a fresh factory save (or the given one),
/// the district's cash and super cash, and the worker factories assembled as the factory loading does.
/// </summary>
internal sealed class WorkersFixture : IDisposable
{
    /// <summary>
    /// Static, so all fixtures of a test run read the same table set, which is loaded on first use.
    /// </summary>
    private static readonly Lazy<BalancingTableSet> ShippedTables = new(() => SavegameKit.TableSet.Value);
    private readonly SavegameKit _kit = new();

    /// <summary>
    /// The fixed seed feeds the random source of the hiring factory, so two fixtures with equal
    /// arguments draw from the same number sequence. Cash and super cash start from these arguments
    /// even when a stored factory record is given.
    /// </summary>
    public WorkersFixture(double cash = 0, double superCash = 0, int seed = 7, Factory factory = _Scripts.Core.Domain.Factory.D1_F0_IronOreFactory,
        FactorySavegameData? factorySave = null, AllTutorialsSavegameData? tutorials = null,
        Action<WorkersFixture>? beforeAssembly = null)
    {
        Factory = factory;
        var t = ShippedTables.Value;
        Workers = new WorkerImporter(t.Get<SuperWorkerEntity>());
        // Each importer is initialised right after construction, before a factory further down
        // receives it.
        Workers.Initialize();
        Abilities = new WorkerAbilityImporter(t.Get<WorkerAbilityLevelsEntity>(), t.Get<WorkerAbilityDurationsEntity>());
        Abilities.Initialize();
        HiringCosts = new WorkerHiringCostImporter(t.Get<WorkerHiringCostEntity>());
        HiringCosts.Initialize();
        RerollCosts = new WorkerRerollCostImporter(t.Get<WorkerRerollCostEntity>());
        RerollCosts.Initialize();

        Builder = new SavegameBuilder(_kit.MetaDataSetter, _kit.Time, SavegameKit.Tables.Value, _kit.Clock);
        // A given record is used as it is, not copied: the caller, FactorySaveData and the wrapper
        // built on it share one object. That lets a test edit or serialise it directly. The
        // tutorial record below works the same way.
        FactorySaveData = factorySave ?? Builder.CreateFactorySavegameData(factory.ToDistrict(), factory, true);
        FactorySavegame = new FactorySavegame(FactorySaveData);
        TutorialsData = tutorials ?? Builder.CreateAllTutorialsSavegameData();
        Tutorials = new AllTutorialsSavegame(TutorialsData);

        Cash = new CashModel(new CurrencySavegame(new CurrencySavegameData { Amount = cash }), factory.ToDistrict());
        CashController = new CashController(Cash);
        SuperCash = new InMemoryCurrencyModel();
        SuperCash.SetAmount(superCash);
        SuperCashController = new DefaultCurrencyController(SuperCash);
        ConfirmationPanel = new VisibleModel();
        Confirmation = new ConfirmationPurchaseController(new PanelController(ConfirmationPanel), Bus);

        // The disposal service listens on the same bus on which Dispose later publishes the end of
        // the scene, so everything registered for Scenes.Game hangs on this one instance.
        Disposal = new SceneDisposalService(Bus);
        Root = Ui.Canvas.AddComponent<SceneRoot>();
        var time = new TimeService(Ui.Host.Clock);
        var levels = new LevelFactory(Disposal, Scenes.Game, Bus, Root);
        var currencies = new SceneCurrencyFactory(Disposal, Scenes.Game, Bus, Root);
        var durations = new DurationFactory(Disposal, Scenes.Game, Bus, Root, time, Ui.Host.Clock);
        // Must exist before the workers factory, which takes it as an argument.
        AssignmentFactory = new WorkerAssignmentFactory(Disposal, Scenes.Game, Bus, Root, Ui.Host.FrameRunner,
            WorkerConfig.Load(new Engine.Assets.AssetLoader(Engine.Assets.AssetLoader.DefaultContentRoot)));
        WorkersFactory = new WorkersFactory(Disposal, Scenes.Game, Bus, Root, Workers, Abilities, new RegularWorkerLevelImporter(), AssignmentFactory,
            levels, currencies, durations);
        HiringFactory = new WorkerHiringFactory(Disposal, Scenes.Game, Bus, Root, HiringCosts, RerollCosts, new Random(seed));
        SelectionFactory = new WorkerSelectionFactory(Disposal, Scenes.Game, Bus, Root);
        TutorialFactory = new WorkerTutorialFactory(Disposal, Scenes.Game, Bus, Root);
        EventSelector = new Game.Tests.Events.EventSelectorRig(Ui.Host.Clock);
        // Last chance to change records, currencies or automation before the assembly reads them.
        // Assembly is still null here, so Regular, Worker, Assignment and HireWithCash cannot be
        // used in the callback.
        beforeAssembly?.Invoke(this);
        Assembly = new FactoryWorkersAssembly(factory, FactorySavegame, Tutorials, WorkersFactory, HiringFactory, SelectionFactory, AssignmentFactory,
            TutorialFactory, Cash, CashController, SuperCash, SuperCashController, Confirmation, Automation, EventSelector.Model);
    }

    /// <summary>
    /// Ui, Bus and Automation have initialisers, which C# runs before the constructor body; the
    /// constructor relies on that when it passes them on.
    /// </summary>
    public UiSession Ui { get; } = new();
    public TestEventBus Bus { get; } = new();
    public Factory Factory { get; }
    public WorkerImporter Workers { get; }
    public WorkerAbilityImporter Abilities { get; }
    public WorkerHiringCostImporter HiringCosts { get; }
    public WorkerRerollCostImporter RerollCosts { get; }
    public SavegameBuilder Builder { get; }
    public FactorySavegameData FactorySaveData { get; }
    public FactorySavegame FactorySavegame { get; }
    public AllTutorialsSavegameData TutorialsData { get; }
    public AllTutorialsSavegame Tutorials { get; }
    public CashModel Cash { get; }
    public CashController CashController { get; }
    public InMemoryCurrencyModel SuperCash { get; }
    public DefaultCurrencyController SuperCashController { get; }
    public VisibleModel ConfirmationPanel { get; }
    public ConfirmationPurchaseController Confirmation { get; }
    public WorkflowAutomationModel Automation { get; } = new();
    public Game.Tests.Events.EventSelectorRig EventSelector { get; }
    public SceneDisposalService Disposal { get; }
    public SceneRoot Root { get; }
    public WorkerAssignmentFactory AssignmentFactory { get; }
    public WorkersFactory WorkersFactory { get; }
    public WorkerHiringFactory HiringFactory { get; }
    public WorkerSelectionFactory SelectionFactory { get; }
    public WorkerTutorialFactory TutorialFactory { get; }
    public FactoryWorkersAssembly Assembly { get; }

    /// <summary>
    /// Looked up from the assembly on each access; position is the index in the roster list, not a
    /// worker id.
    /// </summary>
    public List<WorkerBundle> Regular => Assembly.RegularWorkerBundles;
    public IWorkerModel Worker(int position) => Regular[position].WorkerModel;
    public WorkerAssignmentModel Assignment(int position) => Regular[position].WorkerAssignmentMcBundle.Model;

    /// <summary>Hires <paramref name="count"/> workers, topping the cash up to each price first.</summary>
    public void HireWithCash(int count)
    {
        // The cost is read anew in each round because a hire can change it. SetAmount replaces the
        // balance, so cash left from before is lost; with a count of zero, nothing is touched.
        for (var i = 0; i < count; i++)
        {
            Cash.SetAmount(Assembly.HiringCostLadderModel.Cost.CurrentValue);
            Assembly.HiringController.HireRandomWorker();
        }
    }

    public void Dispose()
    {
        // Published first, while the host and the savegame kit still exist, so that scene objects
        // can shut down on live services.
        Bus.Publish(new DisposeGameSceneEvent());
        EventSelector.Dispose();
        Ui.Dispose();
        _kit.Dispose();
    }
}
