namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// One row per workstation level that grants a reward when reached, keyed by Level; a level without a row yields a reward of type 0, sub-type 0 and amount 0.
/// </summary>
public sealed class WorkstationBigUpgradesRewardEntity: IBalancingTable
{
    public List<WorkstationBigUpgradesRewardEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>workstation level</summary>
        public int Level;
        /// <summary>reward kind (RewardProcessorType value)</summary>
        public int Type;
        /// <summary>reward sub-kind, read according to Type</summary>
        public int SubType;
        /// <summary>reward amount</summary>
        public double Amount;
    }
}
