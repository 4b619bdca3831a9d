/*
 * Builds the five barriers of one factory from savegame data and the balancing tables, and exposes
 * the parts a test needs to move them. The constructor works in dependency order: importers, saved
 * data, ownership flags, the model over all barriers, then a model, duration, timer and controller
 * per barrier. Tests drive the result from outside by publishing workstation levels, advancing the
 * clock, filling the wallets and answering videos. The barriers share those inputs, so one event
 * or clock step reaches them all. The nested types replace currencies, video, camera and pricing
 * with simple versions whose effects can be read back.
 */
using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Map.Barriers;
using _Scripts.Core.Models;
using _Scripts.Core.Timing;
using _Scripts.Entities.Boosts.TimeReduction;
using _Scripts.Entities.FactoryFloor.Barriers;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.FactoryFloor.ForcedAds;
using _Scripts.Entities.FactoryFloor.LevelViews;
using _Scripts.Entities.FactoryFloor.SuperCash;
using _Scripts.Entities.Map.Barriers;
using _Scripts.Entities.Map.Barriers.Init;
using _Scripts.Entities.Prestige.Barriers.Init;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Services.Savegame.Data.Districts;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Wrappers.Districts;
using Game.Tests.Savegame;
using Microsoft.Extensions.Time.Testing;
using R3;

namespace Game.Tests.Map.Barriers;

/// <summary>
/// The five barriers of one factory over the shipped tables, as a load builds them, with a wallet for cash and super
/// cash, a rewarded video whose answers a test gives, and the workstation level events it publishes.
/// </summary>
internal sealed class BarrierRig : IDisposable
{
    /// <summary>
    /// Static, so the rigs share one table set. Tests also take their expected costs and times from
    /// it, so a row changed in one test would leak into others.
    /// </summary>
    public static readonly BalancingTableSet Tables = SavegameKit.TableSet.Value;

    /// <summary>
    /// Collects the models and controllers built in the constructor so that Dispose ends their
    /// subscriptions and timers together. New wiring needs the same AddTo.
    /// </summary>
    private readonly CompositeDisposable _d = new();

    /// <summary>
    /// The property initializers below run before this body, so Clock, Cash, Video and Levels
    /// already exist when the wiring uses them.
    /// </summary>
    public BarrierRig(Factory factory = Factory.D1_F0_IronOreFactory, Action<List<BarrierSavegameData>>? saved = null, double cash = 0)
    {
        // Time is built over Clock and the timers receive both, so advancing Clock moves the time
        // they read along with their ticks.
        Time = new SavegameKit.FakeTime(Clock);
        Importer = new BarrierImporter(Tables.Get<BarrierEntity>(), Tables.Get<BarriersSuperGemRewardAmountEntity>());
        Importer.Initialize();
        var eventImporter = new EventBarrierImporter(Tables.Get<BarrierEntity>());
        eventImporter.Initialize();
        Params = new BarrierParamsImporter(Tables.Get<BarrierParamsEntity>());
        Params.Initialize();
        Cash.SetAmount(cash);
        // Ids run from 1 to 5 in list order, which puts barrier id at index id - 1. State and the
        // tests' indexing depend on that.
        var data = Enumerable.Range(1, 5).Select(NewBarrier).ToList();
        // Runs before the data is wrapped and the models are built, so a start time or purchase
        // set here is seen as if loaded from a save.
        saved?.Invoke(data);
        Saved = data.Select(b => new BarrierSavegame(b)).ToList();
        // One ownership model per barrier id goes both to the overall model's controller and to
        // that barrier's own controller. Unlocking a barrier therefore also moves the unlocked
        // count and the next barrier.
        Flags = Saved.ToDictionary(b => b.BarrierId.Value, b => (IOwnershipModel)new OwnershipModel(b.IsUnlockedOwnershipSavegame).AddTo(_d));
        All = new AllBarriersModel().AddTo(_d);
        new AllBarriersController(All, Flags).AddTo(_d);
        ForcedAds = new ForcedAdAvailabilityModel().AddTo(_d);
        VideoController = new BarrierUnlockVideoController(Video, ForcedAds).AddTo(_d);
        // Only the duration source depends on the factory kind. The barrier models below take
        // their other table values from Importer in both cases.
        IDurationData durations = factory.IsEventFactory() ? eventImporter : Importer;
        var pricing = new TimeToSuperCashCostCalculationController(new SuperCashCalculationModel(1, 1), new FlatPricing());
        foreach (var saved1 in Saved)
        {
            var model = new BarrierUnlockModel(saved1, Importer, Importer).AddTo(_d);
            var duration = new DurationModel(saved1.UnlockDurationSavegame, model.BarrierId, durations, Time).AddTo(_d);
            var timer = new DurationController(duration, Time, Clock).AddTo(_d);
            var reward = new TimeReductionRewardModel(Params, duration, SuperCash, pricing).AddTo(_d);
            // Model, duration, timer, reward and flag belong to one barrier; the wallets, level
            // events, camera and video controller are shared by all five.
            var controller = new BarrierUnlockController(model, duration, timer, All, Flags[model.BarrierId], SuperCash, reward, null, Trophy,
                Levels, Camera, VideoController, Cash).AddTo(_d);
            Barriers.Add((model, duration, timer, controller));
        }
    }

