using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.Time;
using Engine.Runtime;
#if DEBUG_TOOLS
using _Scripts.Services.Debug.Console;
#endif

namespace _Scripts.Services.Debug.Time;

/// <summary>
/// The time page: six fields for a client local date and time (filled from the client local time when the page is
/// made), "Apply" to move the game's clock there, "Reset" to go back to the device's time, and the engine's time scale.
/// A date that does not exist changes nothing and logs an error.
/// </summary>
public sealed class TimeDebugPage : IDebugOptionContainer
{
    public const double MaxTimeScale = 10;

    private readonly TimeCheats _cheats;
    private readonly TimeService _time;
    private readonly FrameTime _frameTime;
    private readonly ILogger _logger;
    private int _year, _month, _day, _hour, _minute, _second;

    public TimeDebugPage(CheatsConfig config, TimeCheats cheats, TimeService time, FrameTime frameTime, ILoggerFactory loggerFactory)
    {
        ArgumentNullException.ThrowIfNull(config);
        _cheats = cheats ?? throw new ArgumentNullException(nameof(cheats));
        _time = time ?? throw new ArgumentNullException(nameof(time));
        _frameTime = frameTime ?? throw new ArgumentNullException(nameof(frameTime));
        _logger = (loggerFactory ?? throw new ArgumentNullException(nameof(loggerFactory))).CreateLogger<TimeDebugPage>();
        FillFields(_time.ClientLocalNow);
        var c = config.TimeCategory;
        Entries =
        [
            Field(c, "Hour", () => _hour, v => _hour = v, 0, 0, 23),
            Field(c, "Minute", () => _minute, v => _minute = v, 0, 0, 59),
            Field(c, "Seconds", () => _second, v => _second = v, 0, 0, 59),
            Field(c, "Day", () => _day, v => _day = v, 4, 1, 31),
            Field(c, "Month", () => _month, v => _month = v, 5, 1, 12),
            Field(c, "Year", () => _year, v => _year = v, 6, 1, 9999),
            DebugEntry.Button(c, "Apply", () => ApplyClientLocalOverride(), 7),
            DebugEntry.Button(c, "Reset", () => _cheats.ResetClientLocalTime(), 8),
            DebugEntry.Number(c, "Time scale", () => TimeScale, v => TimeScale = v, 9, 0, MaxTimeScale, 0.5),
        ];
    }

    public IReadOnlyList<DebugEntry> Entries { get; }

    public double TimeScale
    {
        get => _frameTime.TimeScale;
        set
        {
            _frameTime.TimeScale = (float)Math.Clamp(value, 0, MaxTimeScale);
            DebugOptions.Current.OnPropertyChanged(nameof(TimeScale));
        }
    }

    /// <summary>Sets the six fields.</summary>
    public void FillFields(DateTime local) =>
        (_year, _month, _day, _hour, _minute, _second) = (local.Year, local.Month, local.Day, local.Hour, local.Minute, local.Second);

    /// <summary>Moves the clock to the fields' date and time; false (logged, nothing changed) when they name no date.</summary>
    public bool ApplyClientLocalOverride()
    {
        DateTime target;
        try
        {
            target = new DateTime(_year, _month, _day, _hour, _minute, _second, DateTimeKind.Local);
        }
        catch (ArgumentOutOfRangeException)
        {
            _logger.Error($"{_year:0000}-{_month:00}-{_day:00} {_hour:00}:{_minute:00}:{_second:00} is no date and time; the clock was not changed");
            return false;
        }
        return _cheats.OverrideClientLocalTime(target);
    }

    private static DebugEntry Field(string category, string label, Func<int> read, Action<int> write, int sort, int min, int max) =>
        DebugEntry.Number(category, label, () => read(), v =>
        {
            write((int)v);
            DebugOptions.Current.OnPropertyChanged(label);
        }, sort, min, max, wholeNumber: true);
}
