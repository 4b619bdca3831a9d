using _Scripts.Entities.Core;

namespace _Scripts.Entities.Workers;

/// <summary>Ability power and effect and cooldown durations, per rarity.</summary>
public interface IWorkerAbilityData
{
    IWorkerAbilityLevelData GetWorkerAbilityLevelData(WorkerRarity rarity);
    IDurationData GetEffectDurationData(WorkerRarity rarity);
    IDurationData GetCooldownDurationData(WorkerRarity rarity);
}
