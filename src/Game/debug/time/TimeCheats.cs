using System.Globalization;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.Time;
using _Scripts.Services.Savegame.Wrappers.Root;

namespace _Scripts.Services.Debug.Time;

/// <summary>
/// Moves the game's clock: the time service's client offset, kept in the save game's cheat part as ticks so it survives
/// restarts. The offset is signed (a time in the past moves the clock back). A load applies a stored offset other than
/// zero again and warns about it; nothing changes while no save game has been handed over.
/// </summary>
public sealed class TimeCheats
{
    private readonly TimeService _time;
    private readonly ILogger _logger;
    private CheatSavegame? _cheatSavegame;

    public TimeCheats(TimeService time, ILoggerFactory loggerFactory)
    {
        _time = time ?? throw new ArgumentNullException(nameof(time));
        _logger = (loggerFactory ?? throw new ArgumentNullException(nameof(loggerFactory))).CreateLogger<TimeCheats>();
    }

    /// <summary>The loaded save game's cheat part; setting it applies its stored offset.</summary>
    public CheatSavegame? CheatSavegame
    {
        get => _cheatSavegame;
        set
        {
            _cheatSavegame = value;
            SetupFromSavegame();
        }
    }

    /// <summary>The device's own local time, without the offset.</summary>
    public DateTime DeviceLocalNow => _time.ClientLocalNow - _time.ClientLocalOffset;

    /// <summary>Sets the offset so that the client local time reads <paramref name="localTimeOverride"/> now, and stores it; false (logged) without a save game.</summary>
    public bool OverrideClientLocalTime(DateTime localTimeOverride) => SetOffset(CalculateOffset(DeviceLocalNow, localTimeOverride));

    /// <summary>Back to the device's own time: the offset and the stored value become 0.</summary>
    public bool ResetClientLocalTime() => SetOffset(TimeSpan.Zero);

    /// <summary>The signed distance from <paramref name="originalDt"/> to <paramref name="overrideDt"/>.</summary>
    public static TimeSpan CalculateOffset(DateTime originalDt, DateTime overrideDt) => overrideDt - originalDt;

    private bool SetOffset(TimeSpan offset)
    {
        if (_cheatSavegame == null)
        {
            _logger.Error("The client time can't be changed before a save game is loaded");
            return false;
        }
        _time.ClientLocalOffset = offset;
        _cheatSavegame.ClientLocalTimeOffset.Value = offset.Ticks;
        return true;
    }

    private void SetupFromSavegame()
    {
        if (_cheatSavegame == null) return;
        var stored = TimeSpan.FromTicks(_cheatSavegame.ClientLocalTimeOffset.Value);
        if (stored == TimeSpan.Zero) return;
        _time.ClientLocalOffset = stored;
        _logger.Warning("[TIME SERVICE] A device time offset of {0} minutes was loaded. It is now {1}",
            stored.TotalMinutes.ToString(CultureInfo.InvariantCulture), _time.ClientLocalNow.ToString("yyyy-MM-dd H:mm:ss", CultureInfo.InvariantCulture));
    }
}
