using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.Ui.Availability;

/// <summary>
/// Whether a package may be offered now. False at creation; exactly one availability controller writes it. Observers
/// are told only of changes, and a new observer gets the current value at once. Nothing of it is stored.
/// </summary>
public sealed class IapPackageAvailabilityModel : AbstractModel, IAvailabilityModel
{
    private readonly ReactiveProperty<bool> _isAvailable = new(false);

    public IapPackageAvailabilityModel() => _isAvailable.AddTo(Disposer);

    public ReadOnlyReactiveProperty<bool> IsAvailable => _isAvailable;

    public void UpdateIsAvailable(bool isAvailable) => _isAvailable.Value = isAvailable;
}
