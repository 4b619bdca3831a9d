/*
 * Writes true to the model once, in the constructor, and subscribes to nothing, so no later input
 * changes it here.
 */
using _Scripts.Entities.Ui.Availability;

namespace _Scripts.Entities.Shop.Availability.Rules;

/// <summary>A package that may always be offered.</summary>
public sealed class AlwaysAvailableIapPackageAvailabilityController : AbstractIapPackageAvailabilityController
{
    public AlwaysAvailableIapPackageAvailabilityController(IapPackageAvailabilityModel model) : base(model) => Model.UpdateIsAvailable(true);
}
