using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.CostLadder;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.SuperWorkers.Cards;
using _Scripts.Entities.SuperWorkers.Overview;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Entities.Ui.WorkerVisuals;
using _Scripts.Entities.Workers;
using _Scripts.Entities.Workers.Roster;
using _Scripts.Entities.Workers.Selection;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.SuperWorkers.Upgrade;

/// <summary>
/// The worker panel of one worker: portrait, name, stars, rarity and level, the ability with its power, and where the
/// worker works. For a super worker it also shows the card bar towards the next level and the level-up button with its
/// super-gem price: a tap buys the level when both prices are met, points to the missing super gems when only the
/// cards suffice, and a tap while it cannot be used says why (maximum reached, too few cards). For a regular worker the
/// reroll block (<see cref="global::_Scripts.Entities.SuperWorkers.Upgrade.WorkerRerollView"/> on the same object) takes the super worker's part. The VIP super worker,
/// until VIP is held, says that VIP unlocks it and has an unlock button that opens the VIP offer (online only; offline a
/// banner says the feature needs a connection).
/// </summary>
public sealed class SuperWorkerUpgradePanelView : AbstractView
{
    private readonly SerialDisposable _workerDisposer = new();
    private Material? _saturation;
    private LevelModel? _levelModel;
    private ICurrencyModel? _cardModel;
    private ICostLadderModel? _ladderModel;

    public Image? AvatarImage { get; set; }
    public Image? AvatarLockImage { get; set; }
    public Image? BannerImage { get; set; }
    public Image? SpotLightImage { get; set; }
    public Text? SuperWorkerNameText { get; set; }
    public Text? StarsText { get; set; }
    public Text? RarityAndLevelText { get; set; }
    public Text? ActiveAbilityHeaderText { get; set; }
    public Text? ActiveAbilityDescriptionText { get; set; }
    public Image? ActiveAbilityIcon { get; set; }
    public Text? AssignmentInformationText { get; set; }
    public SceneObject? SuperWorkerInfoContainer { get; set; }
    public Button? CloseButton { get; set; }
    public SceneObject? MultiplierParent { get; set; }
    public Text? MultiplierText { get; set; }
    public SceneObject? CardsBarParent { get; set; }
    public Image? CardsBarFillImage { get; set; }
    public Image? CardsBarOutlineImage { get; set; }
    public Image? CardsBarBackgroundImage { get; set; }
    public Image? CardsBarArrowImage { get; set; }
    public SceneObject? CardsBarShineParent { get; set; }
    public Text? CardsAmountBarText { get; set; }
    public Button? LevelUpButton { get; set; }
    public Text? LevelUpButtonText { get; set; }
    public Text? LevelUpButtonCostText { get; set; }
    public Text? LevelUpButtonMaxText { get; set; }
    public SceneObject? OpenChestParent { get; set; }
    public Text? OpenChestInfoText { get; set; }
    public CardLockedLocalizationView? CardLockedLocalization { get; set; }
    public Button? OpenStoreButton { get; set; }
    /// <summary>Opens the store at the chests; where the scene has no store to open, the locked notice shows no store button.</summary>
    public Action? OpenStore { get; set; }
    public SceneObject? TutorialParent { get; set; }

    /// <summary>Where the panel shows the player's super gems and super cash, above its card.</summary>
    public Engine.Transform? CountersParent { get; set; }
    public Button? UnlockVipButton { get; set; }
    public Text? UnlockVipButtonText { get; set; }
    public Text? VipExplanationText { get; set; }

    public WorkerSelectionModel? WorkerSelectionModel { get; set; }
    public WorkerBundleController? WorkerBundleController { get; set; }
    public VisibleController? PanelVisibleController { get; set; }
    public WorkerConfig? WorkerConfig { get; set; }
    public SuperWorkerUpgradeModel? SuperWorkerUpgradeModel { get; set; }
    public SuperWorkerUpgradeController? SuperWorkerUpgradeController { get; set; }
    public PopUpBannerController? PopUpBannerController { get; set; }

    /// <summary>Opens the pop-up that points to more super gems; without it a banner says that more are needed.</summary>
    public Action? OpenNeedMoreSuperGems { get; set; }

