namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// One row per trophy, keyed by Id.
/// </summary>
public sealed class TrophiesEntity: IBalancingTable
{
    public List<TrophiesEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>the trophy (Trophy value)</summary>
        public int Id;
        /// <summary>rarity (TrophyRarity: Common 1, Rare 2, Epic 3)</summary>
        public int TrophyTier;
        /// <summary>drop weight</summary>
        public int WeightDrop;
        /// <summary>salvaging factor (not read)</summary>
        public double TrophySalvagingFactor;
        /// <summary>effect at the first level</summary>
        public double TrophyEffectBaseValue;
        /// <summary>growth of the effect per level</summary>
        public double TrophyEffectIncreaseFactor;
        /// <summary>cap of the effect</summary>
        public double TrophyEffectMaxValue;
    }
}
