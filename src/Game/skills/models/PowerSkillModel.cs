using R3;

namespace _Scripts.Entities.Skills.Models;

/// <summary>A power skill (capacity, load or production): its factor.</summary>
public sealed class PowerSkillModel : AbstractSkillModel
{
    public PowerSkillModel(int id, ISkillData skillData, ISkillLevelsData levelsData) : base(id, skillData, levelsData) { }

    public ReadOnlyReactiveProperty<double> PowerBoost => Param1;
}
