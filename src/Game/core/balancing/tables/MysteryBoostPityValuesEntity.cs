namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// Pity counters: one row per mystery boost and rarity.
/// </summary>
public sealed class MysteryBoostPityValuesEntity: IBalancingTable
{
    public List<MysteryBoostPityValuesEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>the mystery boost (MysteryBoostType value)</summary>
        public int Id;
        /// <summary>boost rarity (ConsumableBoostRarity value)</summary>
        public int RarityId;
        /// <summary>draws after which that rarity is guaranteed</summary>
        public int MaxTries;
    }
}
