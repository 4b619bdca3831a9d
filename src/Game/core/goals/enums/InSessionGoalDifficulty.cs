namespace _Scripts.Entities.Goals;

/// <summary>The difficulty of a daily goal slot.</summary>
public enum InSessionGoalDifficulty
{
    Easy = 1,
    Medium = 2,
    Hard = 3,
}
