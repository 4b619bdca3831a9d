using R3;

namespace _Scripts.Entities.Skills.Models;

/// <summary>An income skill of every district: its sales factor.</summary>
public class DistrictIncomeSkillModel : AbstractSkillModel
{
    public DistrictIncomeSkillModel(int id, ISkillData skillData, ISkillLevelsData levelsData) : base(id, skillData, levelsData) { }

    public ReadOnlyReactiveProperty<double> IncomeBoost => Param1;
}
