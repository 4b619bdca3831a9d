using _Scripts.Core.Balancing;

namespace Entities;

/// <summary>
/// Season-pass items, keyed by Id.
/// </summary>
public sealed class IapSeasonPassEntity: IBalancingTable
{
    public List<Param> Params = new();

    public sealed class Param
    {
        /// <summary>the item (ItemId value)</summary>
        public int Id;
    }
}
