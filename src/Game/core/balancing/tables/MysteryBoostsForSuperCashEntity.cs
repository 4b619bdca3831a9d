namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// Mystery boosts on sale for super cash.
/// </summary>
public sealed class MysteryBoostsForSuperCashEntity: IBalancingTable
{
    public List<MysteryBoostsForSuperCashEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>the mystery boost (MysteryBoostType value)</summary>
        public int Id;
        /// <summary>super-cash price</summary>
        public double Price;
    }
}
