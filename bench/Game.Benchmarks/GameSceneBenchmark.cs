using System.Diagnostics;
using _Scripts.Core.Domain;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.Logistics;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Services.Savegame.Builder;
using _Scripts.Services.Savegame.Startup;
using _Scripts.Services.Startup.Composition;
using _Scripts.Services.Startup.GameScene;
using _Scripts.Services.Startup.SceneManagement;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;
using Engine.Input;
using Engine.Runtime;
using R3;

namespace Brightworks.Benchmarks;

/// <summary>
/// The real game on the headless host. <b>Factory load</b>: the 50 loading frames of a factory switch to the first
/// factory, against their floor of 50 × 33 ms = 1.67 s at 30 frames per second; the set-up also prints the median time
/// of each loading frame over nine loads against the 33 ms budget, the median whole load and the slowest frame. <b>Late-game frame</b>: one frame of the first factory with 30 worked
/// workstations, warehouse and market at level 1600 (20 transporters) and both managers hired, as a share of the
/// 33 ms budget. The baseline is an empty headless frame. Targets for the late-game frame: at most 16 KB allocated
/// per frame (the Allocated column, per frame; the periodic saves fall within the measured frames) and at most 5 % of
/// the budget (the "Share of 33 ms" column). The set-up also prints each of the first 30 seconds after a late-game
/// load (after a first load that lets the just-in-time compiler optimise the frame's code, whose seconds are printed
/// too; Release builds run the game's assemblies precompiled, as the game's program does), and the bytes and time one late-game frame takes over the 900 frames that follow (30 s of game time, so
/// every save of that span counts).
/// </summary>
[MemoryDiagnoser]
[Config(typeof(Columns))]
public class GameSceneBenchmark
{
    private const int FramesPerInvoke = 300;
    private const double FrameBudgetMs = 1000.0 / 30;
    private const int LoadRuns = 9;

    private string _data = null!;
    private HeadlessHost _host = null!;
    private GameCompositionRoot _game = null!;
    private HeadlessHost _emptyHost = null!;
    private ISceneManagementService _scenes = null!;

