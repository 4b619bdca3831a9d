namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// One row per prestige level, keyed by PrestigeLevel.
/// </summary>
public sealed class BarriersSuperGemRewardAmountEntity: IBalancingTable
{
    public List<BarriersSuperGemRewardAmountEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>prestige level</summary>
        public int PrestigeLevel;
        /// <summary>super gems granted by a barrier at that prestige level</summary>
        public int SuperGemRewardAmount;
    }
}
