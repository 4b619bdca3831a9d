/*
 * Builds the boosts, instant-cash items and reward processors of one factory by hand, in the order
 * they depend on each other, so tests can act on them without views. The constructor creates save
 * data, then the importer, inventory, history, running boosts, total, and finally instant cash and
 * rewards. Everything timed shares one fake clock that moves through Advance, and most objects are
 * registered with one disposable collection that Dispose releases. Tests act through the exposed
 * controllers and read models, panel counters, Sounds and OpenedChests.
 */
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Boosts.Consumables;
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Core.Map.IdleCash;
using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Savegame.Data.Boosts;
using _Scripts.Core.SuperWorkers.Enums;
using _Scripts.Core.Timing;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Boosts.Consumables.Init;
using _Scripts.Entities.Boosts.Factories;
using _Scripts.Entities.Boosts.Idle;
using _Scripts.Entities.Boosts.InstantCash;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.Goals.Rewards;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Savegame.Builder;
using _Scripts.Services.Savegame.Data.Root;
using _Scripts.Services.Savegame.Wrappers.Root;
using Game.Tests.Savegame;
using Microsoft.Extensions.Time.Testing;
using R3;

namespace Game.Tests.Boosts;

/// <summary>
/// The consumable boosts, instant-cash items and reward processors of one factory over a new game's save data and the
/// shipped tables, on a fake clock: what a factory load builds, without the views. Panels are counters.
/// </summary>
public sealed class BoostRig : IDisposable
{
    /// <summary>
    /// Counts calls, not changes of state: opening a panel that is already open raises Opened
    /// again, so a test can catch a double opening.
    /// </summary>
    public sealed class Panel : IVisibleController
    {
        public int Opened { get; private set; }
        public int Closed { get; private set; }
        public bool IsOpen { get; private set; }
        public void Open() { Opened++; IsOpen = true; }
        public void Close(CloseSource closeSource) { Closed++; IsOpen = false; }
    }

    /// <summary>An idle income of a set rate, turned back into active production by a set factor.</summary>
    public sealed class FixedIdle(double perSecond, double idleCashFactor) : IBoostedIdleModel
    {
        /// <summary>
        /// Exposed as a settable property so a test can change the income while the rig runs.
        /// </summary>
        public ReactiveProperty<double> Rate { get; } = new(perSecond);
        public ReadOnlyReactiveProperty<double> BoostedIdleCashPerSecond => Rate;
        /// <summary>
        /// Undoes the idle factor: with the defaults, 100 per second at 0.5 gives 200 per second of
        /// active production.
        /// </summary>
        public double GetBoostedIdleCashAsActiveProductionPerSecond() => Rate.Value / idleCashFactor;
    }

    private readonly CompositeDisposable _d = new();

