using _Scripts.Entities.Confirmation;

namespace _Scripts.Entities.Slots;

/// <summary>
/// Asks the player to confirm a super-cash purchase; the controller's action runs only when the player confirms.
/// <see cref="ConfirmationPanelPurchaseConfirmation"/> is the economy's confirmation panel behind it.
/// </summary>
public interface IPurchaseConfirmation
{
    void TriggerConfirmable(IConfirmablePurchaseModel model, IConfirmableController controller);
}
