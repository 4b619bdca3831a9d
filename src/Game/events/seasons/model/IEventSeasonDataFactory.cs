using _Scripts.Services.Savegame.Wrappers.Events;

namespace _Scripts.Entities.Events.Seasons.Model;

/// <summary>Builds the live model of one stored season.</summary>
public interface IEventSeasonDataFactory
{
    EventSeasonDataModel CreateEventSeasonDataModel(EventSeasonSavegame entry);
}
