using _Scripts.Core.Domain;

namespace _Scripts.Entities.Map.Barriers;

/// <summary>The device notification that tells the player a barrier's unlock timer has run out.</summary>
public interface IBarrierUnlockNotifications
{
    /// <summary>Sends the notification <paramref name="sendDelay"/> from now (at once for a delay of zero or less).</summary>
    void ScheduleBarrierUnlockFinishedNotification(Factory factory, TimeSpan sendDelay);

    void CancelBarrierUnlockFinishedNotification(Factory factory);
}
