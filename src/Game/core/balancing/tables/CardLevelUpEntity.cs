namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// One row per card level, keyed by CardLevel; each rarity's importer reads its own column.
/// </summary>
public sealed class CardLevelUpEntity: IBalancingTable
{
    public List<CardLevelUpEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>card level</summary>
        public int CardLevel;
        /// <summary>cards needed for this level, common super workers</summary>
        public int CommonCardLevelCost;
        /// <summary>the same, rare</summary>
        public int RareCardLevelCost;
        /// <summary>the same, epic</summary>
        public int EpicCardLevelCost;
        /// <summary>the same, legendary</summary>
        public int LegendaryCardLevelCost;
    }
}
