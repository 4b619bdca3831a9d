using _Scripts.Core;
using _Scripts.Services.Savegame.Savegame;
using R3;

namespace _Scripts.Entities.Shop;

/// <summary>
/// The purchases of the save game as the offers read them: whether anything was ever bought (a record stays even
/// after pruning, which keeps the newest ones).
/// </summary>
public sealed class LocalIapStatisticsModel : AbstractModel
{
    private readonly ReactiveProperty<bool> _hasPurchasedAnyIap;

    public LocalIapStatisticsModel(AllIapStatisticsSavegame savegame)
    {
        ArgumentNullException.ThrowIfNull(savegame);
        _hasPurchasedAnyIap = new ReactiveProperty<bool>(savegame.IapStatisticsSavegames.Count > 0).AddTo(Disposer);
        savegame.IapStatisticsSavegames.ObserveCountChanged().Subscribe(n => _hasPurchasedAnyIap.Value |= n > 0).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<bool> HasPurchasedAnyIap => _hasPurchasedAnyIap;
}
