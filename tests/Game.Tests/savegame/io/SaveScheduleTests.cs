/*
 * Checks when SaveSchedule calls its main, backup and cloud callbacks. StartSchedule hands it
 * callbacks that note their kind and the time since the start, the host moves the fake clock, and
 * two subjects stand for the pause and quit signals. The tests then compare the noted times or
 * their number.
 */
using _Scripts.Services.Savegame.Io;
using Engine.Runtime;
using R3;

namespace Game.Tests.Savegame.IO;

public class SaveScheduleTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly RecordingSavegameLogger _log = new();
    private readonly Subject<Unit> _pause = new();
    private readonly Subject<Unit> _quit = new();
    private readonly List<(string Kind, double At)> _saves = new();
    private DateTimeOffset _t0;

    private SaveSchedule StartSchedule(Action? main = null)
    {
        var schedule = new SaveSchedule(_host.Clock, _log);
        // Read before Start, so that recorded times count from the moment the schedule begins.
        _t0 = _host.Clock.GetUtcNow();
        schedule.Start(main ?? (() => Record("main")), () => Record("backup"), () => Record("cloud"), _pause, _quit);
        return schedule;
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Rounding to milliseconds removes small fractions from the clock's steps, so the tests can
    /// compare with whole seconds exactly.
    /// </summary>
    private void Record(string kind) => _saves.Add((kind, Math.Round((_host.Clock.GetUtcNow() - _t0).TotalSeconds, 3)));

    private void RunSeconds(int seconds) => _host.RunFor(seconds);

    private double[] Times(string kind) => _saves.Where(s => s.Kind == kind).Select(s => s.At).ToArray();

    [Fact]
    public void Main_backup_and_cloud_saves_follow_their_offsets_and_periods()
    {
        using var schedule = StartSchedule();
        RunSeconds(140);

        Assert.Equal(new double[] { 0, 30, 60, 90, 120 }, Times("main"));
        Assert.Equal(new double[] { 15, 45, 75, 105, 135 }, Times("backup"));
        // Cloud saves share the backup's offset of 15 seconds but repeat after 120, so 140 seconds
        // hold two of them.
        Assert.Equal(new double[] { 15, 135 }, Times("cloud"));
    }

    [Fact]
    public void Every_pause_and_only_the_first_quit_save_the_main_file()
    {
        using var schedule = StartSchedule();
        _host.Step(); // the first main save runs on the clock's next turn
        _pause.OnNext(Unit.Default);
        _pause.OnNext(Unit.Default);
        _quit.OnNext(Unit.Default);
        _quit.OnNext(Unit.Default);

        Assert.Equal(4, Times("main").Length); // the one at start, two pauses, one quit
    }

    [Fact]
    public void Starting_twice_neither_doubles_nor_restarts_the_timers()
    {
        using var schedule = StartSchedule();
        RunSeconds(20);
        schedule.Start(() => Record("main"), () => Record("backup"), () => Record("cloud"), _pause, _quit);
        RunSeconds(20);

        // Had the second call restarted the timers, a main save would show up at 20 seconds; a
        // second set of timers would add entries as well.
        Assert.Equal(new double[] { 0, 30 }, Times("main"));
    }

    [Fact]
    public void A_failing_save_is_logged_and_the_next_tick_still_runs()
    {
        var calls = 0;
        using var schedule = StartSchedule(() =>
        {
            calls++;
            // Recorded before the throw, so the failed save at 0 still appears in the expected
            // times.
            Record("main");
            if (calls == 1) throw new IOException("disk full");
        });
        RunSeconds(61);

        Assert.Equal(new double[] { 0, 30, 60 }, Times("main"));
        Assert.Single(_log.At("Error"));
    }

    [Fact]
    public void Disposing_ends_timers_and_pause_saves_but_not_the_quit_save()
    {
        var schedule = StartSchedule();
        _host.Step();
        // Disposed in the middle of the test, with signals sent afterwards: the pause must add
        // nothing, while the quit must still save.
        schedule.Dispose();
        RunSeconds(60);
        _pause.OnNext(Unit.Default);
        _quit.OnNext(Unit.Default);

        Assert.Equal(2, Times("main").Length); // the start save and the quit save
        Assert.Equal(0, Times("main")[0]);
    }
}
