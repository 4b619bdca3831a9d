using _Scripts.Core.Shop.Enums;

namespace _Scripts.Entities.Shop.Purchases;

/// <summary>
/// Where a delivered store transaction is written down in the same save as what it granted, so a run that ends
/// before the store was told never delivers it twice.
/// </summary>
public interface IPurchaseLedger
{
    bool WasDelivered(string transactionId);

    void RecordDelivered(BundleId bundleId, string transactionId, DateTime timeUtc);

    /// <summary>Writes the save game now; false when nothing was written.</summary>
    bool SaveNow();
}
