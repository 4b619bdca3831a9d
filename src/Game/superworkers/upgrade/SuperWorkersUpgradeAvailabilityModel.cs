using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.SuperWorkers.Upgrade;

/// <summary>Whether some super worker can be upgraded now: the badge on every button that opens the super workers.</summary>
public sealed class SuperWorkersUpgradeAvailabilityModel : AbstractModel
{
    private readonly ReactiveProperty<bool> _isUpgradeAvailable = new(false);

    public SuperWorkersUpgradeAvailabilityModel() => _isUpgradeAvailable.AddTo(Disposer);

    public ReadOnlyReactiveProperty<bool> IsUpgradeAvailable => _isUpgradeAvailable;

    public void SetIsUpgradeAvailable(bool available) => _isUpgradeAvailable.Value = available;
}
