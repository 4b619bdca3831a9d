namespace _Scripts.Entities.Shop;

/// <summary>Whether the super-cash conversion offer can be bought now; made in the set-up, followed once the offer is built (frame 47).</summary>
public sealed record SuperCashConversionAvailability(IapPackageAvailabilityModel Model);
