using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.Shop.Purchases;
using _Scripts.Services.Savegame.Io;
using _Scripts.Services.Savegame.Wrappers.Offers;

namespace _Scripts.Entities.Shop.Statistics;

/// <summary>
/// The purchase statistics of the current save game as the purchase ledger: a delivered purchase is recorded with its
/// transaction (the newest 40 are kept), and the save is written at once through the saver.
/// </summary>
public sealed class SavegamePurchaseLedger(SavegameSaver saver) : IPurchaseLedger
{
    private AllIapStatisticsSavegame? Statistics => saver.BaseSavegame?.PayloadSavegame.AllIapStatisticsSavegame;

    public bool WasDelivered(string transactionId) =>
        Statistics?.IapStatisticsSavegames.Any(e => e.TransactionId == transactionId) == true;

    public void RecordDelivered(BundleId bundleId, string transactionId, DateTime timeUtc)
    {
        var statistics = Statistics ?? throw new InvalidOperationException("No save game is loaded; a purchase cannot be recorded.");
        LocalIapStatisticsModel.Add(statistics, bundleId, timeUtc, transactionId);
    }

    public bool SaveNow() => saver.TrySaveMainSavegameToDisk();
}