    /// <summary>
    /// Starts at noon UTC and moves only through Advance, so a saved start at 11:00 the same day
    /// counts as 3600 seconds elapsed.
    /// </summary>
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 3, 1, 12, 0, 0, TimeSpan.Zero));
    public SavegameKit.FakeTime Time { get; }
    public BarrierImporter Importer { get; }
    public BarrierParamsImporter Params { get; }
    public IReadOnlyList<BarrierSavegame> Saved { get; }
    public Dictionary<int, IOwnershipModel> Flags { get; }
    public AllBarriersModel All { get; }
    public Wallet Cash { get; } = new();
    public Wallet SuperCash { get; } = new();
    public ScriptedVideo Video { get; } = new();
    public ForcedAdAvailabilityModel ForcedAds { get; }
    public BarrierUnlockVideoController VideoController { get; }
    public Game.Tests.Prestige.Trophies.FixedTrophyEffect Trophy { get; } = new();
    public Subject<WorkstationLevelChangedEvent> Levels { get; } = new();
    public CountingCamera Camera { get; } = new();
    public List<(BarrierUnlockModel Model, DurationModel Duration, DurationController Timer, BarrierUnlockController Controller)> Barriers { get; } = new();

    /// <summary>
    /// Takes the barrier id, which starts at 1, not the list index; 0 or 6 throws.
    /// </summary>
    public BarrierState State(int id) => Barriers[id - 1].Model.CurrentState.CurrentValue;

    public void BuyWorkstation(int slot) => Levels.OnNext(new WorkstationLevelChangedEvent(1, false, slot));

    /// <summary>
    /// The cast drops a fraction of a second: 99.9 seconds advances 99 steps. Callers that must get
    /// past an end add a margin for this.
    /// </summary>
    public void Pass(TimeSpan span)
    {
        // One-second steps, as the timers tick.
        for (var s = 0; s < (int)span.TotalSeconds; s++) Clock.Advance(TimeSpan.FromSeconds(1));
    }

    /// <summary>
    /// Creates new nested objects on each call, so editing one barrier's data leaves the other four
    /// untouched.
    /// </summary>
    public static BarrierSavegameData NewBarrier(int id) => new()
    {
        BarrierId = id,
        IsUnlockedOwnershipSavegameData = new OwnershipSavegameData(),
        UnlockDurationSavegameData = new DurationSavegameData(),
        BarrierTimeReductionSavegameData = new TimeReductionSavegameData
        {
            WatchedAdsCountSavegameData = new CountSavegameData(), CooldownTimedSavegameData = new TimedSavegameData(),
        },
        HasUnlockedOnceOwnershipSavegameData = new OwnershipSavegameData(),
    };

    public void Dispose() => _d.Dispose();

    /// <summary>A currency with its controller: spending fails without the amount.</summary>
    internal sealed class Wallet : ICurrencyModel, ICurrencyController
    {
        private readonly ReactiveProperty<double> _amount = new(0);
        public ReadOnlyReactiveProperty<double> Amount => _amount;
        public void SetAmount(double amount) => _amount.Value = amount;
        public void AddAmount(double amount) => _amount.Value += amount;
        /// <summary>
        /// Takes the amount without a check, so the balance can go below zero; TrySpend is the
        /// guarded way.
        /// </summary>
        public void DeductAmount(double amount) => _amount.Value -= amount;
        public void Earn(double amount, CurrencyGainLocation gainLocation) => AddAmount(amount);

        /// <summary>
        /// Spending the whole balance is allowed: 500 of 500 leaves 0. A refusal changes nothing,
        /// so 500 of 499 leaves 499.
        /// </summary>
        public bool TrySpend(double amount, CurrencySpendLocation spendLocation)
        {
            if (amount > _amount.Value) return false;
            DeductAmount(amount);
            return true;
        }
    }

    /// <summary>A rewarded video that waits for the test to answer it (<see cref="Answer"/>).</summary>
    internal sealed class ScriptedVideo : IRewardedVideoService
    {
        /// <summary>
        /// The callback of the video now playing, or null when none is. There is room for one, so a
        /// second Show before an Answer replaces the first.
        /// </summary>
        private RewardResultHandler? _pending;
        /// <summary>
        /// Stays Ready, because nothing here sets another value; a video is on offer throughout a
        /// test.
        /// </summary>
        public ReadOnlyReactiveProperty<VideoState> State { get; } = new ReactiveProperty<VideoState>(VideoState.Ready);
        public List<AdLocation> Shown { get; } = new();

        public void Show(AdLocation location, RewardResultHandler onResult)
        {
            Shown.Add(location);
            _pending = onResult;
        }

        /// <summary>
        /// Throws when no video was shown, so a test that expects a video fails here if the code
        /// skipped it.
        /// </summary>
        public void Answer(RewardResult result)
        {
            var pending = _pending ?? throw new InvalidOperationException("No video is playing.");
            // Cleared before the callback runs, because the callback may call Show again; clearing
            // afterwards would drop that new callback.
            _pending = null;
            pending(result);
        }

        public void ResetState() { }
    }

    /// <summary>Counts the scrolls to the bottom that an unlock asks for.</summary>
    internal sealed class CountingCamera : ICameraMovementController
    {
        public int ScrolledToBottom { get; private set; }
        public void ScrollToTop(bool force) { }
        public void ScrollToBottom(bool force) => ScrolledToBottom++;
    }

    /// <summary>One super cash per second left, between 1 and 10,000.</summary>
    private sealed class FlatPricing : ISuperCashCalculationData
    {
        public double GetMinSuperCashCost() => 1;
        public double GetMaxSuperCashCost() => 10_000;
        /// <summary>
        /// Power, factor and ratios of 1 with an adjustment of 0 leave the seconds unchanged, which
        /// lets tests work out a price as the remaining seconds rounded up.
        /// </summary>
        public double GetResearchSuperCashPower() => 1;
        public double GetResearchSuperCashFactor() => 1;
        public double GetResearchSuperCashAdjustment() => 0;
        public double GetSecondsRatio() => 1;
        public double GetSuperCashRatio() => 1;
    }
}
