/*
 * Measures the map's idle cash update against whole frames of a running game. Setup starts the
 * game, writes late-game progress into its savegame, reloads the first factory from it and then
 * builds the map controllers beside the running scene. LateGameFrame advances the host, while
 * MapIdleCashUpdate calls the controllers directly. Both use the state Setup leaves in the fields,
 * and Cleanup takes it down in reverse order.
 */
using _Scripts.Core.Balancing;
using _Scripts.Core.Collections;
using _Scripts.Core.Domain;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Shop.Vip;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.Boosts.Factories;
using _Scripts.Entities.Boosts.Idle;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Entities.Map.Idle;
using _Scripts.Entities.Skills;
using _Scripts.Services.Savegame.Builder;
using _Scripts.Services.Savegame.Startup;
using _Scripts.Services.Savegame.Wrappers.Root;
using _Scripts.Services.Startup.Composition;
using _Scripts.Services.Startup.GameScene;
using BenchmarkDotNet.Attributes;
using Engine.Input;
using Engine.Runtime;
using R3;

namespace Brightworks.Benchmarks.Map;

/// <summary>
/// The map's idle cash in the real game on the headless host: one update of the pending idle cash of all 36 regular
/// factories (their map idle controllers, built the way a map visit builds them, each with an hour away and a
/// production rate). The baseline is one frame of the first factory made late-game (30 worked workstations, warehouse
/// and market at level 1600, both managers), so the ratio column says how many late-game frames the map's update of
/// every island costs; the target is at most one.
/// </summary>
[MemoryDiagnoser]
public class MapIdleCashBenchmark
{
    /// <summary>
    /// Serves both as the loop count and as OperationsPerInvoke, so BenchmarkDotNet divides by the
    /// same number and reports the cost of one frame.
    /// </summary>
    private const int FramesPerInvoke = 300;

    private string _data = null!;
    private HeadlessHost _host = null!;
    private GameCompositionRoot _game = null!;
    /// <summary>
    /// Owns the models and controllers built for the map, so that Cleanup can end them together.
    /// </summary>
    private readonly CompositeDisposable _map = new();
    private readonly List<MapIdleController> _controllers = new();

    [GlobalSetup]
    public void Setup()
    {
        _data = Directory.CreateTempSubdirectory("brightworks-bench-").FullName;
        _host = new HeadlessHost(new GameHostOptions { DataDirectory = _data, StartUtc = HeadlessHost.DeterministicStart });
        _game = GameCompositionRoot.Start(_host, new InputInjector());
        var scenes = _game.Project!.Resolve<ISceneManagementService>();
        // The scene's context can exist while its factory is still loading, so both conditions are
        // awaited.
        RunUntil(() => _game.ContextOf(Scenes.Game) != null && !scenes.IsLoadingFactory, 600);

        var parent = _game.ContextOf(Scenes.GamePlayParent)!;
        var savegame = parent.Resolve<SavegameBootstrap>().Loaded!;
        // Has to come before LoadFactory: the factory is loaded again so that it is built from the
        // changed savegame.
        MakeLateGame(savegame);
        scenes.LoadFactory(Factory.D1_F0_IronOreFactory);
        // RunUntil tests the flag before its first frame, so this wait counts on LoadFactory
        // having set it by the time it returns.
        RunUntil(() => !scenes.IsLoadingFactory, 200);
        var built = _game.ContextOf(Scenes.Game)!.Resolve<GameSceneInitializer>().CurrentFrames!.Context;
        var production = built.Get<ProductionFloorAssembly>();
        // Workers are assigned on the live models, which exist only after the reload.
        foreach (var w in production.Slots.UnlockedWorkstations) w.WorkstationWorkerModel.SetAssignedWorker(WorkerId.C_Donna);

        BuildMapIdleControllers(parent, savegame);
        // Lets the factory run for 900 frames with its workers before anything is measured.
        _host.RunFrames(30 * 30);
        // The 30 and 36 in the benchmark descriptions are fixed text; this line shows the real
        // counts, and whether cash is pending at all.
        Console.WriteLine($"// Late game: {production.Slots.UnlockedWorkstations.Count} workstations; {_controllers.Count} map idle controllers, " +
                          $"{_controllers.Sum(c => c.IdleModel.TotalIdleCashToCollect.CurrentValue):0} idle cash pending on the map.");
    }

    private void MakeLateGame(BaseSavegame savegame)
    {
        LateGameFactory.Write(savegame, _game.Project!.Resolve<SavegameBuilder>());
    }

