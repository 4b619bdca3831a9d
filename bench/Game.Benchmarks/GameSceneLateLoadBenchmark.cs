using System.Diagnostics;
using _Scripts.Core.Domain;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Services.Savegame.Startup;
using _Scripts.Services.Startup.Composition;
using _Scripts.Services.Startup.GameScene;
using BenchmarkDotNet.Attributes;
using Engine.Input;
using Engine.Runtime;

namespace Brightworks.Benchmarks;

/// <summary>
/// The loading frames of a late-game factory on the headless host: the late-game save of the start-up benchmark (every
/// factory bought, thirty workstations, the last factory open), written into a fresh data folder by
/// <c>dotnet run --project bench/StartupBenchmark -- --write-late-save DIR</c> (or copied from the folder that
/// BRIGHTWORKS_LATE_SAVE names). The set-up loads the open factory <see cref="LoadRuns"/> times and prints each loading
/// frame's median time; the target is that frames 18 (factory session), 19 (change factory: every regular factory's
/// purchase), 20 (factory background), 30 (research of every recipe of the district) and 33 (barriers) each take at
/// most as long as frame 39 (the warehouse panel) of the same run. The measured benchmark is the whole factory load.
/// </summary>
public class GameSceneLateLoadBenchmark
{
    private const int LoadRuns = 9;
    private const int ComparedFrame = FactoryLoadFrame.WarehousePanel;

    private static readonly int[] CheckedFrames =
        [FactoryLoadFrame.FactorySession, FactoryLoadFrame.ChangeFactory, FactoryLoadFrame.FactoryBackground, FactoryLoadFrame.Recipes, FactoryLoadFrame.Barriers];

    private string _data = null!;
    private HeadlessHost _host = null!;
    private GameCompositionRoot _game = null!;
    private ISceneManagementService _scenes = null!;
    private readonly LoadGroupTimer _timer = new();

    [GlobalSetup]
    public void Setup()
    {
        _data = Directory.CreateTempSubdirectory("brightworks-late-load-").FullName;
        WriteLateSave(_data);
        _host = new HeadlessHost(new GameHostOptions { DataDirectory = _data, StartUtc = HeadlessHost.DeterministicStart });
        _game = GameCompositionRoot.Start(_host, new InputInjector(), c => c.Bind<IFactoryLoadingObserver>().FromInstance(_timer));
        if (_game.StartupError != null) throw new InvalidOperationException("The game cannot start: " + _game.StartupError.Message);
        _scenes = _game.Project!.Resolve<ISceneManagementService>();
        RunUntil(() => _game.ContextOf(Scenes.Game) != null && !_scenes.IsLoadingFactory, 1200);
        PrintLoadingFrames();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _host.RequestQuit();
        _game.Dispose();
        _host.Dispose();
        try { Directory.Delete(_data, recursive: true); }
        catch (IOException) { }
    }

    [Benchmark(Description = "Late-game factory load (all 50 frames)")]
    public void LateGameFactoryLoad()
    {
        _scenes.LoadFactory(OpenFactory);
        RunUntil(() => !_scenes.IsLoadingFactory, 400);
    }

    private Factory OpenFactory =>
        _game.ContextOf(Scenes.GamePlayParent)!.Resolve<SavegameBootstrap>().Loaded!.PayloadSavegame.AllFactoriesSavegame.OpenFactorySavegame.LastOpenFactory.Value;

    /// <summary>
    /// Loads the open factory <see cref="LoadRuns"/> times and prints each frame's median (frame k is announced by label k − 1)
    /// and the checked frames against frame 39.
    /// </summary>
    private void PrintLoadingFrames()
    {
        var factory = OpenFactory;
        var runs = new List<Dictionary<int, double>>();
        for (var run = 0; run < LoadRuns; run++)
        {
            _timer.Start();
            _scenes.LoadFactory(factory);
            RunUntil(() => !_scenes.IsLoadingFactory, 400);
            runs.Add(_timer.Take());
        }

        var frames = runs.SelectMany(r => r.Keys).Distinct().Order().ToList();
        var medians = frames.ToDictionary(f => f, f => LoadGroupTimer.Median(runs.Where(r => r.ContainsKey(f)).Select(r => r[f])));
        Console.WriteLine($"// Late-game load of {factory} (median of {LoadRuns} loads), the time of each loading frame:");
        foreach (var f in frames) Console.WriteLine($"//   frame {f,2} {FactoryLoadingLabels.All[f - 1],-42} {medians[f],8:0.000} ms");
        var compared = medians.GetValueOrDefault(ComparedFrame);
        foreach (var f in CheckedFrames)
        {
            var ratio = compared > 0 ? medians.GetValueOrDefault(f) / compared : double.NaN;
            Console.WriteLine($"// frame {f,2} / frame {ComparedFrame}: {ratio:0.00} (target at most 1.00) {(ratio <= 1 ? "met" : "NOT MET")}");
        }
    }

    /// <summary>The late-game save in <paramref name="folder"/>: copied from BRIGHTWORKS_LATE_SAVE, or written by the start-up benchmark.</summary>
    private static void WriteLateSave(string folder)
    {
        var prepared = Environment.GetEnvironmentVariable("BRIGHTWORKS_LATE_SAVE");
        if (!string.IsNullOrEmpty(prepared))
        {
            foreach (var file in Directory.GetFiles(prepared)) File.Copy(file, Path.Combine(folder, Path.GetFileName(file)), overwrite: true);
            return;
        }

        var root = FindRepository() ?? throw new InvalidOperationException("Set BRIGHTWORKS_LATE_SAVE or run the benchmark inside the repository.");
        var start = new ProcessStartInfo("dotnet", ["run", "-c", "Release", "--project", Path.Combine(root, "bench", "StartupBenchmark"), "--", "--write-late-save", folder])
        {
            RedirectStandardOutput = true, RedirectStandardError = true,
        };
        using var process = Process.Start(start) ?? throw new InvalidOperationException("dotnet could not be started.");
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0) throw new InvalidOperationException($"Writing the late-game save failed: {errors}{output.Result}");
    }

    private static string? FindRepository()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Brightworks.slnx"))) return dir.FullName;
        return null;
    }


    private void RunUntil(Func<bool> condition, int frames)
    {
        for (var i = 0; i < frames && !condition(); i++) _host.RunFrames(1);
        if (!condition()) throw new InvalidOperationException("The game did not reach the benchmark's starting point.");
    }
}
