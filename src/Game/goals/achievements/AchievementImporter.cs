namespace _Scripts.Entities.Achievements;

/// <summary>The shipped achievements table; it serves every factory alike.</summary>
public sealed class AchievementImporter(AchievementEntity? entity) : AbstractAchievementImporter(entity);
