using _Scripts.Core.Mvc;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Workers;
using _Scripts.Entities.Workers.Hiring;
using _Scripts.Entities.Workers.Roster;
using _Scripts.Entities.Workers.Selection;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.SuperWorkers.Upgrade;

/// <summary>
/// The reroll block of the worker panel, shown for a regular worker: what a reroll does, how many workers of this
/// kind the player has, the super-cash price and the button. The button works once the first factory has 3
/// workstations or was prestiged; it asks for confirmation when the super cash suffices, else for more super cash.
/// </summary>
public sealed class WorkerRerollView : AbstractView
{
    public const int UnlockedAtWorkstation = 3;
    public const int UnlockedAtPrestige = 1;

    public SceneObject? RerollContainer { get; set; }
    public Text? RerollInfoText { get; set; }
    public Text? OwnedCountInfoText { get; set; }
    public Text? RerollCostText { get; set; }
    public Text? RerollButtonText { get; set; }
    public Button? RerollButton { get; set; }

    public WorkerSelectionModel? WorkerSelectionModel { get; set; }
    public WorkerRerollPurchaseController? WorkerRerollPurchaseController { get; set; }
    public WorkerRerollPurchaseModel? WorkerRerollPurchaseModel { get; set; }
    public WorkerUnlockAccumulationModel? WorkerUnlockAccumulationModel { get; set; }

    /// <summary>Opens the panel that asks for more super cash; without it a banner says so.</summary>
    public Action? OpenNeedMoreSuperCash { get; set; }

    /// <summary>The first factory's unlocked workstations and its prestige level, each current value at once.</summary>
    public Observable<int>? FirstFactorySlotLevel { get; set; }
    public Observable<int>? FirstFactoryPrestigeLevel { get; set; }
    public PopUpBannerController? PopUpBannerController { get; set; }

    private IWorkerModel? CurrentWorkerModel => WorkerSelectionModel?.WorkerModel.CurrentValue;
    private WorkerId CurrentWorkerId => CurrentWorkerModel?.WorkerId.CurrentValue ?? WorkerId.None;
    public bool IsRegular => CurrentWorkerModel is { } w && w.Rarity.CurrentValue == WorkerRarity.Regular;

    protected override void Setup()
    {
        var d = Disposer!;
        if (WorkerRerollPurchaseController == null)
        {
            RerollContainer!.SetActive(false);
            return;
        }
        // A reroll changes the shown worker's id: the block follows it.
        WorkerSelectionModel!.WorkerModel.Select(w => w?.WorkerId.AsUnitObservable() ?? Observable.Return(Unit.Default)).Switch()
            .Subscribe(_ => UpdateAll()).AddTo(d);
        WorkerRerollPurchaseModel!.Cost.Subscribe(_ => UpdateRerollPurchase()).AddTo(d);
        WorkerUnlockAccumulationModel!.OnUnlockCountChanged.Subscribe(_ => UpdateRerollDescription()).AddTo(d);
        RerollButton!.OnClickAsObservable().Subscribe(_ => OnRerollButtonClicked()).AddTo(d);
        RerollButton.NotInteractableClick.Subscribe(_ =>
            PopUpBannerController?.ShowBannerWithText(LocalizationService.UnlockWorkstation(UnlockedAtWorkstation))).AddTo(d);
        (FirstFactorySlotLevel ?? Observable.Return(0)).CombineLatest(FirstFactoryPrestigeLevel ?? Observable.Return(0), (slots, prestige) => (slots, prestige))
            .Subscribe(p => RerollButton.Interactable = p.slots >= UnlockedAtWorkstation || p.prestige >= UnlockedAtPrestige).AddTo(d);
    }

    private void UpdateAll()
    {
        RerollContainer!.SetActive(IsRegular);
        UpdateRerollDescription();
        UpdateRerollPurchase();
    }

    private void UpdateRerollDescription()
    {
        RerollInfoText!.Value = LocalizationService.WorkerRerollDescription();
        RerollButtonText!.Value = LocalizationService.Swap();
        WorkerUnlockAccumulationModel!.WorkerUnlockCounts.TryGetValue(CurrentWorkerId, out var count);
        OwnedCountInfoText!.Value = LocalizationService.OwnedAmount(count);
    }

    private void UpdateRerollPurchase() => RerollCostText!.Value = LocalizationService.SupercashAmount(WorkerRerollPurchaseModel!.Cost.CurrentValue);

    private void OnRerollButtonClicked()
    {
        WorkerRerollPurchaseController!.UpdateCanAfford();
        if (WorkerRerollPurchaseModel!.CanAfford.CurrentValue) WorkerRerollPurchaseController.RerollSelectedWorker();
        else if (OpenNeedMoreSuperCash != null) OpenNeedMoreSuperCash();
        else PopUpBannerController?.ShowBannerWithText(WorkerTerms.Term(LocaKeys.NeedMoreSuperCash));
    }

    protected override void Localize()
    {
        if (WorkerRerollPurchaseController == null) return;
        UpdateRerollDescription();
        UpdateRerollPurchase();
    }

    protected override void OnDispose() { }
}
