namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// Bound by no installer and read by no code.
/// </summary>
public sealed class StretchGoalsPrestigeEntity: IBalancingTable
{
    public List<StretchGoalsPrestigeEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>stretch goal level</summary>
        public int Level;
        /// <summary>goal value</summary>
        public double StretchGoal;
        /// <summary>chest granted</summary>
        public int ChestRewardType;
        /// <summary>number of chests</summary>
        public int ChestRewardAmount;
    }
}
