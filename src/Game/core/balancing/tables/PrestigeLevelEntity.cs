namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// One row per factory and prestige level, indexed by Factory and then PrestigeLevel. Every event factory reads the rows of factory 1000 (DE1_F0_FoodEventFactory).
/// </summary>
public sealed class PrestigeLevelEntity: IBalancingTable
{
    public List<PrestigeLevelEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>the factory (Factory value)</summary>
        public int Factory;
        /// <summary>prestige level</summary>
        public int PrestigeLevel;
        /// <summary>stretch goal (not read)</summary>
        public int StretchGoalID;
        /// <summary>price of the prestige</summary>
        public double Cost;
        /// <summary>income factor gained at that prestige level</summary>
        public double PrestigeFactor;
        /// <summary>prestige currency granted</summary>
        public double StarReward;
        /// <summary>chest granted (ChestType value); no chest when ChestRewardAmount is 0 or less</summary>
        public int ChestRewardType;
        /// <summary>number of chests granted</summary>
        public int ChestRewardAmount;
    }
}
