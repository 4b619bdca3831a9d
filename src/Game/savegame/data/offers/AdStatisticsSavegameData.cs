/*
 * Links an AdLocation row id to the time of a watched video, kept as ticks in TimeInTicks.
 */
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Savegame.Data;
using _Scripts.Services.Savegame.Data.Leaves;

namespace _Scripts.Services.Savegame.Data.Offers;

/// <summary>One watched rewarded video.</summary>
public class AdStatisticsSavegameData : AbstractSavegameData
{
    [RowId<AdLocation>]
    public int AdLocation;

    public TimeStampSavegameData? AdWatchedTimestamp;
}
