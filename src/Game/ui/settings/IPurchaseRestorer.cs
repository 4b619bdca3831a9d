using R3;

namespace _Scripts.Entities.Ui.Settings;

/// <summary>What the settings panel asks of the store: to restore the account's purchases. The purchase service serves it.</summary>
public interface IPurchaseRestorer
{
    /// <summary>Asks the store for the account's owned products again; one value then completion, or an error.</summary>
    Observable<Unit> RestorePurchases();
}
