/*
 * Turns the trophies' secondary factors into one number on the LevelCostReductionModel. The
 * constructor subscribes to each factor and each ownership flag, and a change in any of them leads
 * to UpdateLevelCostReductionFactor, which reads all current values afresh instead of adding up
 * differences. The subscriptions are held by Disposer and end with it.
 */
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Prestige.Trophies;
using _Scripts.Entities.FactoryFloor.Levels;
using R3;

namespace _Scripts.Entities.Prestige.Trophies;

/// <summary>
/// Writes the level cost reduction of trophies: while at least one of the trophies is owned, 1 plus the sum of the
/// positive parts of their secondary factors above 1; otherwise 1.
/// </summary>
public sealed class LevelCostReductionTrophyController : AbstractController
{
    private readonly IReadOnlyList<ITrophyEffect> _trophyModels;
    private readonly IReadOnlyList<IOwnershipModel> _trophyOwnershipModels;
    private readonly LevelCostReductionModel _levelCostReductionModel;

    public LevelCostReductionTrophyController(IReadOnlyList<ITrophyEffect> trophyModels, IReadOnlyList<IOwnershipModel> trophyOwnershipModels,
        LevelCostReductionModel levelCostReductionModel)
    {
        _trophyModels = trophyModels ?? throw new ArgumentNullException(nameof(trophyModels));
        _trophyOwnershipModels = trophyOwnershipModels ?? throw new ArgumentNullException(nameof(trophyOwnershipModels));
        _levelCostReductionModel = levelCostReductionModel ?? throw new ArgumentNullException(nameof(levelCostReductionModel));
        // The reactive properties emit their current value on subscribing, so the update already
        // runs inside this loop; the three fields have to be assigned before it.
        foreach (var trophy in _trophyModels)
            trophy.SecondaryFactor.Subscribe(_ => UpdateLevelCostReductionFactor()).AddTo(Disposer);
        foreach (var ownership in _trophyOwnershipModels)
            ownership.IsPurchased.Subscribe(_ => UpdateLevelCostReductionFactor()).AddTo(Disposer);
    }

    public void UpdateLevelCostReductionFactor()
    {
        // Factors of 1.5, 1.2 and 0.8 with one trophy owned give 1 + 0.5 + 0.2 + 0 = 1.7; Max
        // keeps the 0.8 from lowering the sum.
        var factor = _trophyOwnershipModels.Any(o => o.IsPurchased.CurrentValue)
            ? 1 + _trophyModels.Sum(t => Math.Max(t.SecondaryFactor.CurrentValue - 1, 0))
            : 1;
        _levelCostReductionModel.SetLevelCostReductionFactor(factor);
    }
}
