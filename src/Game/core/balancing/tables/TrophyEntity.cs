namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// One row per trophy level, keyed by Level (a double). The effect columns are selected by the Trophy value: TrophyEffect1 for WarehouseCapacity 1, TrophyEffect2 WarehouseLoadingSpeed 2, TrophyEffect3 WarehouseWalkingSpeed 3, TrophyEffect4 MarketCapacity 4, TrophyEffect5 MarketLoadingSpeed 5, TrophyEffect6 MarketWalkingSpeed 6, TrophyEffect7 WorkstationDiscount 7, TrophyEffect9 PrestigePoints 9, TrophyEffect10 BarrierTimeReduction 10, TrophyEffect11 WorkstationPower 11, TrophyEffect12 WorkstationLevelUpDiscount 12. There is no column for 8; any other trophy value fails with "Unknown Trophy" followed by the value's name.
/// </summary>
public sealed class TrophyEntity: IBalancingTable
{
    public List<TrophyEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>trophy level</summary>
        public double Level;
        /// <summary>price of the level</summary>
        public double Cost;
        /// <summary>effect of trophy 1 at this level</summary>
        public float TrophyEffect1;
        /// <summary>effect of trophy 2</summary>
        public float TrophyEffect2;
        /// <summary>effect of trophy 3</summary>
        public float TrophyEffect3;
        /// <summary>effect of trophy 4</summary>
        public float TrophyEffect4;
        /// <summary>effect of trophy 5</summary>
        public float TrophyEffect5;
        /// <summary>effect of trophy 6</summary>
        public float TrophyEffect6;
        /// <summary>effect of trophy 7</summary>
        public float TrophyEffect7;
        /// <summary>effect of trophy 9</summary>
        public float TrophyEffect9;
        /// <summary>effect of trophy 10</summary>
        public float TrophyEffect10;
        /// <summary>effect of trophy 11</summary>
        public float TrophyEffect11;
        /// <summary>effect of trophy 12</summary>
        public float TrophyEffect12;
    }
}
