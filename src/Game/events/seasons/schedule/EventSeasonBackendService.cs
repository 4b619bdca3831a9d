using _Scripts.Core.Events.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Logging;
using R3;

namespace _Scripts.Entities.Events.Seasons.Schedule;

/// <summary>
/// Turns the calendar's answer into an <see cref="global::_Scripts.Entities.Events.Seasons.Schedule.EventSeasonDto"/> with absolute times (the device clock read anew,
/// rounded to the whole second) and publishes it; everything happens inside the request.
/// </summary>
public sealed class EventSeasonBackendService : AbstractDisposable, IEventSeasonBackendService
{
    private readonly IEventSeasonBackendConnection _connection;
    private readonly TimeProvider _deviceClock;
    private readonly ILogger _logger;
    private readonly ReactiveProperty<EventSeasonDto?> _received = new(null);

    public EventSeasonBackendService(IEventSeasonBackendConnection connection, TimeProvider deviceClock, ILogger logger)
    {
        _connection = connection ?? throw new ArgumentNullException(nameof(connection));
        _deviceClock = deviceClock ?? throw new ArgumentNullException(nameof(deviceClock));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
        Disposer.Add(_received);
    }

    public ReadOnlyReactiveProperty<EventSeasonDto?> ReceivedEventSeasonData => _received;

    public void RequestEventSeasonData()
    {
        _connection.GetActiveEventSeason().Where(r => r != null).Take(1).Subscribe(response =>
        {
            _logger.Trace("EventSeasonData received: {0}", response);
            var dto = CreateEventSeasonDto(response);
            _received.OnNext(dto);
            _logger.Trace("EventSeasonDataDto created: {0}", dto);
        });
    }

    // The calendar's moments are whole hours: rounding to the second drops the noise of the two clock reads, so the same
    // season is always stored with the same times.
    private static DateTime WholeSecond(DateTime t) => new(t.Ticks - (t.Ticks % TimeSpan.TicksPerSecond) + (t.Ticks % TimeSpan.TicksPerSecond >= TimeSpan.TicksPerSecond / 2 ? TimeSpan.TicksPerSecond : 0), DateTimeKind.Utc);

    private EventSeasonDto CreateEventSeasonDto(GetActiveEventSeasonResponse r) => new()
    {
        Id = r.Id,
        Theme = (EventSeasonTheme)r.Theme,
        IsActive = r.SecondsToStart < 0 && r.SecondsToEnd > 0,
        StartTime = WholeSecond(_deviceClock.GetUtcNow().UtcDateTime.AddMilliseconds(Math.Round(r.SecondsToStart * 1000))),
        EndTime = WholeSecond(_deviceClock.GetUtcNow().UtcDateTime.AddMilliseconds(Math.Round(r.SecondsToEnd * 1000))),
        CheatFlag = false,
    };
}
