using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.Shop.Offers.Schedules;
using _Scripts.Entities.Ui.Availability;

namespace _Scripts.Entities.Shop.SuperGems;

/// <summary>A scheduled super-gem offer: its store bundle, its schedule and whether it can be bought now.</summary>
public sealed record SuperGemFullScreenOfferBundle(BundleId BundleId, SuperGemOfferSchedulerModel SuperGemOfferSchedulerModel,
    IapPackageAvailabilityModel IapPackageAvailabilityModel);
