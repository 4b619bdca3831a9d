using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.Skills.Models;

namespace _Scripts.Entities.Skills.Controllers;

/// <summary>A skill that acts through its params alone.</summary>
public sealed class PassiveSkillController(AbstractSkillModel skillModel, LevelModel levelModel) : AbstractSkillController(skillModel, levelModel)
{
    public override void Activate() { }
}
