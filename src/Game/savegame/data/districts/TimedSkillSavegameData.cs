namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>One timed skill of a factory.</summary>
public class TimedSkillSavegameData : AbstractSavegameData
{
    public int SkillId;

    public TimedSavegameData? ActiveTimedSavegameData;

    public TimedSavegameData? CooldownTimedSavegameData;

    public CountSavegameData? AdsWatchedPerCooldownCountSavegameData;
}
