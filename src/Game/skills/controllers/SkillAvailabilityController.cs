/*
 * Keeps a skill's parent flag in step with the parent's level until the controller is disposed.
 */
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.Skills.Models;
using R3;

namespace _Scripts.Entities.Skills.Controllers;

/// <summary>A skill may be bought while its parent skill has a level.</summary>
public sealed class SkillAvailabilityController : AbstractController
{
    public SkillAvailabilityController(AbstractSkillModel skillModel, LevelModel parentLevelModel)
    {
        ArgumentNullException.ThrowIfNull(skillModel);
        ArgumentNullException.ThrowIfNull(parentLevelModel);
        // The current level arrives on subscribing, so the flag is set during construction; a
        // parent falling back to 0 clears it again.
        parentLevelModel.Level.Subscribe(level => skillModel.UpdateIsParentSkillUnlocked(level > 0)).AddTo(Disposer);
    }
}
