using _Scripts.Core.Balancing;

namespace Entities;

/// <summary>
/// Boosts on sale for event tickets, keyed by Id.
/// </summary>
public sealed class BoostsForEventTicketsPurchasesEntity: IBalancingTable
{
    public List<Param> Params = new();

    public sealed class Param
    {
        /// <summary>the boost (ConsumableBoostType value)</summary>
        public int Id;
        /// <summary>event-ticket price</summary>
        public double Price;
    }
}
