using _Scripts.Entities.FactoryFloor.SuperCash;

namespace _Scripts.Entities.FactoryFloor.Slots;

/// <summary>Slot prices in super cash from the economy's cash-to-super-cash calculation.</summary>
public sealed class CashToSuperCashSlotPricing(CashToSuperCashCostCalculationController calculation) : ISlotSuperCashPricing
{
    public int SuperCashCostForUnlock(double cashCost) => calculation.SuperCashCostForUnlock(cashCost);

    public int MaxSuperCashPrice => calculation.MaxSuperCashPrice;
}
