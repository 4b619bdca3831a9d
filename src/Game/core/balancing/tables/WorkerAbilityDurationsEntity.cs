namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// One row per ability, keyed by WorkerAbilityId. Legendary workers use the Epic columns.
/// </summary>
public sealed class WorkerAbilityDurationsEntity: IBalancingTable
{
    public List<WorkerAbilityDurationsEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>the ability (WorkerAbility value)</summary>
        public int WorkerAbilityId;
        /// <summary>effect duration for regular workers, in seconds</summary>
        public double RegularDurationSeconds;
        /// <summary>cool-down for regular workers, in seconds</summary>
        public double RegularCooldownSeconds;
        /// <summary>effect duration for common workers</summary>
        public double CommonDurationSeconds;
        /// <summary>cool-down for common workers</summary>
        public double CommonCooldownSeconds;
        /// <summary>effect duration for rare workers</summary>
        public double RareDurationSeconds;
        /// <summary>cool-down for rare workers</summary>
        public double RareCooldownSeconds;
        /// <summary>effect duration for epic and legendary workers</summary>
        public double EpicDurationSeconds;
        /// <summary>cool-down for epic and legendary workers</summary>
        public double EpicCooldownSeconds;
    }
}
