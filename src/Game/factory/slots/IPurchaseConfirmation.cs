using _Scripts.Entities.FactoryFloor.Confirmation;

namespace _Scripts.Entities.FactoryFloor.Slots;

/// <summary>
/// Asks the player to confirm a super-cash purchase; the controller's action runs only when the player confirms.
/// <see cref="global::_Scripts.Entities.FactoryFloor.Slots.ConfirmationPanelPurchaseConfirmation"/> is the economy's confirmation panel behind it.
/// </summary>
public interface IPurchaseConfirmation
{
    void TriggerConfirmable(IConfirmablePurchaseModel model, IConfirmableController controller);
}
