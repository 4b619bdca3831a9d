namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// Price of skipping a season objective, keyed by Id.
/// </summary>
public sealed class SeasonObjectiveSkipCostsEntity: IBalancingTable
{
    public List<SeasonObjectiveSkipCostsEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>objective number</summary>
        public int Id;
        /// <summary>price of the skip</summary>
        public double SkipCost;
    }
}
