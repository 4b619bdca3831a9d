namespace _Scripts.Entities.SuperGems;

/// <summary>A scheduled super-gem offer: its store bundle, its schedule and whether it can be bought now.</summary>
public sealed record SuperGemFullScreenOfferBundle(BundleId BundleId, SuperGemOfferSchedulerModel SuperGemOfferSchedulerModel,
    IapPackageAvailabilityModel IapPackageAvailabilityModel);
