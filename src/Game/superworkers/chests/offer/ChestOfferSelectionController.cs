using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Device;
using _Scripts.Core.SuperWorkers.Enums;
using _Scripts.Core.Timing;
using _Scripts.Entities.FactoryFloor.Slots;
using _Scripts.Entities.SuperWorkers.Chests.Items;
using R3;

namespace _Scripts.Entities.SuperWorkers.Chests.Offer;

/// <summary>
/// Picks the chest the worker-assignment panel offers: the dearest chest the player's super cash covers, unless that
/// is only the small chest; then the free small chest while a video is ready, the device online and the free chest
/// not cooling down; else the small chest, as a suggestion. It picks again whenever the connection, the super cash,
/// the free chest's cooldown or the video state changes. Buying goes through the purchase confirmation; too little
/// super cash opens the need-more-super-cash panel.
/// </summary>
public sealed class ChestOfferSelectionController : AbstractController
{
    private readonly ChestOfferSelectionModel _model;
    private readonly IConnectivityService _connectivity;
    private readonly IRewardedVideoService _videos;
    private readonly Action _openNeedMoreSuperCash;
    private readonly TimedModel _freeChestTimer;
    private readonly FreeChestRegularRewardShopItemController _freeChest;
    private readonly IPurchaseConfirmation _confirmation;
    private readonly IReadOnlyDictionary<ChestType, McBundle<ChestShopItemModel, ChestShopItemController>> _chestItems;

    /// <param name="chestItems">The shop's chest items; it must hold <c>Small</c>, <c>SmallFree</c> and every chest the offer may pick.</param>
    public ChestOfferSelectionController(ChestOfferSelectionModel model, IConnectivityService connectivity, IRewardedVideoService videos,
        Action openNeedMoreSuperCash, TimedModel freeChestTimer, FreeChestRegularRewardShopItemController freeChest, IPurchaseConfirmation confirmation,
        IReadOnlyDictionary<ChestType, McBundle<ChestShopItemModel, ChestShopItemController>> chestItems, Observable<double> superCash)
    {
        _model = model ?? throw new ArgumentNullException(nameof(model));
        _connectivity = connectivity ?? throw new ArgumentNullException(nameof(connectivity));
        _videos = videos ?? throw new ArgumentNullException(nameof(videos));
        _openNeedMoreSuperCash = openNeedMoreSuperCash ?? throw new ArgumentNullException(nameof(openNeedMoreSuperCash));
        _freeChestTimer = freeChestTimer ?? throw new ArgumentNullException(nameof(freeChestTimer));
        _freeChest = freeChest ?? throw new ArgumentNullException(nameof(freeChest));
        _confirmation = confirmation ?? throw new ArgumentNullException(nameof(confirmation));
        _chestItems = chestItems ?? throw new ArgumentNullException(nameof(chestItems));
        ArgumentNullException.ThrowIfNull(superCash);
        foreach (var required in new[] { ChestType.Small, ChestType.SmallFree })
            if (!_chestItems.ContainsKey(required)) throw new KeyNotFoundException($"The chest offer needs the shop's {required} chest item.");
        UpdateSelectedChestType();
        Observable.Merge(_connectivity.IsConnected.AsUnitObservable(), superCash.AsUnitObservable(), _freeChestTimer.IsActive.AsUnitObservable(), _videos.State.AsUnitObservable())
            .Subscribe(_ => UpdateSelectedChestType()).AddTo(Disposer);
    }

    public void UpdateSelectedChestType()
    {
        ChestShopItemModel? best = null;
        foreach (var (type, item) in _chestItems)
        {
            if (type == ChestType.SmallFree || !item.Model.CanAfford.CurrentValue) continue;
            if (best == null || item.Model.ConfirmCost > best.ConfirmCost) best = item.Model;
        }
        if (best != null && best.ChestType != ChestType.Small)
        {
            SetSelectedChestItem(best.ChestType);
            return;
        }
        var freeReady = _videos.State.CurrentValue == VideoState.Ready && _connectivity.IsConnected.CurrentValue && !_freeChestTimer.IsActive.CurrentValue;
        SetSelectedChestItem(freeReady ? ChestType.SmallFree : ChestType.Small);
    }

    private void SetSelectedChestItem(ChestType chestType)
    {
        _model.SetSelectedChestType(chestType);
        _model.SetConfirmCost(Item(chestType).Model.ConfirmCost);
    }

    public void HandlePurchaseButtonClicked()
    {
        var selected = _model.SelectedChestType.CurrentValue;
        if (selected == ChestType.SmallFree) return;
        var item = Item(selected);
        if (item.Model.CanAfford.CurrentValue) _confirmation.TriggerConfirmable(item.Model, item.Controller);
        else _openNeedMoreSuperCash();
    }

    /// <summary>The free chest behind a rewarded video: only a watched video claims it.</summary>
    public void ShowVideo() => _videos.Show(AdLocation.AssignmentPanelFreeSmallChest, result =>
    {
        if (result == RewardResult.Rewarded) _freeChest.ClaimFreeChestReward();
    });

    /// <summary>The free chest without a video (the chest tutorial's gift, or a player who bought the no-ads offer).</summary>
    public void ClaimFreeChestReward() => _freeChest.ClaimFreeChestReward();

    private McBundle<ChestShopItemModel, ChestShopItemController> Item(ChestType chestType) =>
        _chestItems.TryGetValue(chestType, out var item) ? item : throw new KeyNotFoundException($"The shop has no {chestType} chest item.");
}
