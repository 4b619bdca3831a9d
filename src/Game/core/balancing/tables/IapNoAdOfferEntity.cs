namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// No-ad offer items, keyed by Id.
/// </summary>
public sealed class IapNoAdOfferEntity: IBalancingTable
{
    public List<IapNoAdOfferEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>the item (ItemId value)</summary>
        public int Id;
    }
}
