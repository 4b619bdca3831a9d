namespace _Scripts.Entities.Shop;

/// <summary>The limited-offer schedule of one super-gem offer bundle, until the shop's schedules exist.</summary>
public sealed class SuperGemOfferSchedulerModel(BundleId bundleId) : OfferSchedulerStandInModel(bundleId);
