using _Scripts.Core.Balancing;

namespace Entities;

/// <summary>
/// Idle-time-manager items, keyed by Id.
/// </summary>
public sealed class IapIdleTimeManagerEntity: IBalancingTable
{
    public List<Param> Params = new();

    public sealed class Param
    {
        /// <summary>the item (ItemId value)</summary>
        public int Id;
    }
}
