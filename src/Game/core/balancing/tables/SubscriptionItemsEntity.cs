namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// Subscription items, keyed by ItemId.
/// </summary>
public sealed class SubscriptionItemsEntity: IBalancingTable
{
    public List<SubscriptionItemsEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>row number</summary>
        public int Id;
        /// <summary>the item (ItemId value)</summary>
        public int ItemId;
    }
}
