using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.Buffer;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.SuperWorkers.Chests;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Workers.Roster;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.SuperWorkers.WhatsNew;

/// <summary>
/// Tells a player whose game predates the worker features what they bring, and pays them for it: a chest to a player
/// who already owns a super worker, super cash (flying to the counter) to the others. Shown while the seen flag is
/// unset from the moment it is shown (<see cref="Show"/>: the start's panel queue shows it in its turn), counted as an
/// open panel meanwhile, and the back key does nothing then; the claim sets the flag, so it never shows again.
/// </summary>
public sealed class SuperWorkerWhatsNewView : AbstractView
{
    public Text? TitleText { get; set; }
    public Text? TapToProduceText { get; set; }
    public Text? AutomateWorkstationsText { get; set; }
    public Text? ManuallyAssignText { get; set; }
    public Text? ActivateAbilitiesText { get; set; }
    public Text? CompensationText { get; set; }
    public Text? ClaimButtonText { get; set; }
    public Button? ClaimButton { get; set; }

    public RectTransform? ParticleTarget { get; set; }
    public IOwnershipModel? HasSeenWorkerInformationPanelOwnershipModel { get; set; }
    public SuperWorkerWhatsNewConfig? Config { get; set; }
    /// <summary>The worker models of every super-worker bundle, read anew at each use.</summary>
    public Func<IEnumerable<IWorkerModel>>? WorkerModels { get; set; }
    public ChestCardsDistributionController? ChestCardsDistributionController { get; set; }
    public IBackButtonService? BackButtonService { get; set; }
    public CurrencyBufferController? SuperCashCurrencyBufferController { get; set; }
    public ICurrencyController? SuperCashController { get; set; }
    /// <summary>Counts the panel as open while it shows, so the panel queue and the pop-ups that wait for no panel wait for it.</summary>
    public PanelSystemModel? PanelSystemModel { get; set; }

    private bool _shown;

    /// <summary>Whether the panel shows.</summary>
    public bool IsShown => _shown;

    /// <summary>Whether the panel pays a chest (the player owns a super worker) rather than super cash.</summary>
    public bool OwnsASuperWorker => WorkerModels?.Invoke().Any(w => w.IsUnlocked.CurrentValue && w.Rarity.CurrentValue != WorkerRarity.Regular) ?? false;

    protected override void Setup()
    {
        _ = HasSeenWorkerInformationPanelOwnershipModel ?? throw new InvalidOperationException(SceneObject.Name + ": the what's-new panel has no seen flag.");
        _ = Config ?? throw new InvalidOperationException(SceneObject.Name + ": the what's-new panel has no config.");
        SceneObject.SetActive(false);
        // The end of a factory load switches the back key on: while the panel shows it goes off again at once.
        BackButtonService?.IsEnabled.Where(on => on && _shown).Subscribe(_ => BackButtonService.SetIsEnabled(false)).AddTo(Disposer!);
        Disposable.Create(() => PanelSystemModel?.DecrementOpenPanelCount(this)).AddTo(Disposer!);
        ClaimButton?.OnClickAsObservable().Subscribe(_ => OnClaimRewards()).AddTo(Disposer!);
        UpdateReward();
    }

    private bool Seen => HasSeenWorkerInformationPanelOwnershipModel!.IsPurchased.CurrentValue;

    /// <summary>Shows the panel while its seen flag is unset; returns whether it shows.</summary>
    public bool Show()
    {
        if (Seen || _shown) return _shown;
        SetShown(true);
        return true;
    }

    private void SetShown(bool shown)
    {
        _shown = shown;
        SceneObject.SetActive(shown);
        BackButtonService?.SetIsEnabled(!shown);
        if (shown) PanelSystemModel?.IncrementOpenPanelCount(this);
        else PanelSystemModel?.DecrementOpenPanelCount(this);
    }

    private void UpdateReward()
    {
        if (CompensationText == null) return;
        CompensationText.Value = OwnsASuperWorker
            ? LocalizationService.HeresAChestToCelebrate(Config!.ChestType)
            : LocalizationService.HeresSuperCashToCelebrate(Config!.SuperCashAmount);
    }

    private void OnClaimRewards()
    {
        if (Seen) return;
        var config = Config!;
        if (OwnsASuperWorker)
            ChestCardsDistributionController?.OpenChest(config.ChestType, false);
        else
        {
            SuperCashController?.Earn(config.SuperCashAmount, CurrencyGainLocation.UnTracked);
            if (SuperCashCurrencyBufferController != null && ParticleTarget != null && ClaimButton?.GetComponent<RectTransform>() is { } origin)
                SuperCashCurrencyBufferController.UpdateBufferAndParticles(config.SuperCashAmount, origin.ScreenRect.Center, ParticleTarget);
        }
        HasSeenWorkerInformationPanelOwnershipModel!.SetIsPurchased(true);
        SetShown(false);
    }

    protected override void Localize()
    {
        if (TitleText != null) TitleText.Value = LocalizationService.WhatIsNewTitle();
        if (TapToProduceText != null) TapToProduceText.Value = LocalizationService.TapToMakeProducts();
        if (AutomateWorkstationsText != null) AutomateWorkstationsText.Value = LocalizationService.AutomateWorkstationsByHiringWorkers();
        if (ManuallyAssignText != null) ManuallyAssignText.Value = LocalizationService.ManuallyAssignWorkersAndSuperWorkers();
        if (ActivateAbilitiesText != null) ActivateAbilitiesText.Value = LocalizationService.Activate30AbilitiesAtOnce();
        if (ClaimButtonText != null) ClaimButtonText.Value = LocalizationService.Claim();
        if (Config != null) UpdateReward();
    }

    protected override void OnDispose() { }
}
