namespace _Scripts.Core.Goals.Enums;

/// <summary>The difficulty of a daily goal slot.</summary>
public enum InSessionGoalDifficulty
{
    Easy = 1,
    Medium = 2,
    Hard = 3,
}
