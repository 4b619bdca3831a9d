using _Scripts.Services.Savegame.Savegame;

namespace _Scripts.Entities.LiveEvents;

/// <summary>Builds the live model of one stored season.</summary>
public interface IEventSeasonDataFactory
{
    EventSeasonDataModel CreateEventSeasonDataModel(EventSeasonSavegame entry);
}
