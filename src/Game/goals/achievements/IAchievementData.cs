namespace _Scripts.Entities.Achievements;

/// <summary>The platform's identifier of each achievement.</summary>
public interface IAchievementData
{
    string AchievementId(Achievements achievement);
}