    public BoostRig(double idleCashPerSecond = 100, double idleCashFactor = 0.5)
    {
        // The kit is needed just to create the save data and is disposed at once; from here on the
        // rig uses its own clock.
        using (var kit = new SavegameKit())
            PayloadData = new SavegameBuilder(kit.MetaDataSetter, kit.Time, SavegameKit.Tables.Value, kit.Clock).CreatePayloadSavegameData();
        Payload = new PayloadSavegame(PayloadData);
        // Clock has an initializer and so exists before the constructor body runs. Time has to be
        // set before anything below that takes it, including the Session property.
        Time = new SavegameKit.FakeTime(Clock);
        var tables = SavegameKit.TableSet.Value;
        Importer = new ConsumableBoostDataImporter(tables.Get<BoostItemsEntity>(), tables.Get<BoostsForSuperCashPurchasesEntity>(), tables.Get<BoostsForEventTicketsPurchasesEntity>());
        // The importer must be initialised before the models below are given it as their source of
        // boost data.
        Importer.Initialize();
        Received = Add(new ConsumableBoostReceivedController(Add(new ConsumableBoostReceivedModel()), ReceivedPanel));
        foreach (var item in Payload.AllConsumableBoostsSavegame.AllConsumableBoostItems)
        {
            // One importer fills three parameters, each of which takes a different side of it.
            var model = Add(new ConsumableBoostModel(item, Importer, Importer, Importer));
            Models[model.BoostType.CurrentValue] = model;
            var controller = Controllers[model.BoostType.CurrentValue] = Add(new ConsumableBoostController(model));
            // Received has to exist by now, as purchase feedback is wired to it together with the
            // super cash and the use prompt.
            controller.SetupForPurchaseFeedback(SuperCashController, SuperCash, Received, UsePrompt);
        }
        var records = new TimedBoostFactorFactory(_d);
        var active = Payload.AllActiveBoostsSavegame;
        // Reading Session here creates it, which works because Payload and Time are already set.
        History = Add(new TimedBoostFactorCollectionController(records, new RecordBuilder(), records.CreateTimedBoostFactorCollectionModel(active), Collected,
            Session, Time));
        var countdowns = new Dictionary<ConsumableBoostType, DurationModel>();
        var entryControllers = new Dictionary<ConsumableBoostType, ActiveConsumableBoostController>();
        // Each saved entry yields a countdown, a model and a controller under the same boost type.
        // Total is handed all three maps, so a type missing from one of them would leave it with
        // an incomplete boost.
        foreach (var entry in active.AllActiveBoosts)
        {
            var type = entry.BoostType.Value;
            // The boost type, cast to int, is the id under which the countdown looks up its data
            // in the importer.
            var countdown = countdowns[type] = Add(new DurationModel(entry.DurationSavegame, (int)type, Importer, Time));
            Entries[type] = Add(new ActiveConsumableBoostModel(entry, Importer));
            // The same countdown goes to the DurationController and to the entry's own controller,
            // so both work on one remaining time.
            entryControllers[type] = Add(new ActiveConsumableBoostController(Entries[type], Add(new DurationController(countdown, Time, Clock)), countdown, Bus));
        }
        // Built after the loop so that the maps are complete, and after History, which it needs
        // for the records of used boosts.
        Total = Add(new TotalActiveConsumableBoostController(TotalModel, Entries, entryControllers, countdowns, History, Time));
        Add(new ActiveBoostEndedPopUpController(TotalModel, PopIn));
        IdleShare = Add(new ConsumableBoostIdleController(History.Model, Time));
        // Using a boost from the inventory ends in Total, so this comes after it and shares the
        // instance that tests call directly.
        Consumption = Add(new ConsumableBoostConsumptionController(Add(new ConsumableBoostConsumptionModel()), UsePanel, Models, Controllers, Total, Received));

        Idle = new FixedIdle(idleCashPerSecond, idleCashFactor);
        var data = new InstantCashItemsImporter(tables.Get<InstantCashItemsEntity>());
        foreach (var item in Payload.InstantCashInventorySavegame.InstantCashItemSavegames)
        {
            var model = InstantCashModels[item.InstantCashItemType.Value] = Add(new InstantCashItemModel(item, data));
            // Ties the item to the rig's cash and to the fixed idle income, which makes its worth
            // depend on Idle.Rate.
            InstantCashControllers[item.InstantCashItemType.Value] = Add(new InstantCashItemController(model, CashController, Idle));
        }
        // Comes after the loop has filled both maps and before the consumption controller and the
        // reward processors, which take it as an argument.
        InstantCashReceive = Add(new InstantCashItemReceiveController(InstantCashModels, InstantCashControllers, Add(new InstantCashItemReceiveModel()),
            InstantCashPrompt, InstantCashReceivedPanel));
        InstantCashConsumption = Add(new InstantCashItemConsumptionController(Add(new InstantCashItemConsumptionModel()), InstantCashModels, InstantCashControllers,
            InstantCashReceive, InstantCashUsePanel));
        // The fourth argument is null and the level map is empty, so the processors get no
        // collaborator for these two. The other rewards go to the rig's own controllers, where
        // tests can read the result.
        Processors = new RewardProcessorFactory(Bus).CreateRewardProcessors(SuperCashController, SkillPointsController, Controllers, null, EventTicketsController,
            new Dictionary<int, LevelController>(), SuperGemsController, SeasonPointsController, InstantCashReceive);
        // Joins the list before the facade is built from it; chests are noted in OpenedChests
        // instead of being opened.
        Processors.Add(new ChestRewardProcessor(OpenedChests.Add));
        Facade = new RewardProcessorFacade(Processors);
        // Listens on the same bus the boost entries were given, so sounds they publish end up in
        // Sounds.
        Bus.Receive<PlayAudioEvent>().Subscribe(Sounds.Add).AddTo(_d);
    }

    private sealed class RecordBuilder : ITimedBoostFactorSavegameBuilder
    {
        /// <summary>
        /// Stores both ends as ticks, the form in which the save data keeps a period.
        /// </summary>
        public TimedBoostFactorSavegameData CreateTimedBoostFactorSavegameData(DateTime startAt, DateTime endAt, double factor) =>
            new() { StartAtTicks = startAt.Ticks, EndAtTicks = endAt.Ticks, Factor = factor };
    }

