using _Scripts.Core.Balancing.Tables;

namespace _Scripts.Entities.Goals.AchievementTracking;

/// <summary>The shipped achievements table; it serves every factory alike.</summary>
public sealed class AchievementImporter(AchievementEntity? entity) : AbstractAchievementImporter(entity);
