using _Scripts.Entities.Levels;

namespace _Scripts.Entities.Skills;

/// <summary>A skill that acts through its params alone.</summary>
public sealed class PassiveSkillController(AbstractSkillModel skillModel, LevelModel levelModel) : AbstractSkillController(skillModel, levelModel)
{
    public override void Activate() { }
}
