namespace _Scripts.Entities.Shop;

/// <summary>The limited-offer schedule of one consumable boost offer bundle, until the shop's schedules exist.</summary>
public sealed class ConsumableBoostOfferSchedulerModel(BundleId bundleId) : OfferSchedulerStandInModel(bundleId);
