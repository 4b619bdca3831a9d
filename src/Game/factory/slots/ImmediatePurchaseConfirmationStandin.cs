using _Scripts.Entities.FactoryFloor.Confirmation;

namespace _Scripts.Entities.FactoryFloor.Slots;

/// <summary>Confirmation for a floor without a confirmation panel (the gallery page, benchmarks, tests): every purchase counts as confirmed at once.</summary>
public sealed class ImmediatePurchaseConfirmationStandin : IPurchaseConfirmation
{
    public void TriggerConfirmable(IConfirmablePurchaseModel model, IConfirmableController controller) => controller.ConfirmAction();
}
