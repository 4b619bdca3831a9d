using System.Diagnostics;
using System.Globalization;
using _Scripts.Services.Startup.Composition;
using Engine;
using Engine.Input;
using Engine.Runtime;
using Engine.UI;
using R3;

namespace Brightworks.StartupBenchmark;

/// <summary>
/// A long headless run of the late-game save in this process, with what it holds printed every so many frames: the
/// managed heap after a full, compacting collection, the resident memory, and the counts of what a leak would pile
/// up (live R3 subscriptions, frame work items, pending timers, routines, tweens, scene objects). A leak shows as a
/// count or a heap that keeps growing; flat figures after the start mean none. The save's greeting is closed first by
/// tapping its panels' buttons in the drawn scene, and the soak counts its frames from when the floor is in view; a
/// pop-up that comes later (the starter package) is closed the same way within a second of showing.
/// </summary>
internal static class Soak
{
    public static int Run(int frames, int every)
    {
        var inv = CultureInfo.InvariantCulture;
        var folder = Path.Combine(Path.GetTempPath(), $"bw-soak-{Guid.NewGuid():N}");
        LateGameSave.Write(folder);
        ObservableTracker.EnableTracking = true;
        try
        {
            using var host = new HeadlessHost(new GameHostOptions { DataDirectory = folder });
            var input = new InputInjector();
            using var game = StartOnTheFloor(host, input);
            if (game == null) return 1;
            Console.WriteLine("frame   managed-MB  resident-MB  subscriptions  work-items  timers  routines  tweens  objects");
            var watch = Stopwatch.StartNew();
            for (var done = 0; done < frames;)
            {
                var step = Math.Min(every, frames - done);
                // A pop-up that comes later (the starter package) is closed as the player would, within a second.
                for (var ran = 0; ran < step; ran += Quiet)
                {
                    host.RunFrames(Math.Min(Quiet, step - ran));
                    if (CloseOpenPanel(host, input) is { } closedLater) Console.WriteLine($"  frame {host.Time.FrameCount}: {closedLater}");
                }
                done += step;
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
                GC.WaitForPendingFinalizers();
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
                var managed = GC.GetTotalMemory(forceFullCollection: false) / 1048576.0;
                using var self = Process.GetCurrentProcess();
                var resident = self.WorkingSet64 / 1048576.0;
                var subscriptions = 0;
                ObservableTracker.ForEachActiveTask(_ => subscriptions++);
                var objects = host.Scenes.LoadedScenes.Append(host.Scenes.PersistentScene).Distinct().SelectMany(s => s.RootObjects).Sum(Count);
                using (EngineState.Enter(host.State))
                    Console.WriteLine(string.Format(inv, "{0,7}  {1,10:0.0}  {2,11:0.0}  {3,13}  {4,10}  {5,6}  {6,8}  {7,6}  {8,7}",
                        done, managed, resident, subscriptions, host.FrameRunner.Count, host.Clock.PendingTimers, host.Routines.Count,
                        Engine.Tweening.Tweens.ActiveCount, objects));
            }
            Console.WriteLine(string.Format(inv, "{0} frames ({1:0} s of game time) in {2:0} s.", frames, host.Time.Time, watch.Elapsed.TotalSeconds));
            return 0;
        }
        finally
        {
            ObservableTracker.EnableTracking = false;
            try { Directory.Delete(folder, recursive: true); }
            catch (IOException) { }
        }
    }

    // The greeting is looked at every Step frames; the floor counts as in view once nothing has been over it for a
    // second, from frame 230 on (as in the window's benchmarks).
    private const int Step = 10;
    private const int Quiet = 30;
    private const int NotBefore = 230;
    private const int MaxFrames = 3000;

    /// <summary>
    /// Starts the game in <paramref name="host"/> (its data folder holding the late save) and closes the panels it greets
    /// with; null, with the reason on standard error, when it cannot start or its floor is not in view after them.
    /// </summary>
    internal static GameCompositionRoot? StartOnTheFloor(HeadlessHost host, InputInjector input)
    {
        var game = GameCompositionRoot.Start(host, input);
        var refused = game.StartupError != null ? "The game cannot start: " + game.StartupError.Message : CloseGreeting(host, input);
        if (refused == null) return game;
        Console.Error.WriteLine(refused);
        game.Dispose();
        return null;
    }

    /// <summary>
    /// Runs the game until the greeting's panels are closed, each by tapping its closing button where it is drawn, and
    /// the floor is in view; null when it is, else why not.
    /// </summary>
    internal static string? CloseGreeting(HeadlessHost host, InputInjector input)
    {
        var quietSince = -1;
        var closed = new List<string>();
        IReadOnlyList<Greeting.Element> last = [];
        while (host.Time.FrameCount < MaxFrames)
        {
            host.RunFrames(Step);
            var frame = host.Time.FrameCount;
            last = Drawn(host, out _);
            if (Greeting.FloorInView(last))
            {
                if (quietSince < 0) quietSince = frame;
                if (frame >= NotBefore && frame - quietSince >= Quiet)
                {
                    Console.WriteLine($"The floor is in view at frame {frame} (drawn scene), the greeting closed: {(closed.Count == 0 ? "nothing open" : string.Join(", ", closed))}.");
                    return null;
                }
                continue;
            }
            quietSince = -1;
            if (CloseOpenPanel(host, input) is { } one) closed.Add($"{one} at frame {frame}");
        }
        return $"The floor is not in view by frame {MaxFrames} ({Greeting.Describe(last)}).";
    }

    /// <summary>Taps the closing button of the panel on top of the floor, if one is open and draws one; what it closed.</summary>
    internal static string? CloseOpenPanel(HeadlessHost host, InputInjector input)
    {
        var scene = Drawn(host, out var drawn);
        // Still loading, or a panel on its way in or out: looked at again a little later.
        if (!Greeting.FloorDrawn(scene) || Greeting.CloseButton(scene, out var panel) is not { } button) return null;
        input.Tap(drawn[scene.IndexOf(button)].Object.GetComponent<RectTransform>()!.ScreenRect.Center);
        return $"{panel} by its {button.Name}";
    }

    private static List<Greeting.Element> Drawn(HeadlessHost host, out IReadOnlyList<DrawnElement> drawn)
    {
        using (EngineState.Enter(host.State)) drawn = DrawnScene.Collect(host);
        return drawn.Select(d => new Greeting.Element(d.Path, d.ScreenRect.X, d.ScreenRect.Y, d.ScreenRect.Width, d.ScreenRect.Height, d.Visible)).ToList();
    }

    /// <summary>The most common kinds of live subscription, for finding what a growing count is made of.</summary>
    public static IEnumerable<(string Type, int Count)> TopSubscriptions(int top)
    {
        var counts = new Dictionary<string, int>();
        ObservableTracker.ForEachActiveTask(s => counts[s.FormattedType] = counts.GetValueOrDefault(s.FormattedType) + 1);
        return counts.OrderByDescending(c => c.Value).Take(top).Select(c => (c.Key, c.Value));
    }

    private static int Count(SceneObject o) => 1 + o.Children.Sum(Count);
}
