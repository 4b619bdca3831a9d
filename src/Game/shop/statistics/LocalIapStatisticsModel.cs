using _Scripts.Core;
using _Scripts.Services.Savegame.Savegame;
using _Scripts.Services.Savegame.SavegameData;
using R3;

namespace _Scripts.Entities.Shop;

/// <summary>
/// The purchases of the save game as the offers read them: whether anything was ever bought (a record stays even
/// after pruning, which keeps the newest ones) and when a bundle was last bought. A purchase is recorded with the
/// client's UTC time.
/// </summary>
public sealed class LocalIapStatisticsModel : AbstractModel
{
    private readonly AllIapStatisticsSavegame _savegame;
    private readonly ReactiveProperty<bool> _hasPurchasedAnyIap;

    public LocalIapStatisticsModel(AllIapStatisticsSavegame savegame)
    {
        _savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));
        _hasPurchasedAnyIap = new ReactiveProperty<bool>(savegame.IapStatisticsSavegames.Count > 0).AddTo(Disposer);
        savegame.IapStatisticsSavegames.ObserveCountChanged().Subscribe(n => _hasPurchasedAnyIap.Value |= n > 0).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<bool> HasPurchasedAnyIap => _hasPurchasedAnyIap;

    /// <summary>When <paramref name="bundleId"/> was last bought, or nothing when never.</summary>
    public DateTime? GetLastPurchaseTimestamp(BundleId bundleId)
    {
        var times = _savegame.IapStatisticsSavegames.Where(e => e.BundleId == bundleId).Select(e => e.IapBoughtTimestampSavegameData.DateTime.CurrentValue).ToList();
        return times.Count == 0 ? null : times.Max();
    }

    public void AddPurchase(BundleId bundleId, DateTime utcNow)
    {
        _savegame.AddIapStatisticsSavegame(new IapStatisticsSavegame(new IapStatisticSavegameData
        {
            BundleId = (int)bundleId,
            IapBoughtTimestamp = new TimeStampSavegameData { TimeInTicks = utcNow.Ticks },
        }));
        _savegame.RemoveOldIapStatisticsSavegames();
    }
}
