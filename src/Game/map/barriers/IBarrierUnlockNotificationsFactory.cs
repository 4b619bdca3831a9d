using _Scripts.Services.Savegame.Savegame;
using QMW.Logging;

namespace _Scripts.Entities.Barriers;

/// <summary>
/// Makes the barrier notifications of one factory load, which read that load's events (an event factory's barrier gets
/// no notification after its event ends) and log to the load's logger. The notification feature implements it.
/// </summary>
public interface IBarrierUnlockNotificationsFactory
{
    IBarrierUnlockNotifications Create(AllEventsSavegame events, ILogger logger);
}
