using _Scripts.Core.Balancing;

namespace Entities;

/// <summary>
/// Event-ticket-doubler items, keyed by Id.
/// </summary>
public sealed class IapTicketDoublerEntity: IBalancingTable
{
    public List<Param> Params = new();

    public sealed class Param
    {
        /// <summary>the item (ItemId value)</summary>
        public int Id;
    }
}
