using R3;

namespace _Scripts.Entities.FactoryFloor.Confirmation;

/// <summary>Reports each confirmed and completed purchase.</summary>
public interface IConfirmedPurchaseController
{
    Observable<Unit> OnPurchaseConfirmed { get; }
}
