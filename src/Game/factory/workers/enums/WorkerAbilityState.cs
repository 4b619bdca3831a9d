namespace _Scripts.Entities.FactoryFloor.Workers.Enums;

/// <summary>Where a worker's ability stands: ready to use, cooling down, or running.</summary>
public enum WorkerAbilityState
{
    Ready = 0,
    InCooldown = 1,
    Active = 2,
}
