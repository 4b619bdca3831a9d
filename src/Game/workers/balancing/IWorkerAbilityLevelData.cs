using _Scripts.Core.Workers.Enums;

namespace _Scripts.Entities.Workers.Balancing;

/// <summary>The power of each ability by level, for the workers of one rarity.</summary>
public interface IWorkerAbilityLevelData
{
    double GetPowerFactor(WorkerAbility ability, int level);
}
