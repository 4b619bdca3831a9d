using _Scripts.Core;
using QMW.Logging;
using R3;

namespace _Scripts.Entities.LiveEvents;

/// <summary>
/// Turns the calendar's answer into an <see cref="EventSeasonDto"/> with absolute times (the device clock read anew,
/// the seconds rounded to whole milliseconds) and publishes it; everything happens inside the request.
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

    private EventSeasonDto CreateEventSeasonDto(GetActiveEventSeasonResponse r) => new()
    {
        Id = r.Id,
        Theme = (EventSeasonTheme)r.Theme,
        IsActive = r.SecondsToStart < 0 && r.SecondsToEnd > 0,
        StartTime = _deviceClock.GetUtcNow().UtcDateTime.AddMilliseconds(Math.Round(r.SecondsToStart * 1000)),
        EndTime = _deviceClock.GetUtcNow().UtcDateTime.AddMilliseconds(Math.Round(r.SecondsToEnd * 1000)),
        CheatFlag = false,
    };
}
