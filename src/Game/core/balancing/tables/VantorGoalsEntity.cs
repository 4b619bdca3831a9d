namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// The sequence of Vantor goals, keyed by Id.
/// </summary>
public sealed class VantorGoalsEntity: IBalancingTable
{
    public List<VantorGoalsEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>goal number</summary>
        public int Id;
        /// <summary>what has to be done (InSessionGoalRequirementType value)</summary>
        public int RequirementType;
    }
}
