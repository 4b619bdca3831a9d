using _Scripts.Core.Goals.AchievementTracking;

namespace _Scripts.Entities.Goals.AchievementTracking;

/// <summary>The platform's identifier of each achievement.</summary>
public interface IAchievementData
{
    string AchievementId(Achievements achievement);
}
