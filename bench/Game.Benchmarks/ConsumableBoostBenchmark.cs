/*
 * Two complete games run on their own hosts and data folders, and the frame benchmarks only
 * advance those hosts by a fixed batch of frames. Setup starts both the same way, then activates
 * the boosts and opens the inventory in the second alone, so the gap between the two figures is
 * the cost of that difference. The idle benchmarks need no running game: History builds their
 * controllers over in-memory records and a fixed clock. Start adds each game to a shared list,
 * from which Cleanup shuts them down.
 */
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Savegame.Data.Boosts;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Time;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Boosts.Inventory;
using _Scripts.Services.Savegame.Data.Boosts;
using _Scripts.Services.Savegame.Wrappers.Boosts;
using _Scripts.Services.Startup.Composition;
using _Scripts.Services.Startup.GameScene;
using BenchmarkDotNet.Attributes;
using Engine.Input;
using Engine.Runtime;

namespace Brightworks.Benchmarks;

/// <summary>
/// The consumable boosts' cost, measured in one run. <b>Frames</b>: one frame of the first factory on the headless
/// host, plain (the baseline) and with all 17 boost kinds running and the inventory open; target: the second at most
/// 1.3 times the first (the Ratio column). <b>Idle share</b>: the boosts' share of an idle span over a history of 1 record
/// (the baseline) and of 99 records (the most the history keeps); targets: at most 100 times the one-record figure
/// and nothing allocated (the Allocated column).
/// </summary>
[MemoryDiagnoser]
[GroupBenchmarksBy(BenchmarkDotNet.Configs.BenchmarkLogicalGroupRule.ByCategory)]
[CategoriesColumn]
public class ConsumableBoostBenchmark
{
    /// <summary>
    /// Used both as the frames run per call and as OperationsPerInvoke, so BenchmarkDotNet's time
    /// and allocation figures come out per frame; the two uses must stay equal.
    /// </summary>
    private const int FramesPerInvoke = 300;

    private readonly List<(string Folder, HeadlessHost Host, GameCompositionRoot Game)> _games = new();
    private HeadlessHost _plain = null!;
    private HeadlessHost _boosted = null!;
    private ConsumableBoostIdleController _oneRecord = null!;
    private ConsumableBoostIdleController _manyRecords = null!;

    [GlobalSetup]
    public void Setup()
    {
        _plain = Start().Host;
        var (_, host, game) = Start();
        _boosted = host;
        // CurrentFrames holds the context of the factory load, so the boost step can be fetched
        // only once Start has brought a factory up.
        var step = game.ContextOf(Scenes.Game)!.Resolve<GameSceneInitializer>().CurrentFrames!.Context.Get<ConsumableItemsLoadStep>();
        // None is a member of the enum but not a boost, so it is filtered out before activating
        // one of each kind.
        foreach (var type in Enum.GetValues<ConsumableBoostType>().Where(t => t != ConsumableBoostType.None)) step.Total!.ActivateBoost(type);
        step.InventoryPanel!.Controller.Open();
        host.RunFrames(30);
        // Stops the run when the inventory is hidden or the combined factor is below 17, since
        // BoostedFrame would then measure a lighter scene than its description claims.
        if (!step.InventoryView!.SceneObject.ActiveInHierarchy || step.Total!.Model.IncomeBoostFactor.CurrentValue < 17)
            throw new InvalidOperationException("The boosted game does not show the inventory over 17 running boosts.");

        _oneRecord = History(1);
        // Taken from the collection's own limit, so the history follows it; the "99 records" in
        // the descriptions is fixed text and must be changed by hand with that limit.
        _manyRecords = History(TimedBoostFactorCollectionController.MaxTimedBoostFactorModelCount - 1);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        foreach (var (folder, host, game) in _games)
        {
            // The game runs on the host, so it is disposed first, and the folder goes last, once
            // both are done with it.
            host.RequestQuit();
            game.Dispose();
            host.Dispose();
            try { Directory.Delete(folder, recursive: true); }
            catch (IOException) { }
        }
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = FramesPerInvoke, Description = "First factory frame")]
    [BenchmarkCategory("Frames")]
    public void PlainFrame() => _plain.RunFrames(FramesPerInvoke);

    [Benchmark(OperationsPerInvoke = FramesPerInvoke, Description = "First factory frame, 17 boosts running, inventory open")]
    [BenchmarkCategory("Frames")]
    public void BoostedFrame() => _boosted.RunFrames(FramesPerInvoke);

    /// <summary>
    /// The factor is returned so that BenchmarkDotNet consumes it and the calculation cannot be
    /// optimised away as unused.
    /// </summary>
    [Benchmark(Baseline = true, Description = "Idle share over 1 record")]
    [BenchmarkCategory("Idle share")]
    public double IdleShareOneRecord() => _oneRecord.GetEffectiveIncomeBoostFactor(7200);

    [Benchmark(Description = "Idle share over 99 records")]
    [BenchmarkCategory("Idle share")]
    public double IdleShareManyRecords() => _manyRecords.GetEffectiveIncomeBoostFactor(7200);

    private (string Folder, HeadlessHost Host, GameCompositionRoot Game) Start()
    {
        var folder = Directory.CreateTempSubdirectory("brightworks-boosts-").FullName;
        var host = new HeadlessHost(new GameHostOptions { DataDirectory = folder, StartUtc = HeadlessHost.DeterministicStart });
        var game = GameCompositionRoot.Start(host, new InputInjector());
        if (game.StartupError != null) throw new InvalidOperationException("The game cannot start: " + game.StartupError.Message);
        var scenes = game.Project!.Resolve<ISceneManagementService>();
        // Waits for the scene's context as well as the end of loading, because the loading flag
        // alone could be false before the scene exists; gives up after 600 frames.
        for (var i = 0; i < 600 && !(game.ContextOf(Scenes.Game) != null && !scenes.IsLoadingFactory); i++) host.RunFrames(1);
        host.RunFrames(30);
        _games.Add((folder, host, game));
        return (folder, host, game);
    }

    /// <summary>
    /// Holds the clock still, so each call sees the same records at the same age however long the
    /// measurement lasts.
    /// </summary>
    private sealed class FixedTime(DateTime now) : ITimeService
    {
        public DateTime ClientUtcNow => now;
        public DateTime ClientLocalNow => now;
    }

    /// <summary>An idle share over <paramref name="count"/> records of 2x to 10x, each an hour, spread over the last 100 hours.</summary>
    private static ConsumableBoostIdleController History(int count)
    {
        var now = new DateTime(2026, 3, 1, 8, 0, 0, DateTimeKind.Utc);
        var data = new AllActiveBoostsSavegameData { AllActiveBoosts = new(), AllTimedBoostFactors = new(), HasFirstBoostHasExpiredOwnershipSavegameData = new() };
        var savegame = new AllActiveBoostsSavegame(data);
        var models = new List<ITimedBoostFactorModel>();
        for (var i = 0; i < count; i++)
        {
            // Records lie end to end, newest first: i = 0 covers 07:00 to 08:00 with factor 2, i =
            // 8 covers 23:00 to 00:00 with factor 10, and i = 9 starts again at 2.
            var start = now.AddHours(-i - 1);
            var record = savegame.AddTimedBoostFactorSavegameFromData(new TimedBoostFactorSavegameData
            {
                StartAtTicks = start.Ticks, EndAtTicks = start.AddHours(1).Ticks, Factor = 2 + i % 9,
            });
            models.Add(new TimedBoostFactorModel(record));
        }
        return new ConsumableBoostIdleController(new TimedBoostFactorCollectionModel(savegame, models), new FixedTime(now));
    }
}
