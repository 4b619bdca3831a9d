#if DEBUG_TOOLS
using _Scripts.Services.Debug.Console;
using _Scripts.Services.Startup.Composition;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
using Engine.Runtime;

namespace Brightworks.Benchmarks;

/// <summary>
/// The debug tools' frame measurement, measured in one run: one late-game frame of the first factory (30 workstations,
/// warehouse and market at level 1600) on the headless host with the frame-rate counter hidden and no frame times
/// taken (the baseline), and with both on, as a debug build starts. Target: the second at most 1.05 times the first
/// (the Ratio column). The tools exist in debug builds only, so this runs from a Debug build, in process:
/// <c>dotnet run -c Debug --project bench/Game.Benchmarks -- --filter '*DebugMeasurement*'</c>.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(InProcessDebugConfig))]
public class DebugMeasurementBenchmark
{
    private const int FramesPerInvoke = 300;

    private sealed class InProcessDebugConfig : ManualConfig
    {
        public InProcessDebugConfig()
        {
            AddJob(Job.Default.WithToolchain(InProcessEmitToolchain.Instance));
            WithOptions(ConfigOptions.DisableOptimizationsValidator);
        }
    }

    private readonly LateGameSessions _games = new();
    private HeadlessHost _plain = null!;
    private HeadlessHost _measured = null!;

    [GlobalSetup]
    public void Setup()
    {
        var (plainHost, plainGame) = StartLateGame();
        _plain = plainHost;
        plainGame.Project!.Resolve<DebugConsoleHost>().Measuring = false;

        var (host, game) = StartLateGame();
        _measured = host;
        if (!game.Project!.Resolve<DebugConsoleHost>().Measuring) throw new InvalidOperationException("The measured game does not measure its frames.");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _games.Dispose();
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = FramesPerInvoke, Description = "Late-game frame, no frame-rate counter or frame times")]
    public void WithoutMeasurement() => _plain.RunFrames(FramesPerInvoke);

    [Benchmark(OperationsPerInvoke = FramesPerInvoke, Description = "Late-game frame, frame-rate counter and frame times")]
    public void WithMeasurement() => _measured.RunFrames(FramesPerInvoke);

    private (HeadlessHost Host, GameCompositionRoot Game) StartLateGame() => _games.Start("brightworks-debug-measure-");
}
#endif
