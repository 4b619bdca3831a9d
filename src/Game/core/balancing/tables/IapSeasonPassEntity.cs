namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// Season-pass items, keyed by Id.
/// </summary>
public sealed class IapSeasonPassEntity: IBalancingTable
{
    public List<IapSeasonPassEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>the item (ItemId value)</summary>
        public int Id;
    }
}
