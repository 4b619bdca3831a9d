/*
 * Records one event season: its identity, time window, points, pass ownership, badge tier and two
 * separate objective lists, free-standing from the premium one. One-time steps such as entering
 * the season are kept as ownership leaves.
 */
using _Scripts.Core.Events.Enums;
using _Scripts.Core.Savegame.Data;
using _Scripts.Services.Savegame.Data.Leaves;

namespace _Scripts.Services.Savegame.Data.Events;

/// <summary>One event season the player has been given.</summary>
public class EventSeasonSavegameData : AbstractSavegameData
{
    [NotARowId("A season id is counted by the season schedule, not read from a table.")]
    public int Id;

    [RowId<EventSeasonTheme>]
    public int EventSeasonTheme;

    public bool IsCheatModified;

    /// <summary>
    /// Uses TimeStampSavegameData, so the ticks are in TimeInTicks, unlike the
    /// ExpirationTimeInTicks behind EventSavegameData.StartTime.
    /// </summary>
    public TimeStampSavegameData? StartTime;

    public TimeStampSavegameData? EndTime;

    public CurrencySavegameData? SeasonPointsCurrencySavegameData;

    public OwnershipSavegameData? SeasonPassOwnershipSavegameData;

    public OwnershipSavegameData? HasEnteredSeasonOnceOwnershipSavegameData;

    public OwnershipSavegameData? HasProcessedSeasonEndOwnershipSavegame;

    public int UnlockedEventSeasonBadgeTier;

    /// <summary>
    /// The key is a dotted path: the id lies one level down, inside the entry's nullable
    /// ObjectiveSavegameData.
    /// </summary>
    [global::_Scripts.Services.Savegame.Data.KeyedList("ObjectiveSavegameData.ObjectiveId")]
    public List<ClaimableObjectiveSavegameData>? ObjectiveSavegames;

    [global::_Scripts.Services.Savegame.Data.KeyedList("ObjectiveSavegameData.ObjectiveId")]
    public List<ClaimableObjectiveSavegameData>? PremiumObjectiveSavegames;

    public EventSeasonStatisticsSavegameData? EventSeasonStatisticsSavegameData;
}
