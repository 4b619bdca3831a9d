using R3;

namespace _Scripts.Entities.Skills.Models;

/// <summary>The idle cash a video doubles: its factor.</summary>
public sealed class IdleCashAdBoostSkillModel : AbstractSkillModel
{
    public IdleCashAdBoostSkillModel(int id, ISkillData skillData, ISkillLevelsData levelsData) : base(id, skillData, levelsData) { }

    public ReadOnlyReactiveProperty<double> AdBoost => Param1;
}
