/*
 * Keeps one slot per boost type beside an open list of timed factors; only the slots are completed
 * by key on load.
 */
using _Scripts.Core.Savegame.Data;
using _Scripts.Core.Savegame.Data.Boosts;
using _Scripts.Services.Savegame.Data.Leaves;

namespace _Scripts.Services.Savegame.Data.Boosts;

/// <summary>The running boosts and the timed boost factors.</summary>
public class AllActiveBoostsSavegameData : AbstractSavegameData
{
    [global::_Scripts.Services.Savegame.Data.KeyedList("BoostType")]
    public List<ActiveBoostSavegameData>? AllActiveBoosts;

    /// <summary>
    /// Without a key, this list stays as stored.
    /// </summary>
    public List<TimedBoostFactorSavegameData>? AllTimedBoostFactors;

    public OwnershipSavegameData? HasFirstBoostHasExpiredOwnershipSavegameData;
}
