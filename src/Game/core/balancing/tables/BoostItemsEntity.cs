namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// One row per consumable boost kind, keyed by Id.
/// </summary>
public sealed class BoostItemsEntity: IBalancingTable
{
    public List<BoostItemsEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>the boost (ConsumableBoostType value)</summary>
        public int Id;
        /// <summary>duration of the boost, in seconds</summary>
        public double Duration;
        /// <summary>income factor of the boost</summary>
        public double BoostFactor;
        /// <summary>rarity (ConsumableBoostRarity: Common 0, Rare 1, Epic 2, Legendary 3, Mythic 4)</summary>
        public int Rarity;
    }
}
