/*
 * Names Param1 BoostFactor and adds no state, leaving the loading of levels to the base class.
 */
using R3;

namespace _Scripts.Entities.Skills.Models;

/// <summary>The primary trophy boost: its factor.</summary>
public sealed class PrestigeBoostFactorSkillModel : AbstractSkillModel
{
    public PrestigeBoostFactorSkillModel(int id, ISkillData skillData, ISkillLevelsData levelsData) : base(id, skillData, levelsData) { }

    public ReadOnlyReactiveProperty<double> BoostFactor => Param1;
}
