using _Scripts.Entities.Ui.Availability;

namespace _Scripts.Entities.Shop.Offers.OneTime;

/// <summary>Whether the super-cash conversion offer can be bought now; made in the set-up, followed once the offer is built (frame 47).</summary>
public sealed record SuperCashConversionAvailability(IapPackageAvailabilityModel Model);
