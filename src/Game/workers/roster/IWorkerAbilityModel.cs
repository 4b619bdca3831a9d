using _Scripts.Core.Workers.Enums;
using R3;

namespace _Scripts.Entities.Workers.Roster;

/// <summary>What a worker's ability reads of the worker: its ability, its power at the current level and its effect length.</summary>
public interface IWorkerAbilityModel
{
    ReadOnlyReactiveProperty<WorkerId> WorkerId { get; }
    ReadOnlyReactiveProperty<WorkerAbility> Ability { get; }
    ReadOnlyReactiveProperty<double> AbilityPowerFactor { get; }
    void SetWorkerAbility(WorkerAbility ability);
    void SetAbilityLevel(int level);
    double GetAbilityPowerFactorAtLevel(int level);
    double GetEffectDurationSeconds();
}