    /// <summary>The VIP offer the unlock-VIP button opens; given by the scene that sells VIP, possibly after the panel is set up.</summary>
    public IVisibleController? VipOfferPanelVisibleController { get; set; }
    public IConnectivityService? ConnectivityService { get; set; }

    private IWorkerModel? CurrentWorkerModel => WorkerSelectionModel?.WorkerModel.CurrentValue;
    private IWorkerAbilityModel? CurrentWorkerAbilityModel => WorkerSelectionModel?.WorkerAbilityModel.CurrentValue;
    private WorkerRarity CurrentWorkerRarity => CurrentWorkerModel?.Rarity.CurrentValue ?? WorkerRarity.Regular;
    private bool IsUnlocked => CurrentWorkerModel?.IsUnlocked.CurrentValue ?? false;
    private bool IsMaxed => _levelModel?.IsAtMaxLevel.CurrentValue ?? false;
    private bool IsRegular => CurrentWorkerRarity == WorkerRarity.Regular;

    /// <summary>Whether the shown worker can rise one level now: the cards and the super gems both suffice.</summary>
    public bool CanUpgrade => _levelModel != null && _levelModel.LevelUpAvailable.CurrentValue && _ladderModel is { } l && l.IsStepAvailable.CurrentValue;

    protected override void Setup()
    {
        var d = Disposer!;
        d.Add(_workerDisposer);
        _saturation = SaturationMaterial.Create("Upgrade Panel Saturation");
        if (AvatarImage != null) AvatarImage.Material = _saturation;
        var selection = WorkerSelectionModel!;
        selection.WorkerModel.CombineLatest(selection.WorkerAbilityModel, (w, a) => (w, a)).Where(p => p.w != null && p.a != null)
            .Subscribe(p => OnSelectedWorkerChanged(p.w!, p.a!)).AddTo(d);
        if (SuperWorkerUpgradeModel is { } m)
            Observable.Merge(m.CardCost.AsUnitObservable(), m.CanAffordCardCost.AsUnitObservable(), m.SuperGemCost.AsUnitObservable(),
                m.CanAffordSuperGemCost.AsUnitObservable(), m.CanAfford.AsUnitObservable()).Subscribe(_ => UpdateUpgradeState()).AddTo(d);
        CloseButton?.OnClickAsObservable().Subscribe(_ => PanelVisibleController?.Close(CloseSource.UiInteraction)).AddTo(d);
        // The notice is a child of the panel, so the panel's own initialization does not reach its texts.
        if (CardLockedLocalization is { IsInitialized: false } notice) notice.Initialize(d);
        OpenStoreButton?.OnClickAsObservable().Subscribe(_ => OpenStore?.Invoke()).AddTo(d);
        LevelUpButton?.OnClickAsObservable().Subscribe(_ => OnLevelUpButtonClicked()).AddTo(d);
        UnlockVipButton?.OnClickAsObservable().Where(_ => CurrentWorkerModel?.WorkerId.CurrentValue.IsVip() == true).Subscribe(_ => AttemptOpenVipOffer()).AddTo(d);
        LevelUpButton?.NotInteractableClick.Subscribe(_ =>
            PopUpBannerController?.ShowBannerWithText(IsMaxed ? LocalizationService.AtMaxLevel() : SuperWorkerViewTerms.NotEnoughCards())).AddTo(d);
    }

    private void OnSelectedWorkerChanged(IWorkerModel worker, IWorkerAbilityModel ability)
    {
        var subscriptions = new CompositeDisposable();
        var bundle = WorkerBundleController!.GetBundle(worker);
        _levelModel = bundle.LevelMcBundle.Model;
        _cardModel = bundle.CardCurrencyBundle.Model;
        _ladderModel = WorkerBundleController.TryGetSuperGemCostLadderBundle(worker, out var ladder) ? ladder.Model : null;
        var step = _ladderModel?.IsStepAvailable.AsUnitObservable() ?? Observable.Return(Unit.Default);
        Observable.Merge(worker.WorkerId.AsUnitObservable(), worker.IsUnlocked.AsUnitObservable(), ability.Ability.AsUnitObservable(),
                ability.AbilityPowerFactor.AsUnitObservable(), _levelModel.Level.AsUnitObservable(), _cardModel.Amount.AsUnitObservable(), step,
                bundle.WorkerAssignmentMcBundle.Model.WorkstationSlot.AsUnitObservable())
            .Subscribe(_ => UpdateUpgradeState()).AddTo(subscriptions);
        _workerDisposer.Disposable = subscriptions;
    }

