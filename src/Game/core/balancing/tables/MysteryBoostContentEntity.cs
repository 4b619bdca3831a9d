namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// What a mystery boost can turn into: one row per mystery boost and possible boost; searched row by row (no index).
/// </summary>
public sealed class MysteryBoostContentEntity: IBalancingTable
{
    public List<MysteryBoostContentEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>the mystery boost (MysteryBoostType value)</summary>
        public int MysteryBoostId;
        /// <summary>a boost it can yield (ConsumableBoostType value)</summary>
        public int BoostId;
        /// <summary>relative draw weight of that boost</summary>
        public float Weight;
    }
}