    [GlobalSetup]
    public void Setup()
    {
        _data = Directory.CreateTempSubdirectory("brightworks-bench-").FullName;
        _host = new HeadlessHost(new GameHostOptions { DataDirectory = _data, StartUtc = HeadlessHost.DeterministicStart });
        _emptyHost = new HeadlessHost(new GameHostOptions { StartUtc = HeadlessHost.DeterministicStart });
        _game = GameCompositionRoot.Start(_host, new InputInjector());
        _scenes = _game.Project!.Resolve<ISceneManagementService>();
        RunUntil(() => _game.ContextOf(Scenes.Game) != null && !_scenes.IsLoadingFactory, 600);
        PrintLoadingFrames();
        MakeLateGame();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _host.RequestQuit();
        _game.Dispose();
        _host.Dispose();
        _emptyHost.Dispose();
        try { Directory.Delete(_data, recursive: true); }
        catch (IOException) { }
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = FramesPerInvoke, Description = "Empty headless frame")]
    public void EmptyFrame() => _emptyHost.RunFrames(FramesPerInvoke);

    [Benchmark(OperationsPerInvoke = FramesPerInvoke, Description = "Late-game factory frame (30 workstations, 20 transporters, managers on)")]
    public void LateGameFrame() => _host.RunFrames(FramesPerInvoke);

    /// <summary>
    /// Times each frame of <see cref="LoadRuns"/> factory loads, one after the other, and prints each frame's median beside
    /// the budget, the median whole load and the slowest frame's median: one load alone swings with the machine's load.
    /// </summary>
    private void PrintLoadingFrames()
    {
        var bus = _game.Project!.Resolve<IEventBus>();
        var labels = new List<string>();
        using var subscription = bus.Receive<GameLoadingProgressEvent>().Subscribe(e => labels.Add(e.Description));
        var runs = new List<List<double>>();
        var watch = new Stopwatch();
        for (var run = 0; run < LoadRuns; run++)
        {
            labels.Clear();
            var times = new List<double>();
            _scenes.LoadFactory(Factory.D1_F0_IronOreFactory);
            while (_scenes.IsLoadingFactory && times.Count < 200)
            {
                watch.Restart();
                _host.RunFrames(1);
                times.Add(watch.Elapsed.TotalMilliseconds);
            }
            runs.Add(times);
        }
        var frames = runs.Min(r => r.Count);
        var medians = Enumerable.Range(0, frames).Select(i => Median(runs.Select(r => r[i]))).ToList();
        var whole = Median(runs.Select(r => r.Sum()));
        Console.WriteLine($"// Factory load (median of {LoadRuns} loads): {labels.Count} progress frames in {frames} frames, {whole:0.0} ms of work; " +
                          $"the frames take at least {labels.Count * FrameBudgetMs / 1000:0.00} s at 30 fps.");
        for (var i = 0; i < frames; i++)
        {
            var label = i < labels.Count ? labels[i] : "(finishing)";
            Console.WriteLine($"//   frame {i + 1,2} {label,-42} {medians[i],7:0.00} ms  {medians[i] / FrameBudgetMs,6:P1} of 33 ms");
        }
        Console.WriteLine($"//   slowest {medians.Max():0.00} ms ({medians.Max() / FrameBudgetMs:P1} of the budget)");
    }

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
    }

    /// <summary>Turns the saved first factory into a late-game one and loads it again through a factory switch.</summary>
    private void MakeLateGame()
    {
        var savegame = _game.ContextOf(Scenes.GamePlayParent)!.Resolve<SavegameBootstrap>().Loaded!;
        LateGameFactory.Write(savegame, _game.Project!.Resolve<SavegameBuilder>());
        _scenes.LoadFactory(Factory.D1_F0_IronOreFactory);
        RunUntil(() => !_scenes.IsLoadingFactory, 200);
        var built = _game.ContextOf(Scenes.Game)!.Resolve<GameSceneInitializer>().CurrentFrames!.Context;
        var production = built.Get<ProductionFloorAssembly>();
        var logistics = built.Get<FactoryLogistics>();
        foreach (var w in production.Slots.UnlockedWorkstations) w.WorkstationWorkerModel.SetAssignedWorker(WorkerId.C_Donna);
        // The first late-game load runs the frame's code for the first time: precompiled (ReadyToRun, as the game's
        // program runs it), or unoptimised where nothing was precompiled, until the just-in-time compiler re-compiles
        // the hot methods a few seconds later (the native build has no such warm-up). The frames right after a second
        // load are the game's own cost of the first seconds after a load.
        Console.WriteLine($"// Late-game frame, each of the first 30 s after the first load, code precompiled or not yet optimised by the just-in-time compiler (main-thread CPU per frame, ms): {Seconds()}");
        _scenes.LoadFactory(Factory.D1_F0_IronOreFactory);
        RunUntil(() => !_scenes.IsLoadingFactory, 200);
        built = _game.ContextOf(Scenes.Game)!.Resolve<GameSceneInitializer>().CurrentFrames!.Context;
        production = built.Get<ProductionFloorAssembly>();
        logistics = built.Get<FactoryLogistics>();
        foreach (var w in production.Slots.UnlockedWorkstations) w.WorkstationWorkerModel.SetAssignedWorker(WorkerId.C_Donna);
        Console.WriteLine($"// Late-game frame, each of the first 30 s after a load (main-thread CPU per frame, ms; target at most {FrameBudgetMs * 0.05:0.00} ms): {Seconds()}");
        Console.WriteLine($"// Late game: {production.Slots.UnlockedWorkstations.Count} workstations, " +
                          $"{logistics.WarehouseSpawner.Transporters.Count + logistics.MarketSpawner.Transporters.Count} transporters, " +
                          $"managers {(logistics.ManagerPool.BothManagersActive.CurrentValue ? "on" : "off")}; frame budget {FrameBudgetMs:0.0} ms.");
        const int measured = 30 * 30;
        var before = GC.GetAllocatedBytesForCurrentThread();
        var cpuBefore = ThreadCpuMilliseconds();
        var watch = Stopwatch.StartNew();
        _host.RunFrames(measured);
        var cpu = ThreadCpuMilliseconds() - cpuBefore;
        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)measured;
        Console.WriteLine($"// Late-game frame: {perFrame / 1024:0.0} KB allocated per frame over {measured} frames (target at most 16 KB), " +
                          $"{watch.Elapsed.TotalMilliseconds / measured:0.00} ms ({watch.Elapsed.TotalMilliseconds / measured / FrameBudgetMs:P1} of the budget, target at most 5 %)" +
                          (cpu is { } c ? $", main-thread CPU {c / measured:0.00} ms ({c / measured / FrameBudgetMs:P1})." : "."));
    }

    /// <summary>Runs 30 s of frames and gives each second's main-thread processor time per frame (the clock's where there is none).</summary>
    private string Seconds()
    {
        var seconds = new List<string>();
        for (var second = 0; second < 30; second++)
        {
            var cpuAt = ThreadCpuMilliseconds();
            var clockAt = Stopwatch.GetTimestamp();
            _host.RunFrames(30);
            var spent = cpuAt is { } c0 && ThreadCpuMilliseconds() is { } c1 ? c1 - c0 : Stopwatch.GetElapsedTime(clockAt).TotalMilliseconds;
            seconds.Add((spent / 30).ToString("0.00", System.Globalization.CultureInfo.InvariantCulture));
        }
        return string.Join(" ", seconds);
    }

    /// <summary>Processor time the calling thread has used, in milliseconds (Linux; null elsewhere): a shared machine's load sways it far less than the clock.</summary>
    private static double? ThreadCpuMilliseconds()
    {
        if (!OperatingSystem.IsLinux()) return null;
        return ClockGetTime(3 /* CLOCK_THREAD_CPUTIME_ID */, out var t) == 0 ? t.Seconds * 1000.0 + t.Nanoseconds / 1_000_000.0 : null;
    }

    [System.Runtime.InteropServices.StructLayout(System.Runtime.InteropServices.LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ClockGetTime(int clock, out TimeSpec time);

    private sealed class Columns : ManualConfig
    {
        public Columns() => AddColumn(new BudgetShareColumn());
    }

    /// <summary>The mean time of one frame as a share of the 33 ms a frame may take at 30 frames per second.</summary>
    private sealed class BudgetShareColumn : IColumn
    {
        public string Id => nameof(BudgetShareColumn);
        public string ColumnName => "Share of 33 ms";
        public bool AlwaysShow => true;
        public ColumnCategory Category => ColumnCategory.Custom;
        public int PriorityInCategory => 0;
        public bool IsNumeric => true;
        public UnitType UnitType => UnitType.Dimensionless;
        public string Legend => "Mean time of one frame / 33.3 ms, the frame budget at 30 fps (target: at most 5 % for the late-game frame)";
        public bool IsAvailable(Summary summary) => true;
        public bool IsDefault(Summary summary, BenchmarkCase benchmarkCase) => false;
        public string GetValue(Summary summary, BenchmarkCase benchmarkCase) => GetValue(summary, benchmarkCase, SummaryStyle.Default);

        public string GetValue(Summary summary, BenchmarkCase benchmarkCase, SummaryStyle style) =>
            summary[benchmarkCase]?.ResultStatistics is { } stats
                ? (stats.Mean / 1e6 / FrameBudgetMs).ToString("P2", System.Globalization.CultureInfo.InvariantCulture)
                : "-";
    }

    private void RunUntil(Func<bool> condition, int frames)
    {
        for (var i = 0; i < frames && !condition(); i++) _host.RunFrames(1);
        if (!condition()) throw new InvalidOperationException("The game did not reach the benchmark's starting point.");
    }
}
