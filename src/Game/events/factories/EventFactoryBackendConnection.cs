using _Scripts.Core.Events.Enums;
using R3;

namespace _Scripts.Entities.Events.Factories;

/// <summary>
/// The event-factory calendar. Events run in cycles of three days counted from <see cref="CycleStartTime"/>: the event of
/// cycle n has id n + 604 and the theme <c>ThemeCycle[n mod 4]</c>, starts at 17:00 UTC on the second day of its cycle and
/// lasts 72 hours, so each event starts when the one before ends. A cycle counts from 14:00 UTC of its first day, so the
/// next event is answered 27 hours before it starts while the previous one still runs.
/// The clock is read once per request from the injected system clock (the host's clock), never through the debug offset
/// of the time service. An instant before the first cycle has no event: the answer is null.
/// </summary>
public sealed class EventFactoryBackendConnection : IEventFactoryBackendConnection
{
    public const int CycleDurationDays = 3;
    public const int AnnouncementDays = 1;
    public const int StartAtUtcHour = 17;
    public const int EndAtUtcHour = 17;
    public const int AnnouncementAtUtcHour = 14;
    public const int CycleStartId = 604;

    private readonly TimeProvider _systemClock;

    public EventFactoryBackendConnection(TimeProvider systemClock) => _systemClock = systemClock ?? throw new ArgumentNullException(nameof(systemClock));

    public DateTime CycleStartTime { get; } = new(2024, 12, 6, 0, 0, 0, DateTimeKind.Utc);

    public IReadOnlyList<EventTheme> ThemeCycle { get; } = [EventTheme.Food, EventTheme.Medieval, EventTheme.Candy, EventTheme.Space];

    public Observable<GetActiveEventFactoryResponse?> GetActiveEventFactory() => Observable.Return(Compute(_systemClock.GetUtcNow().UtcDateTime));

    /// <summary>The event answered at <paramref name="now"/> (UTC); null before the first cycle.</summary>
    public GetActiveEventFactoryResponse? Compute(DateTime now)
    {
        var days = (int)Math.Floor((now.Date - CycleStartTime).TotalDays);
        var n = FloorDiv(days, CycleDurationDays);
        if (days % CycleDurationDays == 0 && now.Hour < AnnouncementAtUtcHour) n--;
        if (n < 0) return null;
        var start = CycleStartTime.AddDays(CycleDurationDays * n + AnnouncementDays).AddHours(StartAtUtcHour);
        var end = CycleStartTime.AddDays(CycleDurationDays * n + CycleDurationDays + AnnouncementDays).AddHours(EndAtUtcHour);
        return new GetActiveEventFactoryResponse(n + CycleStartId, (int)ThemeCycle[n % ThemeCycle.Count], (start - now).TotalSeconds, (end - now).TotalSeconds);
    }

    private static int FloorDiv(int a, int b) => a >= 0 ? a / b : -((-a + b - 1) / b);
}
