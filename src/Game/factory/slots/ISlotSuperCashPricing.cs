namespace _Scripts.Entities.FactoryFloor.Slots;

/// <summary>
/// The super-cash price of a cash amount, as the slot purchase needs it. Stand-in interface until the economy's
/// super-cash pricing exists, which will implement it.
/// </summary>
public interface ISlotSuperCashPricing
{
    int SuperCashCostForUnlock(double cashCost);
    int MaxSuperCashPrice { get; }
}
