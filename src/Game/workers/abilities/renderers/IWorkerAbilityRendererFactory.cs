using System.Numerics;
using _Scripts.Entities.Core;

namespace _Scripts.Entities.Workers.Abilities;

public interface IWorkerAbilityRendererFactory
{
    IWorkerAbilityRenderer CreateEmptyAbilityEffectRenderer();
    LightningEffectRenderer CreateLightningEffectRenderer(WorkerAssignmentModel assignment, WorkerAbility ability, WorkerAbilityRendererSetup setup, Vector2 destination);
    SuperWorkerGlowEffectRenderer CreateSuperWorkerGlowEffectRenderer(WorkerAssignmentModel assignment, WorkerAbility ability, WorkerAbilityRendererSetup setup, WorkerRarity rarity);
    BeamEffectRenderer CreateBeamEffectRenderer(WorkerAssignmentModel assignment, WorkerAbility ability, WorkerAbilityRendererSetup setup, Vector2 destination);
    BoostedOutputStorageEffectRenderer CreateBoostedOutputStorageEffectRenderer(WorkerAssignmentModel assignment, WorkerAbility ability, WorkerAbilityRendererSetup setup,
        InMemoryDurationModel effectDurationModel, IWorkerAbilityModel abilityModel);
    ImportPipelineEffectRenderer CreateImportPipelineEffectRenderer(WorkerAbilityRendererSetup setup);
    ProductionSellValueBoostEffectRenderer CreateProductionSellValueBoostEffectRenderer(WorkerAssignmentModel assignment, WorkerAbility ability, WorkerAbilityRendererSetup setup);
    WorkstationLevelUpDiscountEffectRenderer CreateWorkstationLevelUpDiscountEffectRenderer(WorkerAssignmentModel assignment, WorkerAbility ability, WorkerAbilityRendererSetup setup);
}
