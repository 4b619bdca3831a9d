namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// Instant-cash items of the shop, keyed by IapItemId.
/// </summary>
public sealed class IapInstantCashItemsEntity: IBalancingTable
{
    public List<IapInstantCashItemsEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>the item (ItemId value)</summary>
        public int IapItemId;
        /// <summary>kind (InstantCashItemType value)</summary>
        public int InstantCashItemType;
        /// <summary>factory for which the item is valid (Factory value)</summary>
        public int Factory;
        /// <summary>number of items granted</summary>
        public int Amount;
    }
}
