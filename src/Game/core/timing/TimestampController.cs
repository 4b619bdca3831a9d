/*
 * Writes clock readings from the time service into one TimestampModel. It keeps no time itself, so
 * readers observe the result on the model.
 */
using _Scripts.Core.Diagnostics;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Time;

namespace _Scripts.Core.Timing;

/// <summary>Sets a timestamp to now (UTC) or to the next local midnight (local time, not converted).</summary>
public sealed class TimestampController : AbstractController
{
    private readonly ITimeService _timeService;
    private readonly TimestampModel _timestampModel;

    public TimestampController(ITimeService timeService, TimestampModel timestampModel)
    {
        timeService.ThrowIfNull(nameof(timeService));
        timestampModel.ThrowIfNull(nameof(timestampModel));
        _timeService = timeService;
        _timestampModel = timestampModel;
    }

    public void SetTimestampToCurrentTime() => _timestampModel.SetTimestamp(_timeService.ClientUtcNow);

    /// <summary>
    /// Date drops the time of day before the day is added: 15:30 gives the coming midnight, and
    /// exactly 00:00 gives the one 24 hours later.
    /// </summary>
    public void SetTimestampToLocalMidnight() => _timestampModel.SetTimestamp(_timeService.ClientLocalNow.Date.AddDays(1));
}
