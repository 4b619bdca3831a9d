/*
 * Exercises the diagnostic services one by one: counters, stopwatches, timestamps, file output,
 * the developer log and the list of loaded assets. The constructor routes the static engine log
 * into a list, and the tests of services that report through the log read their messages from
 * there. Tests that need files share the path of a randomly named folder, which comes into being
 * only when a test or the service under test makes it. Counters and stopwatches are also built
 * with the debug flag off, where they must record nothing.
 */
using Engine.Diagnostics;
using Engine.Runtime;
using Microsoft.Extensions.Time.Testing;

namespace Engine.Tests.Diagnostics;

/// <summary>The developer diagnostics: counters, stopwatches, timestamps, file output and the developer log, in debug and release builds.</summary>
public sealed class DiagnosticsServicesTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<LogEntry> _log = new();
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "diag-" + Guid.NewGuid().ToString("N"));

    public DiagnosticsServicesTests()
    {
        EngineLog.WriteToStandardError = false;
        // Entries are appended in the order they are logged, so _log[^1] in the tests is the
        // latest message.
        EngineLog.Logged += _log.Add;
    }

    public void Dispose()
    {
        _host.Dispose();
        // Many of the tests never create the folder, and deleting a missing one would throw.
        if (Directory.Exists(_folder)) Directory.Delete(_folder, true);
    }

    [Theory]
    [InlineData("tickdown", -1)]
    [InlineData("subtract5", -5)]
    [InlineData("add5", 5)]
    [InlineData("tickup", 1)]
    public void A_missing_counter_is_created_by_the_change(string change, int value)
    {
        var counters = new CounterService(isDebugBuild: true);
        // Each change meets a name that was never set, so it has to count from zero: subtracting 5
        // gives -5.
        Action run = change switch
        {
            "tickdown" => () => counters.TickDown("c"),
            "subtract5" => () => counters.Subtract("c", 5),
            "add5" => () => counters.Add("c", 5),
            _ => () => counters.TickUp("c"),
        };
        run();
        Assert.Equal(value, counters.Measurements["c"]);
    }

    [Fact]
    public void Counter_output_of_a_missing_counter_logs_and_release_builds_stay_idle()
    {
        var counters = new CounterService(isDebugBuild: true);
        Assert.Equal("Counter x: DOES NOT EXIST", counters.GetOutput("x"));
        // Asking for a missing counter does two things: the caller gets a text back and an error
        // goes to the log.
        Assert.Contains(_log, e => e.Level == LogLevel.Error && e.Message == "Trying to get output for non-existing counter: x");
        counters.Add("a", 2);
        counters.Set("b", 7);
        counters.PrintAll();
        // Each counter takes a line of its own, and the last line ends in a line break too.
        Assert.Equal("All measurements: \nCounter a: 2\nCounter b: 7\n", _log[^1].Message);

        // With the flag off, Add stores nothing and the output is empty rather than the "DOES NOT
        // EXIST" text, so callers need no check of their own.
        var release = new CounterService(isDebugBuild: false);
        release.Add("a", 2);
        Assert.Empty(release.Measurements);
        Assert.Equal("", release.GetOutput("a"));
        var stopwatches = new StopwatchService(isDebugBuild: false);
        stopwatches.Start("s");
        // Stop answers -1 here, which cannot be mistaken for a measured time.
        Assert.Equal(-1, stopwatches.Stop("s"));
        Assert.Empty(stopwatches.Stopwatches);
    }

    [Fact]
    public void A_restarted_stopwatch_resumes_keeps_its_first_description_and_stop_last_after_clear_logs()
    {
        var stopwatches = new StopwatchService(isDebugBuild: true);
        stopwatches.Start("load", "first");
        // Until the running stopwatch shows time, so that a restart from zero would show less than the first run.
        Assert.True(SpinWait.SpinUntil(() => stopwatches.GetTime("load") >= 2, TimeSpan.FromSeconds(30)), "the stopwatch does not run");
        var first = stopwatches.Stop("load");
        stopwatches.Start("load", "second");
        // Read right after the second Start, the time is at least the first run's only if the
        // stopwatch carried on from it.
        Assert.True(stopwatches.GetTime("load") >= first);
        // The description given at the second Start is ignored.
        Assert.EndsWith("RUNNING\tfirst", stopwatches.GetOutput("load"));
        Assert.StartsWith("Stopwatch\tload\t", stopwatches.GetOutput("load", tabbed: true));

        stopwatches.Clear("load");
        // StopLast still remembers the name "load" after the clear, so it logs that name as
        // missing instead of throwing.
        stopwatches.StopLast();
        Assert.Equal("Stopping Stopwatch: load does not exist.", _log[^1].Message);
        Assert.Equal("ERROR: load not found.", stopwatches.GetOutput("load"));
    }

    [Fact]
    public void Timestamps_give_the_milliseconds_between_entries_and_name_a_missing_index()
    {
        // This clock moves only when advanced, so the difference is exactly 250 ms however slow
        // the machine is.
        var clock = new FakeTimeProvider(new DateTimeOffset(2030, 1, 1, 12, 0, 0, TimeSpan.Zero));
        var timestamps = new TimestampService(isDebugBuild: true, clock);
        timestamps.LogNow("a");
        clock.Advance(TimeSpan.FromMilliseconds(250));
        timestamps.LogNow("b");

        // The first entry has no predecessor, so its output carries no difference.
        Assert.DoesNotContain("dt", timestamps.GetOutput(0));
        Assert.StartsWith("dt = 250ms\nTimeStamp 1: b at ", timestamps.GetOutput(1));
        // Two entries have the indexes 0 and 1, so 2 is the first one past the end.
        Assert.Equal("ERROR: timestamp 2 not found.", timestamps.GetOutput(2));
    }

    [Fact]
    public void File_output_writes_plain_names_only_and_switched_off_still_appends_but_prints_nothing()
    {
        var files = new FileOutputService(_folder);
        Assert.True(files.AppendToFile("a", "out.txt"));
        Assert.True(files.AppendToFile("b", "out.txt"));
        Assert.True(files.PrintToFile("new", "print.txt"));
        Assert.Equal("ab", File.ReadAllText(Path.Combine(_folder, "out.txt")));

        // Switching off affects the two methods differently: appending still works and returns
        // true, while printing returns false and leaves the old contents in place.
        files.SetIsEnabled(false);
        Assert.True(files.AppendToFile("c", "out.txt"));
        Assert.False(files.PrintToFile("gone", "print.txt"));
        Assert.Equal("abc", File.ReadAllText(Path.Combine(_folder, "out.txt")));
        Assert.Equal("new", File.ReadAllText(Path.Combine(_folder, "print.txt")));

        // The refused names cover steps to the parent, both kinds of slash, a rooted path, a drive
        // prefix, and empty or blank names. The backslash is refused even on Linux, where it is an
        // ordinary character in a file name.
        foreach (var name in new[] { "../x.txt", "..", "sub/x.txt", "sub\\x.txt", "/etc/x", "C:x.txt", "", " " })
            Assert.Throws<ArgumentException>(() => files.AppendToFile("x", name));
        Assert.Equal(["out.txt", "print.txt"], Directory.GetFiles(_folder).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void Developer_log_is_silent_until_its_category_is_on_and_toggling_twice_restores_it()
    {
        var dev = new DeveloperLog();
        dev.Log(DeveloperLog.EventFactory, "hidden");
        Assert.Empty(_log);

        dev.ToggleCategory(DeveloperLog.EventFactory);
        dev.Log(DeveloperLog.EventFactory, "shown");
        dev.LogFormat(DeveloperLog.EventFactory, "event {0}", 3);
        // Category names are compared with their case, so this message is dropped and only two
        // entries are expected.
        dev.Log("eventfactory", "other case");
        Assert.Equal(["[DEV] [EventFactory] shown", "[DEV] [EventFactory] event 3"], _log.Select(e => e.Message));

        // The category is on at this point; the first toggle turns it off and the second on again.
        dev.ToggleCategory(DeveloperLog.EventFactory);
        dev.ToggleCategory(DeveloperLog.EventFactory);
        Assert.True(dev.IsCategoryEnabled(DeveloperLog.EventFactory));
    }

    [Fact]
    public void Assets_read_as_bytes_are_listed_by_kind_with_their_sizes_smallest_first()
    {
        Directory.CreateDirectory(Path.Combine(_folder, "Sounds"));
        File.WriteAllBytes(Path.Combine(_folder, "Sounds", "big.wav"), new byte[3000]);
        File.WriteAllBytes(Path.Combine(_folder, "Sounds", "small.wav"), new byte[10]);
        File.WriteAllBytes(Path.Combine(_folder, "atlas.png"), new byte[50]);
        var assets = new Engine.Assets.AssetLoader(_folder);
        assets.LoadBytes("Sounds/big.wav");
        // The extension is passed separately here, yet the file is listed under its full name,
        // like the others.
        assets.LoadBytes("Sounds/small", ".wav");
        assets.LoadBytes("atlas.png");
        // A second load of the same file must not count twice: the total stays 3000 + 10 + 50 =
        // 3060.
        assets.LoadBytes("Sounds/big.wav");

        // The big file was loaded first, so this order can only come from sorting by size; the
        // .png is left out by its kind.
        Assert.Equal([("Sounds/small.wav", 10L), ("Sounds/big.wav", 3000L)], assets.Loaded.List("wav").Select(e => (e.Name, e.Bytes)));
        Assert.Equal(3060, assets.Loaded.TotalBytes);
    }
}
