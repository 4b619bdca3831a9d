namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>Rewarded videos watched to shorten a wait, and the cooldown before the next one.</summary>
public class TimeReductionSavegameData : AbstractSavegameData
{
    public CountSavegameData? WatchedAdsCountSavegameData;

    public TimedSavegameData? CooldownTimedSavegameData;
}
