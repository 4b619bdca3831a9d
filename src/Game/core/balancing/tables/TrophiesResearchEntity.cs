namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// One row per number of trophies, keyed by TrophiesAmount.
/// </summary>
public sealed class TrophiesResearchEntity: IBalancingTable
{
    public List<TrophiesResearchEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>number of trophies owned</summary>
        public int TrophiesAmount;
        /// <summary>price of the trophy unlock at that number of trophies</summary>
        public double TrophiesResearchCost;
    }
}
