namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>One completed purchase.</summary>
public class IapStatisticSavegameData : AbstractSavegameData
{
    public int BundleId;

    public TimeStampSavegameData? IapBoughtTimestamp;

    /// <summary>The store transaction the purchase was delivered for; absent in records older than the field.</summary>
    public string? TransactionId;
}
