using R3;

namespace _Scripts.Entities.Skills.Models;

/// <summary>The time a time-skip video takes off: its factor.</summary>
public sealed class TimeSkipExtensionSkillModel : AbstractSkillModel
{
    public TimeSkipExtensionSkillModel(int id, ISkillData skillData, ISkillLevelsData levelsData) : base(id, skillData, levelsData) { }

    public ReadOnlyReactiveProperty<double> ExtensionBoostFactor => Param1;
}
