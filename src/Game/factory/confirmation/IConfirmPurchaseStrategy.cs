using R3;

namespace _Scripts.Entities.FactoryFloor.Confirmation;

/// <summary>Wires the confirm button of the purchase overlay.</summary>
public interface IConfirmPurchaseStrategy
{
    void SetupSubscriptions(ConfirmPurchaseView view, CompositeDisposable disposer);
}
