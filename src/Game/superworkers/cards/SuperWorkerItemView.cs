using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneGraph;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.CostLadder;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.SuperWorkers.Chests;
using _Scripts.Entities.SuperWorkers.Tutorials;
using _Scripts.Entities.SuperWorkers.Upgrade;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Tweeners;
using _Scripts.Entities.Ui.WorkerVisuals;
using _Scripts.Entities.Workers;
using _Scripts.Entities.Workers.Roster;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.SuperWorkers.Cards;

/// <summary>
/// One super worker's card: frame and colours by rarity, avatar (grey while locked), name, stars, level, and the card
/// bar towards the next level (cards of the price, highlighted when they suffice, with a shine and an arrow when the
/// super gems suffice too). A setup strategy decides what the card follows; tapping it opens the upgrade panel.
/// </summary>
public sealed class SuperWorkerItemView : AbstractView
{
    private Material? _saturationMaterialInstance;

    public Image? FrameImage { get; set; }
    public Image? LegendaryFrameImage { get; set; }
    public Image? NameRectImage { get; set; }
    public SceneObject? Corners { get; set; }
    public Button? OpenUpgradePanelButton { get; set; }
    public SceneObject? VipBadge { get; set; }
    public Image? AvatarImage { get; set; }
    public Image? AvatarBackgroundImage { get; set; }
    public Image? AbilityIconImage { get; set; }
    public Image? NameplateImage { get; set; }
    public Text? SuperWorkerNameText { get; set; }
    public Text? StarsText { get; set; }
    public Text? LevelText { get; set; }
    public Text? LockedText { get; set; }
    public Image? LevelUpArrowImage { get; set; }
    public Text? CardsText { get; set; }
    public SceneObject? CardsBarParent { get; set; }
    public Image? CardsBarFillImage { get; set; }
    public Image? CardsBarOutlineImage { get; set; }
    public Image? CardsBarBackgroundImage { get; set; }
    public Image? CardsBarArrowImage { get; set; }
    public SceneObject? CardsBarShineParent { get; set; }
    public SceneObject? ReceivedCardsParent { get; set; }
    public Text? CardsIncreaseText { get; set; }
    public SceneObject? NewSuperWorkerBadgeParent { get; set; }
    public SuperWorkerItemNewBadgeLocalizationView? NewBadgeLocalization { get; set; }
    public SceneObject? TutorialParent { get; set; }
    public CardPunchOutTweener? CardPunchOutTweener { get; set; }
    public SceneObjectsVisibilityToggler LockedToggler { get; } = new();

    public IWorkerModel? WorkerModel { get; set; }
    public LevelModel? LevelModel { get; set; }
    public ICostLadderModel? SuperGemCostLadderModel { get; set; }
    public ICurrencyModel? CardCashModel { get; set; }
    /// <summary>The card's place in the upgrade tutorials; none in the chest reward panel, whose cards carry no tutorial anchor.</summary>
    public SuperWorkerTutorialModel? UpgradeTutorialModel { get; set; }
    /// <summary>The upgrade tutorial, whose end changes which cards show their tutorial anchor.</summary>
    public ITutorialModel? UpgradeSuperWorkerTutorialModel { get; set; }
    public SuperWorkerUpgradeController? SuperWorkerUpgradeController { get; set; }
    public ISuperWorkerCardSetupStrategy? SetupStrategy { get; set; }
    public WorkerConfig? WorkerConfig { get; set; }
    public ChestRewardAnimationConfig? ChestRewardAnimationConfig { get; set; }
    public IEventBus? EventBus { get; set; }

