using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.Skills.Models;

namespace _Scripts.Entities.Skills.Controllers;

/// <summary>A skill used at once when activated; no skill of the tables is one yet.</summary>
public sealed class InstantSkillController(AbstractSkillModel skillModel, LevelModel levelModel) : AbstractSkillController(skillModel, levelModel)
{
    public override void Activate() { }
}
