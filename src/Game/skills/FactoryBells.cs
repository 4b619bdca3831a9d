using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.Skills.Controllers;

namespace _Scripts.Entities.Skills;

/// <summary>The loaded factory's two bells with their timers and levels (frame 13); a bell the skills have no bundle for stays empty.</summary>
public sealed record FactoryBells(TimedSkillMcBundle? WorkFaster, LevelModel? WorkFasterLevel, TimedSkillMcBundle? RaisePrices, LevelModel? RaisePricesLevel);
