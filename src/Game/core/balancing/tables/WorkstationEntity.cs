namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// One row per workstation slot and level, indexed by Slot and then Level; a slot with two rows of the same level fails at start-up with "Tier {0} contains duplicate level: {1}" (slot, level). The big-upgrade flag and reward text are read from the rows of slot 1 for every slot.
/// </summary>
public sealed class WorkstationEntity: IBalancingTable
{
    public List<WorkstationEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>workstation slot number (1-based)</summary>
        public int Slot;
        /// <summary>workstation level (1-based); the number of rows of a slot is its maximum level</summary>
        public int Level;
        /// <summary>cash price of reaching this level</summary>
        public double Cost;
        /// <summary>units produced per production cycle at this level</summary>
        public double OutputBatchSize;
        /// <summary>duration of one production cycle at this level</summary>
        public double ProductionTime;
        /// <summary>reaching this level is a big upgrade</summary>
        public bool BigUpdate;
        /// <summary>kind of the big upgrade shown to the player (BigUpgradeType value)</summary>
        public int RewardText;
    }
}
