using _Scripts.Entities.Levels;

namespace _Scripts.Entities.Skills;

/// <summary>A skill used at once when activated; no skill of the tables is one yet.</summary>
public sealed class InstantSkillController(AbstractSkillModel skillModel, LevelModel levelModel) : AbstractSkillController(skillModel, levelModel)
{
    public override void Activate() { }
}
