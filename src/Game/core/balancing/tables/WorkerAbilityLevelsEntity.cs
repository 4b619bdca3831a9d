namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// One row per ability and level, grouped by WorkerAbilityId and ordered by Level. Legendary workers use the Epic column.
/// </summary>
public sealed class WorkerAbilityLevelsEntity: IBalancingTable
{
    public List<WorkerAbilityLevelsEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>the ability (WorkerAbility value)</summary>
        public int WorkerAbilityId;
        /// <summary>ability level</summary>
        public int Level;
        /// <summary>power factor for regular workers</summary>
        public double RegularPowerFactor;
        /// <summary>power factor for common workers</summary>
        public double CommonPowerFactor;
        /// <summary>power factor for rare workers</summary>
        public double RarePowerFactor;
        /// <summary>power factor for epic and legendary workers</summary>
        public double EpicPowerFactor;
    }
}
