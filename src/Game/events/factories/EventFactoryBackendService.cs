using _Scripts.Core.Diagnostics;
using _Scripts.Core.Events.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Logging;
using R3;

namespace _Scripts.Entities.Events.Factories;

/// <summary>
/// Asks the calendar for the event of this instant and turns the answer into an <see cref="global::_Scripts.Entities.Events.Factories.EventFactoryDto"/>: running
/// when it has started and not ended, its start and end the system clock's now plus the answered seconds. No answer (before the first cycle) gives nothing.
/// </summary>
public sealed class EventFactoryBackendService : AbstractDisposable, IEventFactoryBackendService
{
    private readonly IEventFactoryBackendConnection _connection;
    private readonly TimeProvider _systemClock;
    private readonly ILogger _logger;
    // Compared by reference: every request notifies, even with an equal answer.
    private readonly ReactiveProperty<EventFactoryDto?> _received = new(null, ReferenceEqualityComparer.Instance);

    public EventFactoryBackendService(IEventFactoryBackendConnection connection, TimeProvider systemClock, ILogger logger)
    {
        connection.ThrowIfNull(nameof(connection));
        logger.ThrowIfNull(nameof(logger));
        _connection = connection;
        _logger = logger;
        _systemClock = systemClock ?? throw new ArgumentNullException(nameof(systemClock));
        Disposer.Add(_received);
    }

    public ReadOnlyReactiveProperty<EventFactoryDto?> ReceivedEventFactoryData => _received;

    public void RequestEventFactoryData() =>
        _connection.GetActiveEventFactory()
            .Where(r => r != null)
            .Select(r =>
            {
                _logger.Trace("EventFactoryData received: {0}", r);
                return ToDto(r!);
            })
            .Take(1)
            .Subscribe(dto =>
            {
                _received.Value = dto;
                _logger.Trace("EventFactoryDataDto created: {0}", dto);
            })
            .AddTo(Disposer);

    /// <summary>
    /// Start and end are the clock's now plus the answered seconds, to the tick: with the now the calendar read, they are
    /// the cycle's exact instants, so the same event is stored with the same times on every request.
    /// </summary>
    private EventFactoryDto ToDto(GetActiveEventFactoryResponse r)
    {
        var now = _systemClock.GetUtcNow().UtcDateTime;
        return new(r.Id, (EventTheme)r.Theme, r.SecondsToStart < 0 && r.SecondsToEnd > 0, false, At(now, r.SecondsToStart), At(now, r.SecondsToEnd));
    }

    private static DateTime At(DateTime now, double seconds) => now.AddTicks((long)Math.Round(seconds * TimeSpan.TicksPerSecond));
}
