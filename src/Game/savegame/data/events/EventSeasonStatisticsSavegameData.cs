/*
 * Holds a single objective id per season; as a plain int it starts at 0, not null.
 */
using _Scripts.Core.Savegame.Data;

namespace _Scripts.Services.Savegame.Data.Events;

/// <summary>Statistics of one event season.</summary>
public class EventSeasonStatisticsSavegameData : AbstractSavegameData
{
    [NotARowId("A statistic: reported as it is, never looked up.")]
    public int BestCompletedObjectiveId;
}
