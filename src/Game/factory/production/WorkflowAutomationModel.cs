/*
 * Joins two flags, set from outside through the setters, into WorkflowAutomated, which a
 * subscription made in the constructor keeps up to date.
 */
using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.FactoryFloor.Production;

/// <summary>The factory runs by itself (and earns idle income) while some workstation has a worker and both managers are active.</summary>
public sealed class WorkflowAutomationModel : AbstractModel
{
    private readonly ReactiveProperty<bool> _workflowAutomated = new(false);
    private readonly ReactiveProperty<bool> _hasWorkersAssigned = new(false);
    private readonly ReactiveProperty<bool> _hasBothManagersActive = new(false);

    public WorkflowAutomationModel()
    {
        Disposer.Add(_workflowAutomated);
        Disposer.Add(_hasWorkersAssigned);
        Disposer.Add(_hasBothManagersActive);
        // Runs once on subscription and again when either flag changes, so setter order does not
        // affect the final result. With workers true and managers false it yields false, and turns
        // true once the managers' flag is set.
        _hasWorkersAssigned.CombineLatest(_hasBothManagersActive, (w, m) => w && m)
            .Subscribe(v => _workflowAutomated.Value = v).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<bool> WorkflowAutomated => _workflowAutomated;
    public ReadOnlyReactiveProperty<bool> HasWorkersAssigned => _hasWorkersAssigned;
    public ReadOnlyReactiveProperty<bool> HasBothManagersActive => _hasBothManagersActive;

    public void SetHasWorkersAssigned(bool value) => _hasWorkersAssigned.Value = value;
    public void SetHasBothManagersActive(bool value) => _hasBothManagersActive.Value = value;
}