    public WorkerRarity Rarity => WorkerModel?.Rarity.CurrentValue ?? WorkerRarity.Regular;
    public WorkerId WorkerId => WorkerModel?.WorkerId.CurrentValue ?? Core.Workers.Enums.WorkerId.None;
    public bool CanUpgrade => LevelModel != null && CardCashModel != null && LevelModel.CanLevelUp(1, CardCashModel.Amount.CurrentValue);
    public bool CanUpdate => WorkerModel != null && LevelModel != null && CardCashModel != null;
    public bool IsMaxed => WorkerModel != null && LevelModel != null && LevelModel.IsAtMaxLevel.CurrentValue;
    public bool IsLocked => WorkerModel is { } w && !w.IsUnlocked.CurrentValue;

    public CompositeDisposable ViewDisposer => Disposer!;

    protected override void Setup()
    {
        CardsBarShineParent?.SetActive(false);
        NewSuperWorkerBadgeParent?.SetActive(false);
        // The badge is a child of the card, so the card's own initialization does not reach its texts.
        if (NewBadgeLocalization is { IsInitialized: false } badge) badge.Initialize(Disposer!);
        SetupStrategy?.Setup(this, Disposer!);
    }

    public void InstantiateSaturationMaterial()
    {
        if (_saturationMaterialInstance != null) return;
        _saturationMaterialInstance = SaturationMaterial.Create("Card Saturation");
        AvatarImage!.Material = _saturationMaterialInstance;
        AvatarBackgroundImage!.Material = _saturationMaterialInstance;
    }

    /// <summary>
    /// Dresses the card for its worker's rarity: stars, frame, name band (its name in white, or in ink on a light band),
    /// nameplate and avatar background; the legendary card shows its own frame and the VIP badge instead of the name band.
    /// </summary>
    public void SetupRarity()
    {
        var config = WorkerConfig!;
        var rarity = Rarity;
        StarsText!.Value = LocalizationService.StarsForRarity(rarity);
        FrameImage!.Color = config.GetRarityFrameColor(rarity);
        LegendaryFrameImage!.Color = config.GetRarityFrameColor(rarity);
        NameRectImage!.Color = config.GetRarityColor(rarity);
        AvatarBackgroundImage!.WithSprite(config.GetRarityAvatarBackground(rarity));
        var legendary = rarity == WorkerRarity.Legendary;
        // The legendary card has no name rectangle: its name stands on the card itself.
        NameRectImage.SceneObject.SetActive(!legendary);
        // White reads on the darker rarity bands; a light band (the common grey) takes the ink colour instead.
        SuperWorkerNameText!.Color = legendary || ReadableInk.IsLight(NameRectImage.Color) ? SpriteLibrary.Ink : Color.White;
        Corners?.SetActive(rarity is WorkerRarity.Epic or WorkerRarity.Legendary);
        LegendaryFrameImage.SceneObject.SetActive(legendary);
        VipBadge?.SetActive(legendary);
        FrameImage.SceneObject.SetActive(!legendary);
        NameplateImage!.Color = config.GetNameplateColor(rarity);
    }

    public void SetupAvatar()
    {
        AvatarImage!.WithSprite(WorkerConfig!.GetAvatar(WorkerId));
        UpdateAbilityIcon();
    }

    public void UpdateAbilityIcon()
    {
        if (AbilityIconImage == null || WorkerModel == null) return;
        AbilityIconImage.SceneObject.SetActive(true);
        AbilityIconImage.WithSprite(WorkerConfig!.GetWorkerAbilityIconSprite(WorkerModel.Ability.CurrentValue));
    }

    public void UpdateLocked()
    {
        var locked = IsLocked;
        LockedToggler.Render(locked);
        if (_saturationMaterialInstance != null) SaturationMaterial.Set(_saturationMaterialInstance, locked ? 0f : 1f);
        AvatarImage!.Color = WorkerConfig!.GetAvatarColor(Rarity, !locked);
        AvatarBackgroundImage!.Color = WorkerConfig.GetAvatarBackgroundColor(Rarity, !locked);
    }

