using _Scripts.Core.Savegame.Data;
using _Scripts.Services.Savegame.Data.Leaves;

namespace _Scripts.Services.Savegame.Data.Offers;

/// <summary>One completed purchase.</summary>
public class IapStatisticSavegameData : AbstractSavegameData
{
    public int BundleId;

    public TimeStampSavegameData? IapBoughtTimestamp;

    /// <summary>The store transaction the purchase was delivered for; absent in records older than the field.</summary>
    public string? TransactionId;
}
