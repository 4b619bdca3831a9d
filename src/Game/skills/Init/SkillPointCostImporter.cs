using _Scripts.Core.Balancing.Tables;

namespace _Scripts.Entities.Skills.Init;

/// <summary>The shipped skill point cash ladder.</summary>
public sealed class SkillPointCostImporter(SkillPointCostEntity entity) : AbstractSkillPointCostImporter(entity);
