/*
 * Wraps one timed skill record: separate timers for the active phase and the cooldown, a count of
 * ads watched, and the bound skill id. AllTimedSkillsSavegame creates it for stored and newly
 * added skills.
 */
using _Scripts.Services.Savegame.Data.Districts;
using _Scripts.Services.Savegame.Wrappers.Core;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using R3;

namespace _Scripts.Services.Savegame.Wrappers.Districts;

/// <summary>One timed skill of a factory.</summary>
public sealed class TimedSkillSavegame : AbstractSavegame
{
    public TimedSkillSavegame(TimedSkillSavegameData? data)
        : base(data)
    {
        var d = data!;
        ActiveTimedSavegame = new TimedSavegame(d.ActiveTimedSavegameData);
        // The two timers come from separate records; nothing here starts the cooldown when the
        // active time ends.
        CooldownTimedSavegame = new TimedSavegame(d.CooldownTimedSavegameData);
        AdsWatchedPerCooldownCountSavegame = new CountSavegame(d.AdsWatchedPerCooldownCountSavegameData);
        SkillId = SavegameProperty.Bind(d.SkillId, v => d.SkillId = v);
    }

    public TimedSavegame ActiveTimedSavegame { get; }

    public TimedSavegame CooldownTimedSavegame { get; }

    public CountSavegame AdsWatchedPerCooldownCountSavegame { get; }

    public ReactiveProperty<int> SkillId { get; }
}
