namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// Items of the event shop, keyed by Id; the price of skill points in the event shop is the amount times the Cost of item 3.
/// </summary>
public sealed class EventShopInventoryEntity: IBalancingTable
{
    public List<EventShopInventoryEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>shop item number</summary>
        public int Id;
        /// <summary>price of the item</summary>
        public int Cost;
    }
}
