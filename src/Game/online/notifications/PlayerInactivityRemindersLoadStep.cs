using _Scripts.Core.Services.Dispatcher;
using _Scripts.Entities.Boosts.Idle;
using _Scripts.Entities.FactoryFloor.Load;
using R3;

namespace _Scripts.Services.Online.Notifications;

/// <summary>
/// The reminders after inactivity in a factory load (frame 18, after the factory's session): they follow every pause,
/// resume and the quit, with the open factory's idle-income limit.
/// </summary>
public sealed class PlayerInactivityRemindersLoadStep(PlayerInactivityNotificationScheduler reminders, IDispatcher dispatcher) : IFactoryLoadStep
{
    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.FactorySession, 1, Follow)];

    private void Follow(FactoryLoadingContext c)
    {
        var session = c.Get<FactorySessionModel>();
        reminders.Follow(dispatcher.OnAppPause, dispatcher.OnAppQuit, () => session.MaxIdleTimeInSeconds.CurrentValue).AddTo(c.Disposer);
    }
}
