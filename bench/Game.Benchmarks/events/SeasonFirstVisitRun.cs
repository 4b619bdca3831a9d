using System.Diagnostics;
using System.Globalization;
using System.Runtime;

namespace Brightworks.Benchmarks;

/// <summary>
/// One process's first visit of the season scene, as a player makes it: the game starts in a fresh data folder, its
/// first factory is shown, frames run at the window's pace for a while (the player looks, then taps the season button),
/// then the way in is timed frame by frame: its longest frame, the whole transfer, the methods compiled just in time on
/// the main thread and the collections that ran. Three warm visits follow for reference, then one young collection is
/// timed: what the next one would cost on whatever frame it fell. Prints one line of figures
/// (<see cref="Prefix"/> then "name=value" pairs); with a file name it also writes the methods compiled on the way in.
/// </summary>
internal static class SeasonFirstVisitRun
{
    public const string Argument = "--season-first-visit-run";
    public const string Prefix = "FIRST-VISIT";

    public static int Run(double secondsBeforeTap, string? methodsFile)
    {
        var inv = CultureInfo.InvariantCulture;
        using var listener = methodsFile == null ? null : new JitMethodListener();
        var started = Stopwatch.StartNew();
        using var session = new SeasonSceneSession();
        var factoryShownMs = started.Elapsed.TotalMilliseconds;
        var startCollections = $"{GC.CollectionCount(0)}/{GC.CollectionCount(1)}/{GC.CollectionCount(2)}";
        var startPauseMs = GC.GetTotalPauseDuration().TotalMilliseconds;
        session.RunPaced(secondsBeforeTap);

        var collections = new[] { GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2) };
        var pause = GC.GetTotalPauseDuration();
        var jitCount = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true);
        var jitTime = System.Runtime.JitInfo.GetCompilationTime(currentThread: true);
        listener?.Start();
        session.LongestFrameMs = 0;
        var watch = Stopwatch.StartNew();
        session.Enter();
        var transferMs = watch.Elapsed.TotalMilliseconds;
        var longestMs = session.LongestFrameMs;
        var jitMethods = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true) - jitCount;
        var jitMs = (System.Runtime.JitInfo.GetCompilationTime(currentThread: true) - jitTime).TotalMilliseconds;
        var pauseMs = (GC.GetTotalPauseDuration() - pause).TotalMilliseconds;
        listener?.Stop();
        var gcs = $"{GC.CollectionCount(0) - collections[0]}/{GC.CollectionCount(1) - collections[1]}/{GC.CollectionCount(2) - collections[2]}";
        var buildMs = session.Initializer.StepMilliseconds.Values.Sum();
        var slowest = string.Join(";", session.Initializer.StepMilliseconds.OrderByDescending(p => p.Value).Take(4)
            .Select(p => p.Key.Replace(" ", "_") + ":" + p.Value.ToString("0.0", inv)));
        session.Leave();

        var warm = new List<double>();
        for (var i = 0; i < 3; i++)
        {
            session.RunPaced(0.5);
            session.LongestFrameMs = 0;
            session.Enter();
            warm.Add(session.LongestFrameMs);
            session.Leave();
        }
        warm.Sort();
        // What the next young collection costs on whatever frame it falls: it promotes all that survived since the last one.
        watch.Restart();
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        var nextYoungMs = watch.Elapsed.TotalMilliseconds;
        var promotedMib = GC.GetGCMemoryInfo(GCKind.Ephemeral).PromotedBytes / 1048576.0;

        if (listener != null && methodsFile != null) File.WriteAllLines(methodsFile, listener.Methods);
        Console.WriteLine(string.Join(' ', Prefix,
            "longest=" + longestMs.ToString("0.0", inv), "transfer=" + transferMs.ToString("0.0", inv), "build=" + buildMs.ToString("0.0", inv),
            "jit=" + jitMethods.ToString(inv), "jitms=" + jitMs.ToString("0.0", inv), "gcs=" + gcs, "gcpause=" + pauseMs.ToString("0.0", inv),
            "warm=" + warm[1].ToString("0.0", inv), "shown=" + factoryShownMs.ToString("0", inv),
            "startgcs=" + startCollections, "startpause=" + startPauseMs.ToString("0.0", inv), "nextyoung=" + nextYoungMs.ToString("0.0", inv), "promotedmib=" + promotedMib.ToString("0.0", inv), "heapmib=" + (GC.GetTotalMemory(false) / 1048576.0).ToString("0.0", inv),
            "gcmode=" + (GCSettings.IsServerGC ? "server" : "workstation") + (GCSettings.LatencyMode == GCLatencyMode.Batch ? "-nonconcurrent" : "-concurrent"),
            "slowest=" + slowest));
        return 0;
    }
}
