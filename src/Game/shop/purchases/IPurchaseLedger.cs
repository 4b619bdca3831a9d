namespace _Scripts.Services.Iap;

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
