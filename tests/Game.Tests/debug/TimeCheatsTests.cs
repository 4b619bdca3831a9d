using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.Time;
using _Scripts.Services.Savegame.Data.Root;
using _Scripts.Services.Savegame.Wrappers.Root;
using Microsoft.Extensions.Time.Testing;
using FrameTime = Engine.Runtime.FrameTime;
#if DEBUG_TOOLS
using _Scripts.Services.Debug.Console;
using _Scripts.Services.Debug.Time;
#endif

namespace Game.Tests.Debug;

/// <summary>The time page moving the game's clock: signed offsets, the stored ticks, "Reset", a bad date and the load of a stored offset.</summary>
public sealed class TimeCheatsTests
{
    private readonly FakeTimeProvider _clock = new(new DateTimeOffset(2030, 1, 1, 12, 0, 0, TimeSpan.Zero));
    private readonly RecordingLoggers _logs = new();
    private readonly TimeService _time;
    private readonly TimeCheats _cheats;
    private readonly CheatSavegame _saved = new(new CheatSavegameData());

    public TimeCheatsTests()
    {
        _time = new TimeService(_clock);
        _cheats = new TimeCheats(_time, _logs);
    }

    private TimeDebugPage Page() => new(RecordingLoggers.Config(), _cheats, _time, new FrameTime(), _logs);

    private DateTime DeviceLocal => _clock.GetLocalNow().DateTime;

    [Theory]
    [InlineData(2)]
    [InlineData(-2)]
    public void Apply_moves_both_clocks_by_the_signed_distance_and_stores_its_ticks(int hours)
    {
        _cheats.CheatSavegame = _saved;
        var page = Page();
        page.FillFields(DeviceLocal.AddHours(hours));

        Assert.True(page.ApplyClientLocalOverride());

        Assert.Equal(DeviceLocal.AddHours(hours), _time.ClientLocalNow);
        Assert.Equal(_clock.GetUtcNow().UtcDateTime.AddHours(hours), _time.ClientUtcNow);
        Assert.Equal(hours * 36_000_000_000L, _saved.ClientLocalTimeOffset.Value);
        _clock.Advance(TimeSpan.FromMinutes(10));
        Assert.Equal(DeviceLocal.AddHours(hours), _time.ClientLocalNow);
    }

    [Fact]
    public void Reset_sets_and_stores_zero_and_the_fields_start_from_the_client_local_time()
    {
        _cheats.CheatSavegame = _saved;
        Assert.True(_cheats.OverrideClientLocalTime(DeviceLocal.AddHours(2)));

        var page = Page();
        Assert.Equal(14.0, page.Entries.Single(e => e.Label == "Hour").Read!());

        page.Entries.Single(e => e.Label == "Reset").Run!();
        Assert.Equal(DeviceLocal, _time.ClientLocalNow);
        Assert.Equal(0, _saved.ClientLocalTimeOffset.Value);
    }

    [Fact]
    public void A_date_that_does_not_exist_logs_an_error_and_changes_nothing()
    {
        _cheats.CheatSavegame = _saved;
        _cheats.OverrideClientLocalTime(DeviceLocal.AddHours(1));
        var page = Page();
        page.FillFields(new DateTime(2030, 1, 30, 12, 0, 0));
        page.Entries.Single(e => e.Label == "Month").Write!(2.0);

        Assert.False(page.ApplyClientLocalOverride());

        Assert.Equal(TimeSpan.FromHours(1), _time.ClientLocalOffset);
        Assert.Equal(TimeSpan.FromHours(1).Ticks, _saved.ClientLocalTimeOffset.Value);
        Assert.Contains(_logs.At(LogLevel.Error), e => e.Contains("2030-02-30"));
    }

    [Fact]
    public void Without_a_loaded_save_game_apply_logs_and_leaves_the_clock()
    {
        Assert.False(_cheats.OverrideClientLocalTime(DeviceLocal.AddHours(3)));
        Assert.Equal(TimeSpan.Zero, _time.ClientLocalOffset);
        Assert.Single(_logs.At(LogLevel.Error));
    }

    [Theory]
    [InlineData(90, "[TIME SERVICE] A device time offset of 90 minutes was loaded. It is now 2030-01-01 13:30:00")]
    [InlineData(-90, "[TIME SERVICE] A device time offset of -90 minutes was loaded. It is now 2030-01-01 10:30:00")]
    public void A_stored_offset_applies_at_load_with_its_warning(int minutes, string warning)
    {
        _saved.ClientLocalTimeOffset.Value = TimeSpan.FromMinutes(minutes).Ticks;
        _cheats.CheatSavegame = _saved;

        Assert.Equal(TimeSpan.FromMinutes(minutes), _time.ClientLocalOffset);
        Assert.Equal([warning], _logs.At(LogLevel.Warning));
    }

    [Fact]
    public void A_stored_zero_leaves_the_running_offset_and_logs_nothing()
    {
        _time.ClientLocalOffset = TimeSpan.FromHours(1);
        _cheats.CheatSavegame = _saved;
        Assert.Equal(TimeSpan.FromHours(1), _time.ClientLocalOffset);
        Assert.Empty(_logs.Entries);
    }

    [Theory]
    [InlineData(0.0, 0f)]
    [InlineData(10.0, 10f)]
    [InlineData(25.0, 10f)]
    public void Time_scale_sets_the_frame_time_scale_inside_zero_to_ten(double written, float scale)
    {
        var frames = new FrameTime();
        var page = new TimeDebugPage(RecordingLoggers.Config(), _cheats, _time, frames, _logs);
        using var console = new DebugConsole(_logs);
        console.SetValue(page.Entries.Single(e => e.Label == "Time scale"), written);
        Assert.Equal(scale, frames.TimeScale);
    }
}
