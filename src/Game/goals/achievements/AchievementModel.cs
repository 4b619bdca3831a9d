/*
 * Passes identifier lookups from AchievementController on to the injected data; the importer that
 * serves as that data throws until its Initialize has run.
 */
using _Scripts.Core.Goals.AchievementTracking;
using _Scripts.Core.Mvc;

namespace _Scripts.Entities.Goals.AchievementTracking;

/// <summary>The achievements' platform identifiers.</summary>
public sealed class AchievementModel(IAchievementData data) : AbstractModel
{
    private readonly IAchievementData _data = data ?? throw new ArgumentNullException(nameof(data));

    public string GetAchievementId(Achievements achievement) => _data.AchievementId(achievement);
}
