using _Scripts.Core.Services.Time;
using _Scripts.Core.Timing;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.Skills.Controllers;
using _Scripts.Entities.Skills.Models;
using _Scripts.Services.Savegame.Data.Districts;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Wrappers.Districts;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using R3;

namespace _Scripts.Entities.Skills.Init;

/// <summary>
/// Makes a factory's bells: each bell's active and cooldown timers over the factory's saved entry of the bell, and the
/// bell's controller over them and its level. Everything goes to the disposer it is given.
/// </summary>
public sealed class AllSkillsFactory(ITimeService timeService, TimeProvider clock)
{
    private readonly ITimeService _timeService = timeService ?? throw new ArgumentNullException(nameof(timeService));
    private readonly TimeProvider _clock = clock ?? throw new ArgumentNullException(nameof(clock));

    /// <summary>
    /// A bell's timers on the factory's saved timed skill of its id, and its controller. A factory whose save has no entry
    /// for the bell gets a fresh one added to its saved list (two separate expirations, so the active time never takes the
    /// cooldown's end), so a bell rung there is kept across leaving the factory and a restart.
    /// </summary>
    public TimedSkillMcBundle CreateTimedSkillMvcBundle(AllTimedSkillsSavegame all, AbstractTimedSkillModel model, LevelModel level, CompositeDisposable disposer)
    {
        ArgumentNullException.ThrowIfNull(model);
        var saved = GetTimedSkillSavegameFor(all, model.Id);
        var (active, activeController) = CreateTimedMcBundle(saved.ActiveTimedSavegame, model.ActiveTimedData, disposer);
        var (cooldown, cooldownController) = CreateTimedMcBundle(saved.CooldownTimedSavegame, model.CooldownTimedData, disposer);
        var controller = new TimedSkillController(model, level, activeController, active, cooldownController, cooldown).AddTo(disposer);
        return new TimedSkillMcBundle(active, cooldown, controller, cooldownController, saved);
    }

    /// <summary>The factory's saved entry of the bell <paramref name="id"/>, added fresh when the save has none.</summary>
    public static TimedSkillSavegame GetTimedSkillSavegameFor(AllTimedSkillsSavegame all, int id)
    {
        ArgumentNullException.ThrowIfNull(all);
        return all.AllTimedSkills.FirstOrDefault(e => e.SkillId.Value == id)
            ?? all.AddTimedSkillSavegameFromData(new TimedSkillSavegameData
            {
                SkillId = id, ActiveTimedSavegameData = new TimedSavegameData(), CooldownTimedSavegameData = new TimedSavegameData(),
                AdsWatchedPerCooldownCountSavegameData = new CountSavegameData(),
            });
    }

    public (TimedModel Model, TimedController Controller) CreateTimedMcBundle(TimedSavegame saved, ITimedData data, CompositeDisposable disposer)
    {
        var model = new TimedModel(saved, data, _timeService).AddTo(disposer);
        return (model, new TimedController(model, _timeService, _clock).AddTo(disposer));
    }
}
