using _Scripts.Core.Services.Time;

namespace _Scripts.Services.Online.Notifications;

/// <summary>
/// The clock that notifications are watched by while nothing of the game runs (the window in the background, the game
/// closed): any thread may read it and wait on it.
/// </summary>
public sealed record BackgroundClock(Func<DateTime> LocalNow, Func<TimeSpan, CancellationToken, Task> Delay)
{
    /// <summary>The computer's local time.</summary>
    public static readonly BackgroundClock System = new(ComputerLocalNow, Task.Delay);

    /// <summary>The computer's clock, moved by the difference the game's time service has from it now (a debug offset).</summary>
    public static BackgroundClock FollowingSystem(ITimeService time)
    {
        ArgumentNullException.ThrowIfNull(time);
        var offset = time.ClientLocalNow - ComputerLocalNow();
        return new BackgroundClock(() => ComputerLocalNow() + offset, Task.Delay);
    }

    // Nothing of the game's clock runs here: the computer's own clock, as a local time.
    private static DateTime ComputerLocalNow() => TimeProvider.System.GetUtcNow().UtcDateTime.ToLocalTime();
}