    private void UpdateUpgradeState()
    {
        if (CurrentWorkerModel is not { } worker || CurrentWorkerAbilityModel is not { } ability || _levelModel == null) return;
        SetVisuals(worker, ability, WorkerBundleController!.GetBundle(worker));
        HandleVisibility();
        UpdateCardCost();
        UpdateLevelButtonInteractability();
    }

    private void SetVisuals(IWorkerModel worker, IWorkerAbilityModel ability, WorkerBundle bundle)
    {
        var config = WorkerConfig!;
        var id = worker.WorkerId.CurrentValue;
        var rarity = worker.Rarity.CurrentValue;
        var regular = rarity == WorkerRarity.Regular;
        var unlocked = worker.IsUnlocked.CurrentValue;
        AvatarImage!.WithSprite(config.GetAvatar(id));
        // A regular worker is drawn in colour: only a super worker without its first card is greyed.
        var grey = !regular && !unlocked;
        if (_saturation != null) SaturationMaterial.Set(_saturation, grey ? 0f : 1f);
        AvatarImage.Color = config.GetAvatarColor(rarity, !grey);
        BannerImage!.Color = config.GetSuperWorkerRarityBannerColor(rarity);
        if (SpotLightImage != null) SpotLightImage.Color = config.GetSuperWorkerRarityBannerColor(rarity).WithAlpha(0);
        SuperWorkerNameText!.Value = WorkerTerms.WorkerName(id);
        StarsText!.Value = LocalizationService.StarsForRarity(rarity);
        var level = bundle.LevelMcBundle.Model.Level.CurrentValue;
        RarityAndLevelText!.Value = regular
            ? LocalizationService.SuperWorkerRarityValue(rarity, true)
            : unlocked ? LocalizationService.SuperWorkerRarityAndLevelAmount(rarity, level) : LocalizationService.SuperWorkerRarityAndLocked(rarity);
        var abilityType = ability.Ability.CurrentValue;
        ActiveAbilityHeaderText!.Value = WorkerTerms.WorkerCategoryTabTitle(abilityType.GetWorkerAbilityCategory());
        var current = Math.Round(ability.AbilityPowerFactor.CurrentValue, 2, MidpointRounding.ToEven);
        var next = Math.Round(ability.GetAbilityPowerFactorAtLevel(level + 1), 2, MidpointRounding.ToEven);
        ActiveAbilityDescriptionText!.Value = LocalizationService.WorkerAbilityDescription(abilityType, regular || unlocked ? current : next);
        ActiveAbilityIcon!.WithSprite(WorkerConfig!.GetWorkerAbilityIconSprite(abilityType));
        var assignment = bundle.WorkerAssignmentMcBundle.Model;
        AssignmentInformationText!.Value = assignment.IsAssigned.CurrentValue
            ? LocalizationService.CurrentlyAssignedTo(assignment.Factory.CurrentValue, assignment.WorkstationSlot.CurrentValue)
            : "";
        if (MultiplierText != null && SuperWorkerUpgradeModel is { } m)
            MultiplierText.Value = LocalizationService.SuperWorkerLevelUpFactor(abilityType, current, next, m.CanAffordCardCost.CurrentValue,
                m.CanAffordSuperGemCost.CurrentValue, unlocked && !IsMaxed);
        if (LevelUpButtonText != null) LevelUpButtonText.Value = IsMaxed ? LocalizationService.MaxLevel() : LocalizationService.LevelUp();
        if (LevelUpButtonMaxText != null) LevelUpButtonMaxText.Value = LocalizationService.MaxLevel();
        if (OpenChestInfoText != null) OpenChestInfoText.Value = LocalizationService.GetLocalizedTerm(LocaKeys.FindMoreSuperWorkersInChests);
        if (VipExplanationText != null)
            VipExplanationText.Value = string.Format(System.Globalization.CultureInfo.InvariantCulture, LocalizationService.GetLocalizedTerm(LocaKeys.BecomeVipToUnlockX), WorkerTerms.WorkerName(id));
        if (UnlockVipButtonText != null) UnlockVipButtonText.Value = LocalizationService.GetLocalizedTerm(LocaKeys.UnlockButton);
        if (LevelUpButtonCostText != null && SuperWorkerUpgradeModel is { } model)
            LevelUpButtonCostText.Value = LocalizationService.SuperGemsAmount(model.SuperGemCost.CurrentValue);
        CardsBarShineParent?.SetActive(CanUpgrade && !IsMaxed);
    }

