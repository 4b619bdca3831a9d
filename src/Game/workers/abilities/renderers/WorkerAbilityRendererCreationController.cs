/*
 * Maps the ability a worker model holds to the factory call that builds its renderer. The factory
 * does the building; this code picks the method and gathers its arguments from the setup and the
 * models passed in. It keeps neither the renderer nor a subscription, so a later change of ability
 * needs another call.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.Timing;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.Workers.Assignment;
using _Scripts.Entities.Workers.Roster;

namespace _Scripts.Entities.Workers.Abilities.Renderers;

/// <summary>Makes the renderer of a worker's current ability through the renderer factory.</summary>
public sealed class WorkerAbilityRendererCreationController(IWorkerAbilityRendererFactory factory, WorkerAbilityRendererSetup setup)
    : AbstractController, IWorkerAbilityRendererCreationController
{
    public IWorkerAbilityRenderer CreateWorkerAbilityRenderer(IWorkerAbilityModel workerAbilityModel, InMemoryDurationModel effectDurationModel,
        WorkerAssignmentModel workerAssignmentModel)
    {
        var ability = workerAbilityModel.Ability.CurrentValue;
        // The order of the BeamToMarket arms matters: the one guarded by E_Xenon must come before
        // the general one, which gives other workers lightning. The market target is evaluated now
        // and handed over as a fixed point. A model that is not an IWorkerModel counts as Regular
        // rarity. NoAbility gets an empty renderer, whereas a value without an arm throws.
        return ability switch
        {
            WorkerAbility.NoAbility => factory.CreateEmptyAbilityEffectRenderer(),
            WorkerAbility.BeamToMarket when workerAbilityModel.WorkerId.CurrentValue == WorkerId.E_Xenon =>
                factory.CreateBeamEffectRenderer(workerAssignmentModel, ability, setup, setup.MarketEffectTarget()),
            WorkerAbility.BeamToMarket => factory.CreateLightningEffectRenderer(workerAssignmentModel, ability, setup, setup.MarketEffectTarget()),
            WorkerAbility.EpicWorkstationSpeedBoost or WorkerAbility.WorkstationSpeedBoost =>
                factory.CreateSuperWorkerGlowEffectRenderer(workerAssignmentModel, ability, setup, (workerAbilityModel as IWorkerModel)?.Rarity.CurrentValue ?? WorkerRarity.Regular),
            WorkerAbility.BoostedOutputStorage => factory.CreateBoostedOutputStorageEffectRenderer(workerAssignmentModel, ability, setup, effectDurationModel, workerAbilityModel),
            WorkerAbility.EpicProductionSellValueBoost or WorkerAbility.ProductionSellValueBoost =>
                factory.CreateProductionSellValueBoostEffectRenderer(workerAssignmentModel, ability, setup),
            WorkerAbility.ImportPipeline => factory.CreateImportPipelineEffectRenderer(setup),
            WorkerAbility.WorkstationLevelUpDiscount => factory.CreateWorkstationLevelUpDiscountEffectRenderer(workerAssignmentModel, ability, setup),
            _ => throw new ArgumentOutOfRangeException(nameof(workerAbilityModel), ability, "Unknown worker ability."),
        };
    }
}
