/*
 * Merges the level and super-gem signals of the given super workers into one trigger that
 * recomputes a single flag on the model. The streams are collected once, in the constructor, so a
 * bundle added to the list later would not trigger an update.
 */
using _Scripts.Core.Mvc;
using _Scripts.Entities.Workers.Roster;
using R3;

namespace _Scripts.Entities.SuperWorkers.Upgrade;

/// <summary>Keeps the upgrade badge true while some super worker has both its next level's cards and its super gems.</summary>
public sealed class SuperWorkersUpgradeAvailabilityController : AbstractController
{
    private readonly SuperWorkersUpgradeAvailabilityModel _model;
    private readonly IReadOnlyList<SuperWorkerBundle> _bundles;

    public SuperWorkersUpgradeAvailabilityController(SuperWorkersUpgradeAvailabilityModel model, IReadOnlyList<SuperWorkerBundle> bundles)
    {
        _model = model ?? throw new ArgumentNullException(nameof(model));
        _bundles = bundles ?? throw new ArgumentNullException(nameof(bundles));
        var streams = _bundles.Select(b => b.LevelMcBundle.Model.LevelUpAvailable.AsObservable())
            .Concat(_bundles.Select(b => b.SuperGemCostLadderMcBundle.Model.IsStepAvailable.AsObservable()))
            .Concat(_bundles.Select(b => b.SuperGemCostLadderMcBundle.Model.CanAfford.AsObservable()));
        Observable.Merge(streams.Select(s => s.Select(_ => Unit.Default)).ToArray()).Subscribe(_ => UpdateUpgradeAvailability()).AddTo(Disposer);
        // With an empty list no stream emits, so this call is what sets the flag to false.
        UpdateUpgradeAvailability();
    }

    /// <summary>
    /// The conditions must hold for the same worker: cards for one and gems for another give false.
    /// </summary>
    private void UpdateUpgradeAvailability() =>
        _model.SetIsUpgradeAvailable(_bundles.Any(b => b.LevelMcBundle.Model.LevelUpAvailable.CurrentValue
            && b.SuperGemCostLadderMcBundle.Model.CanAfford.CurrentValue && b.SuperGemCostLadderMcBundle.Model.IsStepAvailable.CurrentValue));
}
