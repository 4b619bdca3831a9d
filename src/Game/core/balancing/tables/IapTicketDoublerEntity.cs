namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// Event-ticket-doubler items, keyed by Id.
/// </summary>
public sealed class IapTicketDoublerEntity: IBalancingTable
{
    public List<IapTicketDoublerEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>the item (ItemId value)</summary>
        public int Id;
    }
}
