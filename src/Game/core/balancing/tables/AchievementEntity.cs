using _Scripts.Core.Balancing;

namespace _Scripts.Entities.Achievements;

/// <summary>
/// One row per achievement, keyed by Id (outside the Entities namespace).
/// </summary>
public sealed class AchievementEntity: IBalancingTable
{
    public List<Param> Params = new();

    public sealed class Param
    {
        /// <summary>achievement number</summary>
        public int Id;
        /// <summary>identifier of the achievement at the platform's game service</summary>
        public string? AchievementId;
    }
}
