namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// One row per daily goal, keyed by Id.
/// </summary>
public sealed class DailyGoalsRequirementsEntity: IBalancingTable
{
    public List<DailyGoalsRequirementsEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>goal number</summary>
        public int Id;
        /// <summary>target value of the goal</summary>
        public int RequiredLevel;
    }
}