    /// <summary>
    /// The 36 controllers as a map visit makes them, on a clock that never fires: their own 5 s timers must not run
    /// inside the baseline's frames, so the frame measures the factory alone and each update is called explicitly.
    /// </summary>
    private void BuildMapIdleControllers(Engine.Injection.DiContainer parent, BaseSavegame savegame)
    {
        var logger = parent.Resolve<ILogger>(LoggerIds.GameInit);
        var timeService = parent.Resolve<ITimeService>();
        // Timers come from the stopped clock, while the time service is the running game's own.
        var bundles = new MapIdleBundleFactory(parent.Resolve<BalancingTableSet>(), parent.Resolve<Dictionary<int, SkillBundle>>(),
            parent.Resolve<IVipSubscriptionState>(), timeService, new StoppedClock(), parent.Resolve<FrameProvider>(), logger);
        var districtCash = parent.Resolve<Dictionary<District, McBundle<CashModel, CashController>>>();
        var payload = savegame.PayloadSavegame;
        // The models from here to the loop are created once and shared by all the controllers.
        var legacyMaxIdleTime = new LegacyMaxIdleTimeModel().AddTo(_map);
        new LegacyMaxIdleTimeController(legacyMaxIdleTime, savegame.MetaSavegame, logger).AddTo(_map);
        var hasBoughtManager = new OwnershipModel(payload.HasBoughtIdleTimeManagerOfferOwnershipSavegame).AddTo(_map);
        var collected = new IdleCashCollectedModel().AddTo(_map);
        var boosts = new TimedBoostFactorFactory(_map).CreateHistoryOnlyIncomeBoost(payload.AllActiveBoostsSavegame, timeService);
        foreach (var factory in EnumHelper<Factory>.Iterator.Where(f => !f.IsEventFactory()))
        {
            var factorySavegame = payload.GetFactorySavegame(factory)!;
            // Written before the session and controller are created, so both start with production
            // and time away already in place.
            factorySavegame.IdleCashCalculationSavegame.FactoryProductionPerMinute.Value = 1_000_000;
            factorySavegame.FactoryIdleCashSavegame.TotalUnclaimedIdleCashTime.Value = TimeSpan.FromHours(1);
            // The session comes first because the bundle takes it as an argument. Nothing else
            // holds its controller, so AddTo is what gets that disposed.
            var session = new FactorySessionModel(factorySavegame.FactorySessionSavegame, factorySavegame.FactoryIdleCashSavegame, timeService).AddTo(_map);
            new OnMapFactorySessionController(session, hasBoughtManager, legacyMaxIdleTime).AddTo(_map);
            var bundle = bundles.CreateMapIdleBundle(factory, factorySavegame, session, districtCash[factory.ToDistrict()].Controller, collected, boosts, _map);
            _controllers.Add(bundle.Controller);
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        // The map's objects use services of the game, so they go first; then the game, its host,
        // and last the data folder they worked in.
        _map.Dispose();
        _host.RequestQuit();
        _game.Dispose();
        _host.Dispose();
        try { Directory.Delete(_data, recursive: true); }
        catch (IOException) { }
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = FramesPerInvoke, Description = "Late-game factory frame (30 workstations, 20 transporters, managers on)")]
    public void LateGameFrame() => _host.RunFrames(FramesPerInvoke);

    /// <summary>
    /// One operation is one pass over all the controllers, which makes the ratio to the baseline a
    /// number of frames.
    /// </summary>
    [Benchmark(Description = "One update of the 36 map islands' idle cash")]
    public void MapIdleCashUpdate()
    {
        foreach (var controller in _controllers) controller.UpdateCashToCollect();
    }

    /// <summary>
    /// Tests the condition before each frame and once after the last, so a state already reached
    /// costs no frame. Running out of frames throws, which stops Setup rather than letting it
    /// measure a half-loaded game.
    /// </summary>
    private void RunUntil(Func<bool> condition, int frames)
    {
        for (var i = 0; i < frames && !condition(); i++) _host.RunFrames(1);
        if (!condition()) throw new InvalidOperationException("The game did not reach the benchmark's starting point.");
    }

    private sealed class StoppedClock : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => HeadlessHost.DeterministicStart;
        /// <summary>
        /// Drops the callback, so neither a one-time nor a periodic timer made from this clock can
        /// call back.
        /// </summary>
        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) => new Inert();

        private sealed class Inert : ITimer
        {
            /// <summary>
            /// Reports success, so code that sets its timer again carries on although nothing is
            /// scheduled.
            /// </summary>
            public bool Change(TimeSpan dueTime, TimeSpan period) => true;
            public void Dispose() { }
            public ValueTask DisposeAsync() => ValueTask.CompletedTask;
        }
    }
}