    /// <summary>
    /// A fixed start keeps runs repeatable; time stands still until a test calls Advance.
    /// </summary>
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 3, 1, 8, 0, 0, TimeSpan.Zero));
    /// <summary>
    /// Set in the constructor because a property initializer cannot refer to Clock, another
    /// instance member.
    /// </summary>
    public SavegameKit.FakeTime Time { get; }
    public SavegameKit.FakeEventBus Bus { get; } = new();
    public List<PlayAudioEvent> Sounds { get; } = new();
    public List<ChestType> OpenedChests { get; } = new();
    public PayloadSavegameData PayloadData { get; }
    public PayloadSavegame Payload { get; }
    public ConsumableBoostDataImporter Importer { get; }
    public Dictionary<ConsumableBoostType, ConsumableBoostModel> Models { get; } = new();
    public Dictionary<ConsumableBoostType, ConsumableBoostController> Controllers { get; } = new();
    public Dictionary<ConsumableBoostType, ActiveConsumableBoostModel> Entries { get; } = new();
    public Panel ReceivedPanel { get; } = new();
    public Panel UsePrompt { get; } = new();
    public Panel UsePanel { get; } = new();
    public Panel PopIn { get; } = new();
    public Panel InstantCashPrompt { get; } = new();
    public Panel InstantCashReceivedPanel { get; } = new();
    public Panel InstantCashUsePanel { get; } = new();
    public ConsumableBoostReceivedController Received { get; }
    public TimedBoostFactorCollectionController History { get; }
    public TotalActiveConsumableBoostModel TotalModel { get; } = new();
    public TotalActiveConsumableBoostController Total { get; }
    public ConsumableBoostIdleController IdleShare { get; }
    public ConsumableBoostConsumptionController Consumption { get; }
    public IdleCashCollectedModel Collected { get; } = new();
    /// <summary>
    /// Created on first read and then kept, so the history and the tests share one session, that of
    /// the first factory in the save data.
    /// </summary>
    public FactorySessionModel Session => _session ??= Add(new FactorySessionModel(Payload.AllFactoriesSavegame.AllFactories[0].FactorySessionSavegame,
        Payload.AllFactoriesSavegame.AllFactories[0].FactoryIdleCashSavegame, Time));
    private FactorySessionModel? _session;
    public FixedIdle Idle { get; }
    public Dictionary<InstantCashItemType, InstantCashItemModel> InstantCashModels { get; } = new();
    public Dictionary<InstantCashItemType, InstantCashItemController> InstantCashControllers { get; } = new();
    public InstantCashItemReceiveController InstantCashReceive { get; }
    public InstantCashItemConsumptionController InstantCashConsumption { get; }
    public List<IRewardProcessor> Processors { get; }
    public RewardProcessorFacade Facade { get; }

    /// <summary>
    /// The currencies are separate in-memory models that are not built from Payload, so tests read
    /// balances here and not in the save data.
    /// </summary>
    public InMemoryCurrencyModel SuperCash { get; } = new();
    /// <summary>
    /// Created on first use and kept, so the constructor and the tests get the same controller; the
    /// other currencies below follow the same pattern.
    /// </summary>
    public DefaultCurrencyController SuperCashController => _superCash ??= new DefaultCurrencyController(SuperCash);
    private DefaultCurrencyController? _superCash;
    public InMemoryCurrencyModel Cash { get; } = new();
    public DefaultCurrencyController CashController => _cash ??= new DefaultCurrencyController(Cash);
    private DefaultCurrencyController? _cash;
    public InMemoryCurrencyModel SkillPoints { get; } = new();
    public DefaultCurrencyController SkillPointsController => _skillPoints ??= new DefaultCurrencyController(SkillPoints);
    private DefaultCurrencyController? _skillPoints;
    public InMemoryCurrencyModel EventTickets { get; } = new();
    public DefaultCurrencyController EventTicketsController => _tickets ??= new DefaultCurrencyController(EventTickets);
    private DefaultCurrencyController? _tickets;
    public InMemoryCurrencyModel SuperGems { get; } = new();
    public DefaultCurrencyController SuperGemsController => _gems ??= new DefaultCurrencyController(SuperGems);
    private DefaultCurrencyController? _gems;
    public InMemoryCurrencyModel SeasonPoints { get; } = new();
    public DefaultCurrencyController SeasonPointsController => _season ??= new DefaultCurrencyController(SeasonPoints);
    private DefaultCurrencyController? _season;

    public DateTime Now => Time.ClientUtcNow;

    /// <summary>
    /// Timers that fall due run inside this call, so results can be checked straight after it. A
    /// large step can pass the end of several boosts at once.
    /// </summary>
    public void Advance(double seconds) => Clock.Advance(TimeSpan.FromSeconds(seconds));

    /// <summary>
    /// Sets the stock to an exact amount by adding the difference, which may be negative: holding 5
    /// and asking for 2 adds -3.
    /// </summary>
    public void Own(ConsumableBoostType type, int amount) => Models[type].AddAmount(amount - Models[type].Amount.CurrentValue);

    /// <summary>The history's records as (seconds from <paramref name="origin"/> to start, to end, factor).</summary>
    public List<(double Start, double End, double Factor)> Records(DateTime origin) =>
        History.Model.TimedBoostFactorModels.Select(m => ((m.StartAt.CurrentValue - origin).TotalSeconds, (m.EndAt.CurrentValue - origin).TotalSeconds, m.Factor.CurrentValue)).ToList();

    /// <summary>
    /// Returns the item so that calls can be nested; inner arguments are evaluated first, so a
    /// model is registered before the controller that wraps it.
    /// </summary>
    private T Add<T>(T item) where T : IDisposable
    {
        _d.Add(item);
        return item;
    }

    public void Dispose() => _d.Dispose();
}
