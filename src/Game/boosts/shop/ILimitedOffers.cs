namespace _Scripts.Entities.Shop;

/// <summary>The limited offers' schedules of a factory load that the boosts read (the limited offers' step publishes them).</summary>
public interface ILimitedOffers
{
    IReadOnlyList<ConsumableBoostOfferSchedulerModel> ConsumableBoostOfferSchedules { get; }
}
