namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// One row per achievement, keyed by Id (outside the Entities namespace).
/// </summary>
public sealed class AchievementEntity: IBalancingTable
{
    public List<AchievementEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>achievement number</summary>
        public int Id;
        /// <summary>identifier of the achievement at the platform's game service</summary>
        public string? AchievementId;
    }
}
