/*
 * Holds the observable state shared by the skill models: four numeric parameters and a flag for
 * the parent skill. UpdateLevel reads the parameters from the levels data by skill id and level,
 * and subclasses expose them under names of their own or override when they load. The parent flag
 * is set separately and does not affect the parameters. The properties are writable only in here
 * and end with the model's Disposer.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.Skills.Enums;
using R3;

namespace _Scripts.Entities.Skills.Models;

/// <summary>
/// A skill's four parameters at its current level, as observable values; consumers observe the parameters, never
/// the level. Until a level is loaded every parameter reads 0.
/// </summary>
public abstract class AbstractSkillModel : AbstractModel
{
    private readonly ReactiveProperty<double> _param1 = new(0);
    private readonly ReactiveProperty<double> _param2 = new(0);
    private readonly ReactiveProperty<double> _param3 = new(0);
    private readonly ReactiveProperty<double> _param4 = new(0);
    private readonly ReactiveProperty<bool> _isParentSkillUnlocked = new(false);

    protected AbstractSkillModel(int id, ISkillData skillData, ISkillLevelsData levelsData)
    {
        ArgumentNullException.ThrowIfNull(skillData);
        Id = id;
        Type = SkillsUtil.GetSkillType(id, skillData);
        LevelsData = levelsData ?? throw new ArgumentNullException(nameof(levelsData));
        _param1.AddTo(Disposer);
        _param2.AddTo(Disposer);
        _param3.AddTo(Disposer);
        _param4.AddTo(Disposer);
        _isParentSkillUnlocked.AddTo(Disposer);
    }

    public int Id { get; }
    public SkillType Type { get; }
    protected ISkillLevelsData LevelsData { get; }
    public ReadOnlyReactiveProperty<double> Param1 => _param1;
    public ReadOnlyReactiveProperty<double> Param2 => _param2;
    public ReadOnlyReactiveProperty<double> Param3 => _param3;
    public ReadOnlyReactiveProperty<double> Param4 => _param4;
    public ReadOnlyReactiveProperty<bool> IsParentSkillUnlocked => _isParentSkillUnlocked;

    /// <summary>Loads the level's row into the four parameters.</summary>
    public virtual void UpdateLevel(int level) => LoadParams(level);

    /// <summary>
    /// Kept apart from UpdateLevel so that a subclass overriding it, such as a timed skill, can
    /// still load a row of its choosing, for example level 0 while inactive.
    /// </summary>
    protected void LoadParams(int level)
    {
        // The parameters are assigned one by one and subscribers run at each assignment, so an
        // observer of Param1 that reads Param2 here still sees the previous level's value.
        _param1.Value = LevelsData.GetParam(1, Id, level);
        _param2.Value = LevelsData.GetParam(2, Id, level);
        _param3.Value = LevelsData.GetParam(3, Id, level);
        _param4.Value = LevelsData.GetParam(4, Id, level);
    }

    public void UpdateIsParentSkillUnlocked(bool isUnlocked) => _isParentSkillUnlocked.Value = isUnlocked;

    /// <summary>
    /// Builds a new array on each call, a snapshot that does not follow later level changes; index
    /// 0 holds Param1.
    /// </summary>
    public double[] GetParamsAsArray() => [_param1.Value, _param2.Value, _param3.Value, _param4.Value];
}
