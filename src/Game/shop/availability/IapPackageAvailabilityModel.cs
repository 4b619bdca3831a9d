using _Scripts.Core;
using R3;

namespace _Scripts.Entities.Shop;

/// <summary>Stand-in for the shop's availability model until the shop exists: whether a package can be bought now.</summary>
public sealed class IapPackageAvailabilityModel : AbstractModel
{
    private readonly ReactiveProperty<bool> _isAvailable = new(false);

    public IapPackageAvailabilityModel() => _isAvailable.AddTo(Disposer);

    public ReadOnlyReactiveProperty<bool> IsAvailable => _isAvailable;

    public void SetIsAvailable(bool available) => _isAvailable.Value = available;
}
