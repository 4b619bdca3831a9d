namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// Boosts on sale for super cash, keyed by Id.
/// </summary>
public sealed class BoostsForSuperCashPurchasesEntity: IBalancingTable
{
    public List<BoostsForSuperCashPurchasesEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>the boost (ConsumableBoostType value)</summary>
        public int Id;
        /// <summary>super-cash price</summary>
        public double Price;
    }
}
