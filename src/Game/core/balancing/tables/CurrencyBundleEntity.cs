namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// Currency, trophy, boost and chest items of the shop, keyed by Id.
/// </summary>
public sealed class CurrencyBundleEntity: IBalancingTable
{
    public List<CurrencyBundleEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>the item (ItemId value)</summary>
        public int Id;
        /// <summary>currency kind (RewardType value)</summary>
        public int CurrencyType;
        /// <summary>factory of the currency (Factory value)</summary>
        public int CurrencyFactory;
        /// <summary>amount granted</summary>
        public int CurrencyAmount;
    }
}
