namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// One row per instant-cash item kind, keyed by Id.
/// </summary>
public sealed class InstantCashItemsEntity: IBalancingTable
{
    public List<InstantCashItemsEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>the item (InstantCashItemType: IC_30m 0, IC_1h 1, IC_5h 2, IC_12h 3)</summary>
        public int Id;
        /// <summary>production time whose income the item pays out at once, in seconds</summary>
        public double InstantTimeSeconds;
    }
}
