using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Time;
using R3;

namespace _Scripts.Entities.Shop.Offers.Weekend;

/// <summary>
/// Announces the weekend offer for the next Saturday at 09:00 local time: polls once a second and, at the first tick
/// where both managers of the factory are active and the use-boosts tutorial is done, schedules the notification
/// once. On a Saturday after 09:00 this weekend's announcement is past, so the next Saturday's is scheduled.
/// </summary>
public sealed class WeekendOfferPushNotifcationController : AbstractController
{
    public static readonly TimeSpan PollInterval = TimeSpan.FromSeconds(1);
    public const int SaturdayOfferStartInHours = 9;

    private readonly SerialDisposable _poll = new();

    public WeekendOfferPushNotifcationController(WeekendOfferNotificationScheduler scheduler, ITimeService time, Func<bool> bothManagersActive,
        Func<bool> useBoostsTutorialFinished, TimeProvider clock)
    {
        ArgumentNullException.ThrowIfNull(scheduler);
        ArgumentNullException.ThrowIfNull(time);
        ArgumentNullException.ThrowIfNull(bothManagersActive);
        ArgumentNullException.ThrowIfNull(useBoostsTutorialFinished);
        _poll.AddTo(Disposer);
        _poll.Disposable = Observable.Interval(PollInterval, clock).Where(_ => bothManagersActive() && useBoostsTutorialFinished()).Take(1).Subscribe(_ =>
        {
            Scheduled = scheduler.ScheduleWeekendOfferPushNotification(TimeSpan.FromSeconds(TimeUntilWeekendOfferPushNotificationInSeconds(time.ClientLocalNow)));
        });
    }

    /// <summary>True once the notification was handed to the device.</summary>
    public bool Scheduled { get; private set; }

    /// <summary>
    /// Seconds from <paramref name="localNow"/> to the next Saturday at 09:00 (the seconds of the current minute are
    /// not counted); 0 at Saturday 09:00 itself, and a Saturday past 09:00 counts to the Saturday a week later.
    /// </summary>
    public static long TimeUntilWeekendOfferPushNotificationInSeconds(DateTime localNow)
    {
        var days = (13 - (int)localNow.DayOfWeek) % 7;
        long seconds = days * 86400L + (SaturdayOfferStartInHours - localNow.Hour) * 3600L - localNow.Minute * 60L;
        return seconds < 0 ? seconds + 7 * 86400L : seconds;
    }
}
