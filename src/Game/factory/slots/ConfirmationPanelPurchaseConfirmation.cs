using _Scripts.Entities.FactoryFloor.Confirmation;

namespace _Scripts.Entities.FactoryFloor.Slots;

/// <summary>Slot purchases with super cash confirmed on the economy's confirmation panel, with no panel to return to or to open on backing out.</summary>
public sealed class ConfirmationPanelPurchaseConfirmation(ConfirmationPurchaseController confirmation) : IPurchaseConfirmation
{
    public void TriggerConfirmable(IConfirmablePurchaseModel model, IConfirmableController controller) =>
        confirmation.TriggerConfirmable(model, controller, null, null);
}
