namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// Idle-time-manager items, keyed by Id.
/// </summary>
public sealed class IapIdleTimeManagerEntity: IBalancingTable
{
    public List<IapIdleTimeManagerEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>the item (ItemId value)</summary>
        public int Id;
    }
}
