namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// One row per card level, in level order; each rarity reads its own column.
/// </summary>
public sealed class CardLevelUpSuperGemCostEntity: IBalancingTable
{
    public List<CardLevelUpSuperGemCostEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>card level (documentation of the row)</summary>
        public int CardLevel;
        /// <summary>super-gem price of the level, common super workers</summary>
        public int CommonCardLevelSuperGemCost;
        /// <summary>the same, rare</summary>
        public int RareCardLevelSuperGemCost;
        /// <summary>the same, epic</summary>
        public int EpicCardLevelSuperGemCost;
        /// <summary>the same, legendary</summary>
        public int LegendaryCardLevelSuperGemCost;
    }
}
