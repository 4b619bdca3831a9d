using _Scripts.Core.Balancing.Tables;

namespace _Scripts.Entities.Skills.Init;

/// <summary>The shipped skill levels table.</summary>
public sealed class SkillLevelsImporter(SkillLevelsEntity entity) : AbstractSkillLevelsImporter(entity);
