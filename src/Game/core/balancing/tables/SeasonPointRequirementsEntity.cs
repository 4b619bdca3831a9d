namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// Season points needed per objective, keyed by Id.
/// </summary>
public sealed class SeasonPointRequirementsEntity: IBalancingTable
{
    public List<SeasonPointRequirementsEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>objective number</summary>
        public int Id;
        /// <summary>season points needed</summary>
        public double SeasonPointsRequirement;
    }
}
