/*
 * Keeps the active time and the cooldown of a timed skill as two independent tick values, next to
 * a count of watched ads.
 */
using _Scripts.Core.Savegame.Data;
using _Scripts.Services.Savegame.Data.Leaves;

namespace _Scripts.Services.Savegame.Data.Districts;

/// <summary>One timed skill of a factory.</summary>
public class TimedSkillSavegameData : AbstractSavegameData
{
    public int SkillId;

    public TimedSavegameData? ActiveTimedSavegameData;

    public TimedSavegameData? CooldownTimedSavegameData;

    public CountSavegameData? AdsWatchedPerCooldownCountSavegameData;
}
