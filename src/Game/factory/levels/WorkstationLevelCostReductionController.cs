using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.FactoryFloor.Levels;

/// <summary>
/// Combines a workstation's two cost reductions, from the trophy and from a worker's discount ability, by
/// multiplying their price multipliers: 2 − (2 − trophy) × (2 − ability).
/// </summary>
public sealed class WorkstationLevelCostReductionController : AbstractController
{
    private readonly LevelCostReductionModel _workstationLevelCostReductionModel;
    private readonly LevelCostReductionModel _fromTrophyLevelCostReductionModel;
    private readonly LevelCostReductionModel _fromWorkerAbilityLevelCostReductionModel;

    public WorkstationLevelCostReductionController(LevelCostReductionModel workstationModel, LevelCostReductionModel fromTrophy,
        LevelCostReductionModel fromWorkerAbility)
    {
        _workstationLevelCostReductionModel = workstationModel ?? throw new ArgumentNullException(nameof(workstationModel));
        _fromTrophyLevelCostReductionModel = fromTrophy ?? throw new ArgumentNullException(nameof(fromTrophy));
        _fromWorkerAbilityLevelCostReductionModel = fromWorkerAbility ?? throw new ArgumentNullException(nameof(fromWorkerAbility));
        fromTrophy.LevelCostReductionFactor.Merge(fromWorkerAbility.LevelCostReductionFactor)
            .Subscribe(_ => UpdateTotalLevelCostReductionFactor()).AddTo(Disposer);
    }

    /// <summary>The worker ability's power factor while it runs on the workstation, 0 when it ends.</summary>
    public void SetWorkerAbilityFactor(double workerAbilityFactor) =>
        _fromWorkerAbilityLevelCostReductionModel.SetLevelCostReductionFactor(1 + workerAbilityFactor);

    public void UpdateTotalLevelCostReductionFactor()
    {
        var multiplier = FactorAsDiscount(_fromTrophyLevelCostReductionModel.LevelCostReductionFactor.CurrentValue)
                         * FactorAsDiscount(_fromWorkerAbilityLevelCostReductionModel.LevelCostReductionFactor.CurrentValue);
        _workstationLevelCostReductionModel.SetLevelCostReductionFactor(2 - multiplier);
    }

    /// <summary>The price multiplier of a factor (2 − f), never below the floor of <see cref="global::_Scripts.Entities.FactoryFloor.Levels.LevelCostReductionModel"/>.</summary>
    public static double FactorAsDiscount(double factor) => LevelCostReductionModel.PriceMultiplier(factor);
}
