using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.Skills.Models;

namespace _Scripts.Entities.Skills;

/// <summary>A skill's model with the level it follows and the controller that buys its levels.</summary>
public sealed record SkillBundle(AbstractSkillModel SkillModel, LevelModel LevelModel, LevelController LevelController);