    public void UpdateCardsAmount()
    {
        if (!CanUpdate) return;
        var cards = (int)CardCashModel!.Amount.CurrentValue;
        var price = (int)LevelModel!.GetLevelUpCost(1);
        var maxed = IsMaxed;
        CardsText!.Value = maxed ? LocalizationService.CardsAmount(cards) : LocalizationService.XOutOfY(cards, price);
        CardsBarFillImage!.FillAmount = maxed || price <= 0 ? 1f : Math.Clamp(cards / (float)price, 0f, 1f);
        var highlight = CanUpgrade;
        var config = WorkerConfig!;
        CardsBarFillImage.Color = config.GetCardsBarFillColor(highlight);
        CardsBarBackgroundImage!.Color = config.GetCardsBarBackgroundColor(highlight);
        CardsBarOutlineImage!.Color = config.GetCardsBarOutlineColor(highlight);
        CardsBarArrowImage?.WithSprite(config.GetCardsBarArrowSprite(highlight));
    }

    /// <summary>Shine and arrow while the next level can be bought now: the cards and the super gems both suffice.</summary>
    public void UpdateCanLevelUp()
    {
        var can = LevelModel != null && LevelModel.LevelUpAvailable.CurrentValue && SuperGemCostLadderModel is { } ladder && ladder.IsStepAvailable.CurrentValue;
        CardsBarShineParent?.SetActive(can);
        LevelUpArrowImage?.SceneObject.SetActive(can);
    }

    public void UpdateLevel()
    {
        var level = LevelModel!.Level.CurrentValue;
        LevelText!.Value = LocalizationService.LevelsWithLabel(Math.Max(level, 1));
        CardsBarParent!.SetActive(level > 0);
    }

    /// <summary>
    /// Shows the card's tutorial anchor (and the arrows under it) while its worker has the cards for the next level; once
    /// the upgrade tutorial is over, only while the super gems for that level are also lacking, so the arrows then mark
    /// the level-ups that wait for super gems.
    /// </summary>
    public void SetTutorialParentState()
    {
        if (LevelModel == null) return;
        var show = LevelModel.LevelUpAvailable.CurrentValue;
        if (show && UpgradeSuperWorkerTutorialModel is { } tutorial && tutorial.CurrentState.CurrentValue > TutorialState.TutorialRunning)
            show = SuperGemCostLadderModel is not { IsStepAvailable.CurrentValue: true };
        TutorialParent?.SetActive(show);
        UpgradeTutorialModel?.SetShowArrow(show);
    }

    public void UpdateName() => SuperWorkerNameText!.Value = LocalizationService.SuperWorkerName(WorkerId);

    public void SetNewSuperWorkerBadgeVisibility(bool visible) => NewSuperWorkerBadgeParent?.SetActive(visible);

    public void SetReceivedCardsVisibility(bool visible) => ReceivedCardsParent?.SetActive(visible);

    public void SetReceivedCardsAmount(int amount) =>
        CardsIncreaseText!.Value = LocalizationService.PlusItem(LocalizationService.Amount(amount, false));

    /// <summary>Punches the card in as the reward config says, the card in place <paramref name="cardIndex"/> after the ones before it.</summary>
    public void StartAnimation(int cardIndex)
    {
        var s = (ChestRewardAnimationConfig ?? new ChestRewardAnimationConfig()).CardAnimationSettig;
        CardPunchOutTweener?.StartAnimation(cardIndex, s.InitialScale, s.InitialInterval, s.IntervalPerSlot, s.MaxScale, s.GrowOutTime, s.ContractionTime);
    }

    public void OpenUpgradePanel()
    {
        EventBus?.Publish(new PlayAudioEvent(AudioName.PanelOpen, false, AudioChannel.SoundEffects));
        SuperWorkerUpgradeController?.OpenForSuperWorker(WorkerId);
    }

    protected override void Localize()
    {
        if (LockedText != null) LockedText.Value = LocalizationService.Locked();
        if (!CanUpdate) return;
        UpdateLevel();
        UpdateName();
        UpdateCardsAmount();
    }

    protected override void OnDispose() { }
}
