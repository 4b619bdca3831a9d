using _Scripts.Core.Shop.Enums;
using _Scripts.Services.Savegame.Data.Offers;
using _Scripts.Services.Savegame.Wrappers.Core;
using _Scripts.Services.Savegame.Wrappers.Leaves;

namespace _Scripts.Services.Savegame.Wrappers.Offers;

/// <summary>One completed purchase; its bundle is fixed.</summary>
public sealed class IapStatisticsSavegame : AbstractSavegame
{
    public IapStatisticsSavegame(IapStatisticSavegameData? data)
        : base(data)
    {
        var d = data!;
        BundleId = (BundleId)d.BundleId;
        IapBoughtTimestampSavegameData = new TimeStampSavegame(d.IapBoughtTimestamp);
        TransactionId = d.TransactionId;
    }

    /// <summary>The store transaction this purchase was delivered for (none for older records); copied when wrapped.</summary>
    public string? TransactionId { get; }

    /// <summary>Copied from the record when wrapped; never written back.</summary>
    public BundleId BundleId { get; }

    public TimeStampSavegame IapBoughtTimestampSavegameData { get; }
}
