using _Scripts.Core.Balancing;

namespace Entities;

/// <summary>
/// Season points needed per objective, keyed by Id.
/// </summary>
public sealed class SeasonPointRequirementsEntity: IBalancingTable
{
    public List<Param> Params = new();

    public sealed class Param
    {
        /// <summary>objective number</summary>
        public int Id;
        /// <summary>season points needed</summary>
        public double SeasonPointsRequirement;
    }
}
