using _Scripts.Core.Services.Logging;
using _Scripts.Services.Savegame.Wrappers.Events;

namespace _Scripts.Entities.Skills.Research;

/// <summary>
/// Makes the research notifications of one factory load or research scene, which read its events (a research in an
/// event factory whose event ends first gets no notification) and log to its logger. The notification feature implements it.
/// </summary>
public interface IRecipeUpgradeNotificationsFactory
{
    IRecipeUpgradeNotifications Create(AllEventsSavegame events, ILogger logger);
}
