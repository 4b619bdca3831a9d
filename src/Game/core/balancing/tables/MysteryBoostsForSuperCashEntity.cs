using _Scripts.Core.Balancing;

namespace Entities;

/// <summary>
/// Mystery boosts on sale for super cash.
/// </summary>
public sealed class MysteryBoostsForSuperCashEntity: IBalancingTable
{
    public List<Param> Params = new();

    public sealed class Param
    {
        /// <summary>the mystery boost (MysteryBoostType value)</summary>
        public int Id;
        /// <summary>super-cash price</summary>
        public double Price;
    }
}
