using _Scripts.Entities.Boosts.Offers;

namespace _Scripts.Entities.Boosts.Shop;

/// <summary>The limited offers' schedules of a factory load that the boosts read (the limited offers' step publishes them).</summary>
public interface ILimitedOffers
{
    IReadOnlyList<ConsumableBoostOfferSchedulerModel> ConsumableBoostOfferSchedules { get; }
}
