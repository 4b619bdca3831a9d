using _Scripts.Services.Savegame.Wrappers.Events;

namespace _Scripts.Entities.Events.Seasons.Schedule;

/// <summary>The season entries of the save game as the calendar writes them.</summary>
public interface IEventSeasonSavegameService
{
    void Setup(AllEventSeasonsSavegame allEventSeasonsSavegame);
    bool TryGetExistingEventSeasonSavegame(int id, out EventSeasonSavegame? entry);
    EventSeasonSavegame AddNewEventSeasonSavegame(EventSeasonDto dto);
    void UpdateEventSeasonSavegame(int id, EventSeasonDto dto);
    void ResetEventSeasonsState();
    bool HasRunningCheatEventSeason();
}
