using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Time;
using _Scripts.Entities.Events.Seasons.Model;
using R3;

namespace _Scripts.Entities.Events.Seasons.Game;

/// <summary>
/// Schedules the current season's start, halftime and end notifications once its state has been quiet for
/// <see cref="BufferTimeSeconds"/>: every new current season and every state change restarts the wait. Only moments
/// still ahead are scheduled (a passed one would be sent at once, long after the fact).
/// </summary>
public sealed class EventSeasonPushNotificationController : AbstractController
{
    public const double BufferTimeSeconds = 5;

    private readonly EventSeasonSelectorModel _selector;
    private readonly EventSeasonNotificationScheduler _scheduler;
    private readonly ITimeService _time;
    private readonly SerialDisposable _buffer = new();

    public EventSeasonPushNotificationController(EventSeasonSelectorModel selector, EventSeasonNotificationScheduler scheduler, ITimeService time, TimeProvider timer)
    {
        _selector = selector ?? throw new ArgumentNullException(nameof(selector));
        _scheduler = scheduler ?? throw new ArgumentNullException(nameof(scheduler));
        _time = time ?? throw new ArgumentNullException(nameof(time));
        ArgumentNullException.ThrowIfNull(timer);
        Disposer.Add(_buffer);
        selector.CurrentEventSeason.Where(s => s != null).Select(s => (Observable<EventSeasonState>)s!.CurrentEventSeasonState).Switch()
            .Subscribe(_ => _buffer.Disposable = Observable.Timer(TimeSpan.FromSeconds(BufferTimeSeconds), timer).Subscribe(_ => Schedule())).AddTo(Disposer);
    }

    private void Schedule()
    {
        var season = _selector.CurrentEventSeason.CurrentValue;
        if (season == null) return;
        var start = season.GetTimeToStart();
        var halftime = season.StartTime.CurrentValue.AddSeconds((season.EndTime.CurrentValue - season.StartTime.CurrentValue).TotalSeconds / 2) - _time.ClientUtcNow;
        var end = season.GetTimeToEnd();
        if (start > TimeSpan.Zero) _scheduler.ScheduleEventSeasonStartedPushNotification(start);
        if (halftime > TimeSpan.Zero) _scheduler.ScheduleEventSeasonHalftimePushNotification(halftime);
        if (end > TimeSpan.Zero) _scheduler.ScheduleEventSeasonEndedPushNotification(end);
    }
}
