using _Scripts.Core.Events.Enums;
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.SuperWorkers.Enums;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.SuperWorkers.Chests;
using _Scripts.Entities.SuperWorkers.Chests.Items;
using _Scripts.Entities.SuperWorkers.Upgrade;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Shop.EventShop;

/// <summary>
/// Buys the event super-worker chest with event tickets, without a confirmation. Before spending it makes the
/// selection again at once, so a purchase right after the last rung's (in the same frame, before the selection's own
/// end-of-frame run) finds the offer closed and spends nothing. A purchase that was paid counts one for the theme,
/// opens the chest of the selected super worker's cards at once, and when the player closes the reward panel opens
/// that super worker's upgrade panel (once).
/// </summary>
public sealed class EventSuperWorkerChestItemController : AbstractController
{
    private readonly ICurrencyController _tickets;
    private readonly EventSuperWorkerSelectionModel _selection;
    private readonly EventSuperWorkerSelectionController? _selectionController;
    private readonly ChestShopItemModel _chestItem;
    private readonly ChestCardsDistributionController _distribution;
    private readonly IReadOnlyDictionary<EventTheme, ICountController> _counters;
    private readonly SuperWorkerUpgradeController? _upgrade;
    private readonly IVisibleModel _rewardPanel;
    private readonly Subject<Unit> _onPurchaseConfirmed = new();
    private readonly SerialDisposable _rewardPanelWatch = new();

    public EventSuperWorkerChestItemController(ICurrencyModel ticketsModel, ICurrencyController tickets, EventSuperWorkerSelectionModel selection,
        EventSuperWorkerSelectionController? selectionController, ChestShopItemModel chestItem, ChestCardsDistributionController distribution,
        IReadOnlyDictionary<EventTheme, ICountController> counters, SuperWorkerUpgradeController? upgrade, IVisibleModel rewardPanel)
    {
        ArgumentNullException.ThrowIfNull(ticketsModel);
        _tickets = tickets ?? throw new ArgumentNullException(nameof(tickets));
        _selection = selection ?? throw new ArgumentNullException(nameof(selection));
        _selectionController = selectionController;
        _chestItem = chestItem ?? throw new ArgumentNullException(nameof(chestItem));
        _distribution = distribution ?? throw new ArgumentNullException(nameof(distribution));
        _counters = counters ?? throw new ArgumentNullException(nameof(counters));
        _upgrade = upgrade;
        _rewardPanel = rewardPanel ?? throw new ArgumentNullException(nameof(rewardPanel));
        _onPurchaseConfirmed.AddTo(Disposer);
        _rewardPanelWatch.AddTo(Disposer);
        // The price follows the selection as well as the tickets.
        ticketsModel.Amount.AsUnitObservable().Merge(_selection.SuperWorkerId.AsUnitObservable()).Merge(_chestItem.TotalNumberOfCards.AsUnitObservable())
            .Subscribe(_ => _chestItem.SetCanAfford(ticketsModel.Amount.CurrentValue >= _chestItem.ConfirmCost)).AddTo(Disposer);
    }

    public Observable<Unit> OnPurchaseConfirmed => _onPurchaseConfirmed;

    public void ConfirmPurchase()
    {
        _selectionController?.UpdateSelectedEventSuperWorker();
        if (_selection.IsMaxLevel.CurrentValue || _selection.SuperWorkerId.CurrentValue == WorkerId.None) return;
        if (!_tickets.TrySpend(_chestItem.ConfirmCost, CurrencySpendLocation.UnTracked)) return;
        var theme = _selection.EventTheme.CurrentValue;
        _counters.First(c => c.Key == theme).Value.AddToCount();
        _distribution.OpenChest(ChestType.EventSuperWorkerChest, false);
        _onPurchaseConfirmed.OnNext(Unit.Default);
        var worker = _selection.SuperWorkerId.CurrentValue;
        _rewardPanelWatch.Disposable = _rewardPanel.Visible.Pairwise().Where(p => p.Previous && !p.Current).Take(1)
            .Subscribe(_ => OnRewardPanelClosed(worker));
    }

    private void OnRewardPanelClosed(WorkerId worker)
    {
        _rewardPanelWatch.Disposable = null;
        _upgrade?.OpenForSuperWorker(worker);
    }
}
