using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Availability;

namespace _Scripts.Entities.Shop.Availability;

/// <summary>The one writer of an availability model: a subclass evaluates its rule whenever an input changes.</summary>
public abstract class AbstractIapPackageAvailabilityController(IapPackageAvailabilityModel model) : AbstractController
{
    protected IapPackageAvailabilityModel Model { get; } = model ?? throw new ArgumentNullException(nameof(model));
}
