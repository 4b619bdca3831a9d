/*
 * Recomputes two flags whenever one of their inputs signals a change. The constructor merges five
 * streams per bundle into one subscription, and each signal makes Update scan the whole list again
 * and write both results to the model. The list and the factory are fixed at construction.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.Workers.Abilities.Registry;

/// <summary>
/// Keeps the availability flags up to date from every bundle's state, assignment and unlock flag. Readiness uses the
/// activate-all candidate rule, so the button is enabled exactly when pressing it can start something.
/// </summary>
public sealed class WorkerAbilityAvailabilityController : AbstractController
{
    private readonly WorkerAbilityAvailabilityModel _model;
    private readonly IReadOnlyList<WorkerAbilityBundle> _bundles;
    private readonly Factory _currentFactory;

    public WorkerAbilityAvailabilityController(WorkerAbilityAvailabilityModel model, IReadOnlyList<WorkerAbilityBundle> bundles, Factory currentFactory)
    {
        _model = model ?? throw new ArgumentNullException(nameof(model));
        _bundles = bundles ?? throw new ArgumentNullException(nameof(bundles));
        _currentFactory = currentFactory;
        // A value that Update depends on needs its stream here, otherwise its change shows only
        // when another stream fires.
        var changes = bundles.SelectMany(b => new[]
        {
            b.WorkerAbilityStateMcBundle.Model.IsInCooldown.AsUnitObservable(),
            b.WorkerAbilityStateMcBundle.Model.IsEffectActive.AsUnitObservable(),
            b.WorkerAssignmentModel.IsAssigned.AsUnitObservable(),
            b.WorkerAssignmentModel.Factory.AsUnitObservable(),
            b.WorkerModel.IsUnlocked.AsUnitObservable(),
        });
        Observable.Merge(changes).Subscribe(_ => Update()).AddTo(Disposer);
        // With an empty bundle list no stream emits, so this call is what sets the flags, both to
        // false.
        Update();
    }

    private void Update()
    {
        // One idle candidate is enough: with one worker in cooldown and another idle, the result
        // is true.
        _model.SetIsAnyAbilityReady(_bundles.Any(b => WorkerAbilityCandidates.IsCandidate(b, _currentFactory)
                                                      && !b.WorkerAbilityStateMcBundle.Model.IsEffectActive.CurrentValue
                                                      && !b.WorkerAbilityStateMcBundle.Model.IsInCooldown.CurrentValue));
        // The candidate rule is left out on purpose of the flag: a running effect counts wherever
        // its worker is assigned.
        _model.SetIsAnyAbilityActive(_bundles.Any(b => b.WorkerAbilityStateMcBundle.Model.IsEffectActive.CurrentValue));
    }
}
