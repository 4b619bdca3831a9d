using R3;

namespace _Scripts.Entities.Skills.Models;

/// <summary>A recipe research skill: its production factor.</summary>
public sealed class RecipeSkillModel : AbstractSkillModel
{
    public RecipeSkillModel(int id, ISkillData skillData, ISkillLevelsData levelsData) : base(id, skillData, levelsData) { }

    public ReadOnlyReactiveProperty<double> ProductionBoost => Param1;
}
