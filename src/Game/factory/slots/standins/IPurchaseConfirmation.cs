namespace _Scripts.Entities.Slots;

/// <summary>
/// Asks the player to confirm a super-cash purchase. Stand-in interface until the economy's purchase confirmation
/// exists: <paramref name="onConfirmed"/> runs only when the player confirms.
/// </summary>
public interface IPurchaseConfirmation
{
    void TriggerConfirmable(double superCashCost, string descriptionKey, Action onConfirmed);
}
