using _Scripts.Core.Events.Enums;
using _Scripts.Services.Savegame.Data.Events;

namespace _Scripts.Services.Savegame.Builder;

/// <summary>Builds the stored record of one event season: the season service adds the seasons it is told of, the cheats add test seasons.</summary>
public interface IEventSeasonSavegameBuilder
{
    EventSeasonSavegameData CreateEventSeasonSavegameData(int eventSeasonId, EventSeasonTheme eventSeasonTheme,
        long eventSeasonStartTimeInTicks, long eventSeasonEndTimeInTicks, bool isCheatModified);
}
