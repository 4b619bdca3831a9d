/*
 * Finds the ability bundle for a workstation slot or an ability model and passes the request to
 * that bundle's controller. SetWorkerAbilityBundles has to come first: until then the list is
 * empty, look-ups fail and activations do nothing. Slot requests share
 * TryGetWorkerAbilityBundleBySlot, while a reset searches by model. The subscriptions that end an
 * effect on a move live until this controller is disposed.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.Workers.Abilities;
using _Scripts.Entities.Workers.Assignment;
using _Scripts.Entities.Workers.Roster;
using R3;

namespace _Scripts.Entities.Workers.Abilities.Registry;

/// <summary>
/// The registry of the loaded factory's worker abilities: activates one by workstation slot or all at once, resets a
/// worker's ability before a reroll, answers slot look-ups and ends an effect early when its worker is moved.
/// </summary>
public sealed class WorkerAbilityBundleController : AbstractController, IWorkerAbilityBundleRegistrar, IWorkerAbilityBundleController
{
    private readonly Factory _currentFactory;
    private readonly ReactiveProperty<int> _usedWorkerAbilitiesCount;
    private List<WorkerAbilityBundle> _bundles = [];

    /// <param name="usedWorkerAbilitiesCount">In-memory count of abilities used at once, read by the objectives.</param>
    public WorkerAbilityBundleController(Factory currentFactory, ReactiveProperty<int> usedWorkerAbilitiesCount)
    {
        _currentFactory = currentFactory;
        _usedWorkerAbilitiesCount = usedWorkerAbilitiesCount ?? throw new ArgumentNullException(nameof(usedWorkerAbilitiesCount));
    }

    public Factory CurrentFactory => _currentFactory;
    public IReadOnlyList<WorkerAbilityBundle> Bundles => _bundles;
    public ReadOnlyReactiveProperty<int> UsedWorkerAbilitiesCount => _usedWorkerAbilitiesCount;

    public void SetWorkerAbilityBundles(IEnumerable<WorkerAbilityBundle> bundles)
    {
        _bundles = bundles.ToList();
        // A move from slot 1 to slot 2 ends the effect; an event from slot 2 to slot 2 in the same
        // factory is filtered out and lets it run on.
        foreach (var bundle in _bundles)
            bundle.WorkerAssignmentModel.OnWorkerAssignmentReceived.Where(e => !AreAssignmentsEqual(e))
                .Subscribe(_ => bundle.WorkerAbilityController.Deactivate()).AddTo(Disposer);
    }

    public void ActivateEffect(int slot)
    {
        // An empty slot is ignored silently.
        if (TryGetWorkerAbilityBundleBySlot(slot, out var bundle)) bundle.WorkerAbilityController.Activate();
    }

    /// <summary>Activates every candidate in list order; the used-abilities counter is the number of effects that started.</summary>
    public void ActivateAllEffects()
    {
        var started = 0;
        foreach (var bundle in _bundles.Where(b => WorkerAbilityCandidates.IsCandidate(b, _currentFactory)))
        {
            // A start is detected by comparing the state before and after Activate, so neither an
            // effect that was already running nor one that did not start is counted.
            var wasActive = bundle.WorkerAbilityController.IsActive;
            bundle.WorkerAbilityController.Activate();
            if (!wasActive && bundle.WorkerAbilityController.IsActive) started++;
        }
        // Replaces the earlier value instead of adding to it: after a press that starts three
        // effects, a press that starts none sets 0. Writing once after the loop keeps partial
        // counts from the observers.
        _usedWorkerAbilitiesCount.Value = started;
    }

    public bool TryResetAbilityStateForWorker(IWorkerAbilityModel workerAbilityModel)
    {
        // False means no bundle holds this model, and nothing was reset.
        if (!TryGetWorkerAbilityBundleByModel(workerAbilityModel, out var bundle)) return false;
        bundle.WorkerAbilityController.Reset();
        return true;
    }

    public bool TryGetWorkerAbilityBundleBySlot(int slot, out WorkerAbilityBundle bundle)
    {
        // The factory has to match too, since slot numbers repeat between factories. Slots of 0 or
        // below find nothing, even if an assignment holds such a number. The bundle is null when
        // the result is false, despite its non-nullable type.
        bundle = _bundles.FirstOrDefault(b => b.WorkerAssignmentModel.Factory.CurrentValue == _currentFactory
                                              && b.WorkerAssignmentModel.WorkstationSlot.CurrentValue == slot && slot > 0)!;
        return bundle != null;
    }

    public bool TryGetWorkerAbilityBundleByModel(IWorkerAbilityModel workerAbilityModel, out WorkerAbilityBundle bundle)
    {
        // Compares by identity, so the caller must pass the very instance the bundle holds; a
        // model with equal values is not found.
        bundle = _bundles.FirstOrDefault(b => ReferenceEquals(b.WorkerAbilityModel, workerAbilityModel))!;
        return bundle != null;
    }

    public WorkerAbilityStateModel? GetAbilityStateModelFor(int slot) =>
        TryGetWorkerAbilityBundleBySlot(slot, out var bundle) ? bundle.WorkerAbilityStateMcBundle.Model : null;

    /// <summary>
    /// Returns NoAbility for an empty slot as well as for a worker without ability;
    /// GetAbilityStateModelFor returns null only when no bundle is found.
    /// </summary>
    public WorkerAbility GetWorkerAbilityFor(int slot) =>
        TryGetWorkerAbilityBundleBySlot(slot, out var bundle) ? bundle.WorkerAbilityModel.Ability.CurrentValue : WorkerAbility.NoAbility;

    /// <summary>
    /// Both slot and factory must agree: slot 2 of one factory and slot 2 of another count as a
    /// move.
    /// </summary>
    public static bool AreAssignmentsEqual(WorkerAssignmentModel.WorkerAssignmentEvent e) =>
        e.FromWorkstationSlot == e.ToWorkstationSlot && e.FromFactory == e.ToFactory;
}
