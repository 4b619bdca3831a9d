/*
 * Presents Param1 as Reduction, the raw level value with no subtraction or inversion applied here.
 */
using R3;

namespace _Scripts.Entities.Skills.Models;

/// <summary>The barrier time reduction: its factor.</summary>
public sealed class TimeReductionSkillModel : AbstractSkillModel
{
    public TimeReductionSkillModel(int id, ISkillData skillData, ISkillLevelsData levelsData) : base(id, skillData, levelsData) { }

    public ReadOnlyReactiveProperty<double> Reduction => Param1;
}
