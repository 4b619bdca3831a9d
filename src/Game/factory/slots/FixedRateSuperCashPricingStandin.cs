namespace _Scripts.Entities.Slots;

/// <summary>Stand-in super-cash pricing: a fixed number of cash per super cash, clamped between a minimum and a maximum price.</summary>
public sealed class FixedRateSuperCashPricingStandin(double cashPerSuperCash, int minPrice, int maxPrice) : ISlotSuperCashPricing
{
    public int SuperCashCostForUnlock(double cashCost) =>
        (int)Math.Min(Math.Max(minPrice, Math.Ceiling(cashCost / cashPerSuperCash)), maxPrice);

    public int MaxSuperCashPrice => maxPrice;
}
