namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// Super-gem offers, keyed by Id.
/// </summary>
public sealed class SuperGemsShopItemsEntity: IBalancingTable
{
    public List<SuperGemsShopItemsEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>offer number</summary>
        public int Id;
        /// <summary>super gems granted</summary>
        public int Amount;
        /// <summary>price of the offer</summary>
        public int Cost;
        /// <summary>bonus shown as a percentage</summary>
        public double PercentFree;
    }
}
