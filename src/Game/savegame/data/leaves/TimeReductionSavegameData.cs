using _Scripts.Core.Savegame.Data;

namespace _Scripts.Services.Savegame.Data.Leaves;

/// <summary>Rewarded videos watched to shorten a wait, and the cooldown before the next one.</summary>
public class TimeReductionSavegameData : AbstractSavegameData
{
    public CountSavegameData? WatchedAdsCountSavegameData;

    public TimedSavegameData? CooldownTimedSavegameData;
}
