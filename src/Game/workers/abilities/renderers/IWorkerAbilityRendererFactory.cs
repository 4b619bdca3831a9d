/*
 * Contract for building the ability renderers. Apart from the empty one they are returned as their
 * concrete types, so a caller can still reach type-specific members. The parameters show what each
 * effect depends on: most take the worker's assignment and ability, and lightning and beam also
 * need a destination.
 */
using System.Numerics;
using _Scripts.Core.Timing;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.Workers.Assignment;
using _Scripts.Entities.Workers.Roster;

namespace _Scripts.Entities.Workers.Abilities.Renderers;

public interface IWorkerAbilityRendererFactory
{
    IWorkerAbilityRenderer CreateEmptyAbilityEffectRenderer();
    LightningEffectRenderer CreateLightningEffectRenderer(WorkerAssignmentModel assignment, WorkerAbility ability, WorkerAbilityRendererSetup setup, Vector2 destination);
    SuperWorkerGlowEffectRenderer CreateSuperWorkerGlowEffectRenderer(WorkerAssignmentModel assignment, WorkerAbility ability, WorkerAbilityRendererSetup setup, WorkerRarity rarity);
    BeamEffectRenderer CreateBeamEffectRenderer(WorkerAssignmentModel assignment, WorkerAbility ability, WorkerAbilityRendererSetup setup, Vector2 destination);
    /// <summary>
    /// The chest's payout follows an effect duration for its start and end and reads its boost
    /// factor from an ability model, hence the two extra models.
    /// </summary>
    BoostedOutputStorageEffectRenderer CreateBoostedOutputStorageEffectRenderer(WorkerAssignmentModel assignment, WorkerAbility ability, WorkerAbilityRendererSetup setup,
        InMemoryDurationModel effectDurationModel, IWorkerAbilityModel abilityModel);
    /// <summary>
    /// Takes no assignment or ability, because the pipes follow the factory's filled slots and not
    /// one worker's workstation.
    /// </summary>
    ImportPipelineEffectRenderer CreateImportPipelineEffectRenderer(WorkerAbilityRendererSetup setup);
    ProductionSellValueBoostEffectRenderer CreateProductionSellValueBoostEffectRenderer(WorkerAssignmentModel assignment, WorkerAbility ability, WorkerAbilityRendererSetup setup);
    WorkstationLevelUpDiscountEffectRenderer CreateWorkstationLevelUpDiscountEffectRenderer(WorkerAssignmentModel assignment, WorkerAbility ability, WorkerAbilityRendererSetup setup);
}
