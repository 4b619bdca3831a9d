using _Scripts.Core.Timing;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.Skills.Models;
using R3;

namespace _Scripts.Entities.Skills.Controllers;

/// <summary>
/// A bell of the loaded factory. Its params are the level's while the active timer runs and level 0's otherwise;
/// the timers take their durations from the level (active Param3, cooldown Param4 seconds). Activating starts both
/// timers from the same moment, so the cooldown includes the active time. A bell without a level has no active time:
/// losing its level ends a running one at once.
/// </summary>
public sealed class TimedSkillController : AbstractSkillController
{
    private readonly AbstractTimedSkillModel _model;
    private readonly TimedController _skillTimedController;
    private readonly TimedModel _skillTimedModel;
    private readonly TimedController _cooldownTimedController;
    private readonly TimedModel _cooldownTimedModel;

    public TimedSkillController(AbstractTimedSkillModel timedSkillModel, LevelModel levelModel, TimedController skillTimedController,
        TimedModel skillTimedModel, TimedController cooldownTimedController, TimedModel cooldownTimedModel)
        : base(timedSkillModel, levelModel)
    {
        _model = timedSkillModel;
        _skillTimedController = skillTimedController ?? throw new ArgumentNullException(nameof(skillTimedController));
        _skillTimedModel = skillTimedModel ?? throw new ArgumentNullException(nameof(skillTimedModel));
        _cooldownTimedController = cooldownTimedController ?? throw new ArgumentNullException(nameof(cooldownTimedController));
        _cooldownTimedModel = cooldownTimedModel ?? throw new ArgumentNullException(nameof(cooldownTimedModel));

        _skillTimedModel.IsActive.Subscribe(_ => UpdateCurrentValue()).AddTo(Disposer);
        levelModel.Level.Subscribe(_ => UpdateCurrentValue()).AddTo(Disposer);
        levelModel.Level.Subscribe(OnLevelForTimers).AddTo(Disposer);
    }

    public TimedModel GetModel() => _skillTimedModel;

    public TimedModel GetCooldownModel() => _cooldownTimedModel;

    public override void Activate()
    {
        _skillTimedController.ExtendTime();
        _cooldownTimedController.ExtendTime();
    }

    private void UpdateCurrentValue() => _model.SetActive(_skillTimedModel.IsActive.CurrentValue, LevelModel.Level.CurrentValue);

    private void OnLevelForTimers(int level)
    {
        _skillTimedController.UpdateDataIdentifier(level);
        _cooldownTimedController.UpdateDataIdentifier(level);
        // Only a running active time is ended: a resting bell's saved expiration stays as it is.
        if (level == 0 && _skillTimedModel.IsActive.CurrentValue) _skillTimedController.SetExpired();
    }
}
