namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// Boosts on sale for event tickets, keyed by Id.
/// </summary>
public sealed class BoostsForEventTicketsPurchasesEntity: IBalancingTable
{
    public List<BoostsForEventTicketsPurchasesEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>the boost (ConsumableBoostType value)</summary>
        public int Id;
        /// <summary>event-ticket price</summary>
        public double Price;
    }
}
