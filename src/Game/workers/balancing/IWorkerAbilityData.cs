using _Scripts.Core.Timing;
using _Scripts.Core.Workers.Enums;

namespace _Scripts.Entities.Workers.Balancing;

/// <summary>Ability power and effect and cooldown durations, per rarity.</summary>
public interface IWorkerAbilityData
{
    IWorkerAbilityLevelData GetWorkerAbilityLevelData(WorkerRarity rarity);
    IDurationData GetEffectDurationData(WorkerRarity rarity);
    IDurationData GetCooldownDurationData(WorkerRarity rarity);
}
