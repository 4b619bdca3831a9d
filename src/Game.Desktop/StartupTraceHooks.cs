using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Services.Startup.Composition;
using Engine.Runtime;
using R3;

namespace Brightworks.Desktop;

/// <summary>Marks the game's own start-up milestones in a <see cref="StartupTrace"/>: the game scene's start and the first factory initialized.</summary>
public static class StartupTraceHooks
{
    public static IDisposable Watch(StartupTrace trace, GameHost host, GameCompositionRoot game)
    {
        var subscriptions = new CompositeDisposable();
        host.Scenes.SceneLoaded
            .Where(scene => scene.Name == nameof(Scenes.Game))
            .Subscribe(_ => trace.Mark("game-scene"))
            .AddTo(subscriptions);
        game.Project?.Resolve<IEventBus>().Receive<OnFactoryInitializedEvent>()
            .Subscribe(_ => trace.Mark("factory-initialized"))
            .AddTo(subscriptions);
        // Once a minute, the collector's own figures (the window soak compares them between its second and last minute).
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var minute = 0;
        subscriptions.Add(host.AddHook(FramePhase.EndOfFrame, () =>
        {
            if (clock.Elapsed.TotalMinutes < minute + 1) return;
            if (minute == 0)
                trace.Line("gc settings " + string.Join(" ", GC.GetConfigurationVariables()
                    .Where(v => v.Key is "ConcurrentGC" or "GCConserveMem" or "GCGen0MaxBudget" or "GCHeapHardLimit" or "LOHThreshold").Select(v => $"{v.Key}={v.Value}")));
            minute = (int)clock.Elapsed.TotalMinutes;
            trace.Line(CollectorLine(minute));
        }));
        return subscriptions;
    }

    /// <summary>The managed heap after the last collection: its size, what is committed for it, its free space, each generation's size.</summary>
    private static string CollectorLine(int minute)
    {
        var info = GC.GetGCMemoryInfo();
        static string Mib(long bytes) => (bytes / 1048576.0).ToString("0.0", System.Globalization.CultureInfo.InvariantCulture);
        var generations = string.Join(" ", info.GenerationInfo.ToArray().Select((g, i) => $"gen{i}={Mib(g.SizeAfterBytes)}/{Mib(g.FragmentationAfterBytes)}"));
        return $"gc minute={minute} heap={Mib(info.HeapSizeBytes)} committed={Mib(info.TotalCommittedBytes)} fragmented={Mib(info.FragmentedBytes)} " +
               $"collections={GC.CollectionCount(0)}/{GC.CollectionCount(1)}/{GC.CollectionCount(2)} {generations} allocated={Mib(GC.GetTotalAllocatedBytes())}";
    }
}
