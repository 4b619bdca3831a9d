namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// Mystery boosts on sale for event tickets.
/// </summary>
public sealed class MysteryBoostsForEventTicketsEntity: IBalancingTable
{
    public List<MysteryBoostsForEventTicketsEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>the mystery boost (MysteryBoostType value)</summary>
        public int Id;
        /// <summary>event-ticket price</summary>
        public double Price;
    }
}
