/*
 * Builds the chest distribution model and controller on savegame wrappers and shipped balancing
 * tables, so tests can open chests without starting a game session. The constructor works in one
 * direction: raw savegame data, the caller's edit, the wrapper, the model, and last the controller
 * joining model, cards, slots and panel. Tests act through Controller and read the outcome from
 * Shown, CardsOf, Panel and Log, which look at the same objects the controller was given.
 * Disposing the fixture ends the model and controller before the savegame kit under them.
 */
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using _Scripts.Core.Models;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.SuperWorkers.Enums;
using _Scripts.Core.Ui.Enums;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.SuperWorkers.Balancing;
using _Scripts.Entities.SuperWorkers.Cards;
using _Scripts.Entities.SuperWorkers.Chests;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Savegame.Builder;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Data.Workers;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using _Scripts.Services.Savegame.Wrappers.Workers;
using Game.Tests.factory;
using Game.Tests.Savegame;
using R3;

namespace Game.Tests.superworkers;

/// <summary>
/// The chest distribution over the shipped tables and a new game's super-worker records: every super worker's
/// cards, the reward panel's places and visibility, a frame provider stepped by hand, and the first factory owned.
/// </summary>
internal sealed class ChestFixture : IDisposable
{
    private readonly SavegameKit _kit = new();
    private readonly CompositeDisposable _disposer = new();

    /// <summary>
    /// Each argument changes one starting condition, and with none given the fixture stands after
    /// the tutorial with the first factory owned. A caller's importer is used as passed, because
    /// Initialize is called only inside ShippedImporter.
    /// </summary>
    public ChestFixture(Action<SuperWorkerFeatureSavegameData>? edit = null, Func<int, int>? next = null, ChestImporter? importer = null,
        bool ownFirstFactory = true, TutorialState tutorial = TutorialState.AfterTutorial)
    {
        var builder = new SavegameBuilder(_kit.MetaDataSetter, _kit.Time, SavegameKit.Tables.Value, _kit.Clock);
        Data = builder.CreateSuperWorkerFeatureSavegameData();
        // The edit must come before the wrapper, model and card controllers are built, so that
        // they all start from the edited records.
        edit?.Invoke(Data);
        Feature = new SuperWorkerFeatureSavegame(Data);
        Importer = importer ?? ShippedImporter();
        var weights = new SuperWorkerImporter(SavegameKit.TableSet.Value.Get<SuperWorkerEntity>());
        // The default draw comes from a fixed seed, so repeated runs pick the same cards. A test's
        // own next takes Random.Next's place: given an exclusive upper bound n, it should return 0
        // to n - 1.
        Model = new ChestCardsDistributionModel(Feature.ChestCardsDistributionSavegame, Importer, weights, Log, next ?? new Random(3).Next).AddTo(_disposer);
        Cards = Feature.SuperWorkerCardSavegames.Select(c => new SuperWorkerCardController(new SuperWorkerCardModel(c))).ToList();
        Slots = Enumerable.Range(0, Importer.RewardSlotCount).Select(_ => new CardClaimedModel()).ToList();
        // Event factories are left out. Every other factory gets its own ownership record, and
        // only D1_F0_IronOreFactory can start as purchased; with ownFirstFactory false, none does.
        Ownership = Enum.GetValues<Factory>().Where(f => !f.IsEventFactory())
            .ToDictionary(f => f, f => (IOwnershipModel)new OwnershipModel(new OwnershipSavegame(new OwnershipSavegameData { IsPurchased = ownFirstFactory && f == Factory.D1_F0_IronOreFactory })));
        Tutorial = new TutorialSavegame(new TutorialSavegameData { TutorialState = (int)tutorial });
        // Panel goes in both bare and wrapped in a PanelController, so both routes change the one
        // visibility that tests read. The chest source dictionary is empty, so no chest type has a
        // source registered here.
        Controller = new ChestCardsDistributionController(Model, Cards, Slots.Select(s => new CardClaimedController(s)).ToList(),
            new Dictionary<ChestType, IChestSuperWorkerSource>(), Panel, new PanelController(Panel), Bus, Frames, Ownership, Tutorial, Log).AddTo(_disposer);
    }

    public static ChestImporter ShippedImporter()
    {
        var t = SavegameKit.TableSet.Value;
        var importer = new ChestImporter(t.Get<ChestEntity>(), t.Get<SeedSmallChestEntity>(), t.Get<SeedMediumChestEntity>(), t.Get<SeedLargeChestEntity>(),
            t.Get<SuperWorkerChestParamsEntity>());
        importer.Initialize();
        return importer;
    }

    public SuperWorkerFeatureSavegameData Data { get; }
    public SuperWorkerFeatureSavegame Feature { get; }
    public ChestImporter Importer { get; }
    public Lines Log { get; } = new();
    public TestEventBus Bus { get; } = new();
    public FakeFrameProvider Frames { get; } = new();
    public VisibleModel Panel { get; } = new();
    public ChestCardsDistributionModel Model { get; }
    public ChestCardsDistributionController Controller { get; }
    public List<SuperWorkerCardController> Cards { get; }
    public List<CardClaimedModel> Slots { get; }
    public Dictionary<Factory, IOwnershipModel> Ownership { get; }
    public TutorialSavegame Tutorial { get; }

    /// <summary>
    /// Reads the savegame record that the card controller was built on. An id without a record
    /// makes First throw instead of returning 0.
    /// </summary>
    public double CardsOf(WorkerId id) => Feature.SuperWorkerCardSavegames.First(c => c.SuperWorker.Value == id).CurrencySavegame.Value.Amount.Value;

    /// <summary>The filled places of the reward panel, in order.</summary>
    public List<CardPair> Shown => Slots.Where(s => !s.IsEmpty).Select(s => new CardPair(s.SuperWorker.CurrentValue, s.AmountOfCardsReceived.CurrentValue)).ToList();

    public void Dispose()
    {
        _disposer.Dispose();
        _kit.Dispose();
    }

    public sealed class Lines : ILogger
    {
        public List<string> Messages { get; } = new();
        /// <summary>
        /// Keeps only the text; level, exception and stack trace are dropped, so tests can match on
        /// wording alone.
        /// </summary>
        public void Log(LogLevel level, string message, Exception? exception = null, string? stackTrace = null) => Messages.Add(message);
        public bool LogEnabled(LogLevel level) => true;
        public LogLevel LogLevel { get; set; }
    }
}
