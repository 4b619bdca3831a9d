/*
 * Offers Param1 as SpeedBoost, with loading and disposal left to the base class.
 */
using R3;

namespace _Scripts.Entities.Skills.Models;

/// <summary>A walking-speed skill: its factor.</summary>
public sealed class SpeedSkillModel : AbstractSkillModel
{
    public SpeedSkillModel(int id, ISkillData skillData, ISkillLevelsData levelsData) : base(id, skillData, levelsData) { }

    public ReadOnlyReactiveProperty<double> SpeedBoost => Param1;
}
