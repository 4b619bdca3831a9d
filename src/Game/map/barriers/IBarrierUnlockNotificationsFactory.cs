using _Scripts.Core.Services.Logging;
using _Scripts.Services.Savegame.Wrappers.Events;

namespace _Scripts.Entities.Map.Barriers;

/// <summary>
/// Makes the barrier notifications of one factory load, which read that load's events (an event factory's barrier gets
/// no notification after its event ends) and log to the load's logger. The notification feature implements it.
/// </summary>
public interface IBarrierUnlockNotificationsFactory
{
    IBarrierUnlockNotifications Create(AllEventsSavegame events, ILogger logger);
}
