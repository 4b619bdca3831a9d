using _Scripts.Entities.GameScene;
using _Scripts.Entities.Idle;
using _Scripts.Services.Dispatching;
using R3;

namespace _Scripts.Services.Notifications;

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
