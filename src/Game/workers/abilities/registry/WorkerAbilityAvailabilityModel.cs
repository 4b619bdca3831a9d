using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.Workers.Abilities.Registry;

/// <summary>Whether any ability could be started now and whether any effect runs: the activate-all button's two flags.</summary>
public sealed class WorkerAbilityAvailabilityModel : AbstractModel
{
    private readonly ReactiveProperty<bool> _isAnyAbilityReady = new(false);
    private readonly ReactiveProperty<bool> _isAnyAbilityActive = new(false);

    public WorkerAbilityAvailabilityModel()
    {
        Disposer.Add(_isAnyAbilityReady);
        Disposer.Add(_isAnyAbilityActive);
    }

    public ReadOnlyReactiveProperty<bool> IsAnyAbilityReady => _isAnyAbilityReady;
    public ReadOnlyReactiveProperty<bool> IsAnyAbilityActive => _isAnyAbilityActive;

    public void SetIsAnyAbilityReady(bool value) => _isAnyAbilityReady.Value = value;
    public void SetIsAnyAbilityActive(bool value) => _isAnyAbilityActive.Value = value;
}
