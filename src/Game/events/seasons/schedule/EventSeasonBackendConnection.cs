using _Scripts.Core.Events.Enums;
using R3;

namespace _Scripts.Entities.Events.Seasons.Schedule;

/// <summary>
/// The event-season calendar, computed on the device from the platform clock (not the game's time service, so the
/// debug offset does not move it). Every 24 days a cycle begins; from 14:00 UTC on a cycle's first day the calendar
/// names that cycle's season, which starts at 17:00 UTC the next day and lasts 24 days. Cycle n is season n + 60 with
/// theme n mod 12. Before the first announcement there is no season: the calendar yields nothing.
/// </summary>
public sealed class EventSeasonBackendConnection : IEventSeasonBackendConnection
{
    public static readonly DateTime CycleStartTime = new(2024, 9, 27, 0, 0, 0, DateTimeKind.Utc);
    public const int CycleDurationDays = 24;
    public const int AnnouncementDays = 1;
    public const int StartAtUtcHour = 17;
    public const int EndAtUtcHour = 17;
    public const int AnnouncementAtUtcHour = 14;
    public const int CycleStartId = 60;
    public static readonly IReadOnlyList<EventSeasonTheme> ThemeCycle = Enum.GetValues<EventSeasonTheme>();

    private readonly TimeProvider _deviceClock;

    /// <param name="deviceClock">The platform clock in UTC, without any debug offset.</param>
    public EventSeasonBackendConnection(TimeProvider deviceClock) => _deviceClock = deviceClock ?? throw new ArgumentNullException(nameof(deviceClock));

    public Observable<GetActiveEventSeasonResponse> GetActiveEventSeason()
    {
        var answer = CalculateActiveSeason(_deviceClock.GetUtcNow().UtcDateTime);
        return answer == null ? Observable.Empty<GetActiveEventSeasonResponse>() : Observable.Return(answer);
    }

    /// <summary>The season the calendar names at <paramref name="now"/> (UTC), or null before the first announcement.</summary>
    public static GetActiveEventSeasonResponse? CalculateActiveSeason(DateTime now)
    {
        var today = now.Date;
        var days = (int)(today - CycleStartTime).TotalDays;
        var n = days / CycleDurationDays;
        if (days % CycleDurationDays == 0 && now.Hour < AnnouncementAtUtcHour) n--;
        // Before 2024-09-27 14:00 the cycle number is negative (C# division truncates towards zero, so check the instant).
        if (now < CycleStartTime.AddHours(AnnouncementAtUtcHour)) return null;
        var theme = ThemeCycle[n % ThemeCycle.Count];
        var start = CycleStartTime.AddDays(CycleDurationDays * n).AddDays(AnnouncementDays).AddHours(StartAtUtcHour);
        var end = CycleStartTime.AddDays(CycleDurationDays * n + CycleDurationDays).AddDays(AnnouncementDays).AddHours(EndAtUtcHour);
        return new GetActiveEventSeasonResponse(n + CycleStartId, (int)theme, (start - now).TotalSeconds, (end - now).TotalSeconds);
    }
}
