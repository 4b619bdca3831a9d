namespace _Scripts.Entities.Skills.Models;

/// <summary>A node of the tree that no effect reads.</summary>
public sealed class BoostAllFactoriesSkillModel : AbstractSkillModel
{
    public BoostAllFactoriesSkillModel(int id, ISkillData skillData, ISkillLevelsData levelsData) : base(id, skillData, levelsData) { }
}
