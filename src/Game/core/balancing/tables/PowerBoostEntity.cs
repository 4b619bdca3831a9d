namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// Bound, but read by no code.
/// </summary>
public sealed class PowerBoostEntity: IBalancingTable
{
    public List<PowerBoostEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>card level</summary>
        public int CardLevel;
        /// <summary>boost factor, common</summary>
        public float CommonBoostFactor;
        /// <summary>boost factor, rare</summary>
        public float RareBoostFactor;
        /// <summary>boost factor, epic</summary>
        public float EpicBoostFactor;
        /// <summary>boost factor, legendary</summary>
        public float LegendaryBoostFactor;
    }
}
