using _Scripts.Core.Mvc;
using _Scripts.Core.Shop.Enums;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Data.Offers;
using _Scripts.Services.Savegame.Wrappers.Offers;
using R3;

namespace _Scripts.Entities.Shop.Statistics;

/// <summary>
/// The purchases of the save game as the offers read them: whether anything was ever bought (it stays true even after
/// pruning, which keeps the newest 40 records) and when the last purchase was. The purchase service writes the
/// records (<see cref="Add"/>) as it delivers, so every scene's purchases are counted.
/// </summary>
public sealed class LocalIapStatisticsModel : AbstractModel
{
    private readonly AllIapStatisticsSavegame _savegame;
    private readonly ReactiveProperty<bool> _hasPurchasedAnyIap;
    private readonly ReactiveProperty<DateTime> _lastBought;

    public LocalIapStatisticsModel(AllIapStatisticsSavegame savegame)
    {
        _savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));
        _hasPurchasedAnyIap = new ReactiveProperty<bool>(false).AddTo(Disposer);
        _lastBought = new ReactiveProperty<DateTime>(DateTime.MinValue).AddTo(Disposer);
        Update();
        savegame.IapStatisticsSavegames.ObserveChanged().Subscribe(_ => Update()).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<bool> HasPurchasedAnyIap => _hasPurchasedAnyIap;

    public ReadOnlyReactiveProperty<DateTime> LastIapBoughtTimeStamp => _lastBought;

    public void AddIap(BundleId bundleId, DateTime time) => Add(_savegame, bundleId, time, null);

    /// <summary>Appends a purchase record (with its store transaction, when there is one) and keeps the newest 40.</summary>
    public static void Add(AllIapStatisticsSavegame savegame, BundleId bundleId, DateTime time, string? transactionId)
    {
        ArgumentNullException.ThrowIfNull(savegame);
        savegame.AddIapStatisticsSavegame(new IapStatisticsSavegame(new IapStatisticSavegameData
        {
            BundleId = (int)bundleId,
            IapBoughtTimestamp = new TimeStampSavegameData { TimeInTicks = time.Ticks },
            TransactionId = transactionId,
        }));
        savegame.RemoveOldIapStatisticsSavegames();
    }

    private void Update()
    {
        var records = _savegame.IapStatisticsSavegames;
        if (records.Count == 0) return;
        _hasPurchasedAnyIap.Value = true;
        _lastBought.Value = records.Max(e => e.IapBoughtTimestampSavegameData.DateTime.CurrentValue);
    }
}
