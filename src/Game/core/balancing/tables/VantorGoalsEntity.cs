using _Scripts.Core.Balancing;

namespace Entities;

/// <summary>
/// The sequence of Vantor goals, keyed by Id.
/// </summary>
public sealed class VantorGoalsEntity: IBalancingTable
{
    public List<Param> Params = new();

    public sealed class Param
    {
        /// <summary>goal number</summary>
        public int Id;
        /// <summary>what has to be done (InSessionGoalRequirementType value)</summary>
        public int RequirementType;
    }
}
