namespace _Scripts.Entities.Slots;

/// <summary>Stand-in confirmation until the confirmation panel exists: every purchase counts as confirmed at once.</summary>
public sealed class ImmediatePurchaseConfirmationStandin : IPurchaseConfirmation
{
    public void TriggerConfirmable(double superCashCost, string descriptionKey, Action onConfirmed) => onConfirmed();
}