    private void HandleVisibility()
    {
        var unlocked = IsUnlocked;
        var maxed = IsMaxed;
        SuperWorkerInfoContainer!.SetActive(!IsRegular);
        AvatarLockImage?.SceneObject.SetActive(!IsRegular && !unlocked);
        LevelUpButton?.SceneObject.SetActive(unlocked);
        CardsBarParent?.SetActive(unlocked);
        MultiplierParent?.SetActive(CurrentWorkerRarity != WorkerRarity.Legendary);
        LevelUpButtonText?.SceneObject.SetActive(!maxed);
        LevelUpButtonCostText?.SceneObject.SetActive(!maxed);
        LevelUpButtonMaxText?.SceneObject.SetActive(maxed);
        var vip = CurrentWorkerModel?.WorkerId.CurrentValue.IsVip() == true;
        OpenChestParent?.SetActive(!unlocked && !vip);
        OpenStoreButton?.SceneObject.SetActive(OpenStore != null);
        VipExplanationText?.SceneObject.SetActive(vip && !unlocked);
        UnlockVipButton?.SceneObject.SetActive(vip && !unlocked);
    }

    /// <summary>Opens the VIP offer while online; offline the banner says that the feature needs a connection.</summary>
    public void AttemptOpenVipOffer()
    {
        if (ConnectivityService?.IsConnected.CurrentValue == true) VipOfferPanelVisibleController?.Open();
        else PopUpBannerController?.ShowBannerWithText(LocalizationService.GetLocalizedTerm(LocaKeys.FeatureRequiresInternet));
    }

    /// <summary>The card bar: cards of the next level's price, full with the count alone at the maximum, highlighted once the cards suffice.</summary>
    private void UpdateCardCost()
    {
        if (_cardModel == null || SuperWorkerUpgradeModel is not { } model || CardsBarFillImage == null) return;
        var cards = (int)_cardModel.Amount.CurrentValue;
        var price = (int)model.CardCost.CurrentValue;
        var maxed = IsMaxed;
        var highlight = !maxed && model.CanAffordCardCost.CurrentValue;
        var config = WorkerConfig!;
        CardsBarFillImage.FillAmount = maxed || price <= 0 ? 1f : Math.Clamp(cards / (float)price, 0f, 1f);
        CardsBarFillImage.Color = config.GetCardsBarFillColor(highlight);
        CardsBarBackgroundImage!.Color = config.GetCardsBarBackgroundColor(highlight);
        CardsBarOutlineImage!.Color = config.GetCardsBarOutlineColor(highlight);
        CardsBarArrowImage?.WithSprite(config.GetCardsBarArrowSprite(highlight));
        CardsAmountBarText!.Value = maxed ? LocalizationService.CardsAmount(cards) : LocalizationService.CardsOfAmount(cards, price);
    }

    private void UpdateLevelButtonInteractability()
    {
        if (LevelUpButton == null || SuperWorkerUpgradeModel is not { } model) return;
        LevelUpButton.Interactable = model.CanAffordCardCost.CurrentValue && !IsMaxed;
    }

    public void OnLevelUpButtonClicked()
    {
        if (SuperWorkerUpgradeModel is not { } model || SuperWorkerUpgradeController == null) return;
        if (!model.CanAffordCardCost.CurrentValue) return;
        if (model.CanAffordSuperGemCost.CurrentValue) SuperWorkerUpgradeController.Upgrade();
        else if (OpenNeedMoreSuperGems != null) OpenNeedMoreSuperGems();
        else PopUpBannerController?.ShowBannerWithText(LocalizationService.GetLocalizedTerm(LocaKeys.NeedMoreSuperGems));
    }

    protected override void Localize() => UpdateUpgradeState();

    protected override void OnDispose() { }
}
