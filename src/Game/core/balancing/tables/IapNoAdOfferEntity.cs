using _Scripts.Core.Balancing;

namespace Entities;

/// <summary>
/// No-ad offer items, keyed by Id.
/// </summary>
public sealed class IapNoAdOfferEntity: IBalancingTable
{
    public List<Param> Params = new();

    public sealed class Param
    {
        /// <summary>the item (ItemId value)</summary>
        public int Id;
    }
}
