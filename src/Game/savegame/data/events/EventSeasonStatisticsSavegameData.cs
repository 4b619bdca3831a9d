using _Scripts.Core.Savegame.Data;

namespace _Scripts.Services.Savegame.Data.Events;

/// <summary>Statistics of one event season.</summary>
public class EventSeasonStatisticsSavegameData : AbstractSavegameData
{
    public int BestCompletedObjectiveId;
}
