/*
 * Publishes Param1 as StarsBoost, a plain alias that changes whenever UpdateLevel loads a
 * different value.
 */
using R3;

namespace _Scripts.Entities.Skills.Models;

/// <summary>The prestige stars: its factor.</summary>
public sealed class PrestigeSkillModel : AbstractSkillModel
{
    public PrestigeSkillModel(int id, ISkillData skillData, ISkillLevelsData levelsData) : base(id, skillData, levelsData) { }

    public ReadOnlyReactiveProperty<double> StarsBoost => Param1;
}
