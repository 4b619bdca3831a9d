namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>Statistics of one event season.</summary>
public class EventSeasonStatisticsSavegameData : AbstractSavegameData
{
    public int BestCompletedObjectiveId;
}
