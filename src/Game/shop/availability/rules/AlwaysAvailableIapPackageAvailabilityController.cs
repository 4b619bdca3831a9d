namespace _Scripts.Entities.Shop;

/// <summary>A package that may always be offered.</summary>
public sealed class AlwaysAvailableIapPackageAvailabilityController : AbstractIapPackageAvailabilityController
{
    public AlwaysAvailableIapPackageAvailabilityController(IapPackageAvailabilityModel model) : base(model) => Model.UpdateIsAvailable(true);
}
