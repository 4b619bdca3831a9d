using R3;

namespace _Scripts.Entities.Skills.Models;

/// <summary>The discount on skill points bought with cash: its factor.</summary>
public sealed class SkillPointsDiscountSkillModel : AbstractSkillModel
{
    public SkillPointsDiscountSkillModel(int id, ISkillData skillData, ISkillLevelsData levelsData) : base(id, skillData, levelsData) { }

    public ReadOnlyReactiveProperty<double> Discount => Param1;
}
