/*
 * Keeps the event super worker's chest card in step with the selection, the chest item and the
 * offer counts. Setup subscribes to them: a new selection or card total repaints the whole card
 * through UpdateVisuals, a change in affordability touches only the button, and a new count
 * rewrites only the texts. Clicks go the other way, to the purchase controller or the upgrade
 * panel. The private properties read the models afresh on each call, so no copy of their state is
 * kept here.
 */
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.Shop.Chests;
using _Scripts.Entities.SuperWorkers.Chests.Items;
using _Scripts.Entities.SuperWorkers.Upgrade;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.WorkerVisuals;
using _Scripts.Entities.Workers.Roster;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Shop.EventShop;

/// <summary>
/// The event super worker's chest: hidden while no event was ever stored; otherwise the super worker's name, avatar
/// (a tap opens its upgrade panel, not while the shop scrolls), rarity, ability and the cards on offer, with a button
/// that buys them for event tickets while they are affordable and the offer is open. A closed offer reads "Max Level"
/// and "No more cards available".
/// </summary>
public sealed class EventSuperWorkerChestItemView : AbstractView
{
    /// <summary>
    /// The visible pieces, filled in by EventShopTemplates.BuildSuperWorkerOffer. Each is checked
    /// for null before use, so a card without one of them still works.
    /// </summary>
    public Button? PurchaseButton { get; set; }
    public Button? OpenUpgradePanelButton { get; set; }
    public Image? BannerImage { get; set; }
    public Image? BackgroundImage { get; set; }
    public Image? AvatarImage { get; set; }
    public Text? PlusCardsText { get; set; }
    public Text? BannerText { get; set; }
    public Text? ContainerLabelText { get; set; }
    public Text? PurchaseButtonText { get; set; }
    public Text? RarityText { get; set; }
    public Text? RariteStarsText { get; set; }
    public Text? DescriptionText { get; set; }
    public Text? AbilityDescriptionText { get; set; }

    /// <summary>
    /// The configs, models and controllers must be assigned before Setup runs. The selection, the
    /// chest item and the chest controller are required there; the others may stay null, which
    /// drops only the part they serve.
    /// </summary>
    public ChestShopItemsConfig? ChestShopItemConfig { get; set; }
    public WorkerConfig? WorkerConfig { get; set; }
    public PanelScrollModel? PanelScrollModel { get; set; }
    public SuperWorkerUpgradeController? SuperWorkerUpgradeController { get; set; }
    public ChestShopItemModel? EventSuperWorkerChestShopItemModel { get; set; }
    public EventSuperWorkerSelectionModel? EventSuperWorkerSelectionModel { get; set; }
    public EventSuperWorkerChestItemController? EventSuperWorkerChestItemController { get; set; }
    public IReadOnlyList<ICountModel> EventSuperWorkerOfferCountModels { get; set; } = [];
    public IReadOnlyList<IWorkerModel> EventSuperWorkerModels { get; set; } = [];

    /// <summary>
    /// These three fall back to "not affordable", "not at top level" and no worker while a model is
    /// missing, so callers need no null checks.
    /// </summary>
    private bool CanAfford => EventSuperWorkerChestShopItemModel?.CanAfford.CurrentValue == true;
    private bool IsMaxLevel => EventSuperWorkerSelectionModel?.IsMaxLevel.CurrentValue == true;
    private WorkerId SuperWorker => EventSuperWorkerSelectionModel?.SuperWorkerId.CurrentValue ?? WorkerId.None;

    protected override void Setup()
    {
        var selection = EventSuperWorkerSelectionModel ?? throw new InvalidOperationException(SceneObject.Name + ": the event super-worker chest has no selection.");
        var item = EventSuperWorkerChestShopItemModel ?? throw new InvalidOperationException(SceneObject.Name + ": the event super-worker chest has no item model.");
        var controller = EventSuperWorkerChestItemController ?? throw new InvalidOperationException(SceneObject.Name + ": the event super-worker chest has no controller.");
        // These properties emit their current value on subscription, so the card is painted at
        // once during Setup and again on each later change.
        selection.SuperWorkerId.AsUnitObservable().Merge(selection.IsMaxLevel.AsUnitObservable()).Merge(item.TotalNumberOfCards.AsUnitObservable())
            .Subscribe(_ => UpdateVisuals()).AddTo(Disposer!);
        item.CanAfford.Subscribe(_ => UpdatePurchaseButton()).AddTo(Disposer!);
        // Skip(1) drops the current value, which the first paint already covers. A later count
        // rewrites the texts, including the price read from ConfirmCost.
        foreach (var count in EventSuperWorkerOfferCountModels) count.Count.Skip(1).Subscribe(_ => Localize()).AddTo(Disposer!);
        PurchaseButton?.OnClickAsObservable().Subscribe(_ =>
        {
            // Checks the same condition as the button's Interactable again at the moment of the
            // click. The controller then refreshes the selection and tries to spend, so it may
            // still turn the purchase down.
            if (CanAfford && !IsMaxLevel) controller.ConfirmPurchase();
        }).AddTo(Disposer!);
        OpenUpgradePanelButton?.OnClickAsObservable().Subscribe(_ =>
        {
            // A tap that lands while the panel is moving belongs to the scroll gesture and must
            // not open the upgrade panel.
            if (PanelScrollModel?.IsScrolling.CurrentValue == true) return;
            SuperWorkerUpgradeController?.OpenForSuperWorker(SuperWorker);
        }).AddTo(Disposer!);
    }

    private void UpdateVisuals()
    {
        // With no worker there is nothing to name or price, so the card is hidden and the rest is
        // skipped.
        if (SuperWorker == WorkerId.None)
        {
            SceneObject.SetActive(false);
            return;
        }
        // Brings the card back when a worker is selected after it was hidden.
        if (!SceneObject.ActiveSelf) SceneObject.SetActive(true);
        // Needed here too, because reaching the top level disables the button even when
        // affordability has not changed.
        UpdatePurchaseButton();
        Localize();
        if (ChestShopItemConfig != null)
        {
            if (BannerImage != null) BannerImage.Color = ChestShopItemsConfig.ColourOf(ChestShopItemConfig.GetSuperWorkerOfferBannerSprite(SuperWorker));
            if (BackgroundImage != null) BackgroundImage.Color = ChestShopItemsConfig.ColourOf(ChestShopItemConfig.GetSuperWorkerOfferBackgroundSprite(SuperWorker));
        }
        if (AvatarImage != null && WorkerConfig != null) AvatarImage.WithSprite(WorkerConfig.GetAvatar(SuperWorker));
        // The item cannot be null here, since Setup throws without it before it subscribes.
        var cards = EventSuperWorkerChestShopItemModel!.TotalNumberOfCards.CurrentValue;
        if (PlusCardsText != null)
        {
            // The badge shows only for more than one card on an open offer: 1 card hides it, 5
            // cards show it. The text is written either way.
            PlusCardsText.SceneObject.SetActive(cards > 1 && !IsMaxLevel);
            PlusCardsText.Value = LocalizationService.PlusItem(cards.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
    }

    private void UpdatePurchaseButton()
    {
        if (PurchaseButton != null) PurchaseButton.Interactable = CanAfford && !IsMaxLevel;
    }

    protected override void Localize()
    {
        // Localize can be called before Setup has run or while no worker is selected; it then does
        // nothing, and UpdateVisuals calls it once there is a worker.
        if (Disposer == null || EventSuperWorkerChestShopItemModel is not { } item || SuperWorker == WorkerId.None) return;
        if (BannerText != null) BannerText.Value = LocalizationService.SuperWorkerName(SuperWorker);
        if (ContainerLabelText != null) ContainerLabelText.Value = LocalizationService.GetLocalizedTerm(LocaKeys.YouGet);
        if (PurchaseButtonText != null)
            PurchaseButtonText.Value = IsMaxLevel ? LocalizationService.GetLocalizedTerm(LocaKeys.MaxLevel) : LocalizationService.EventTicketsAmount(item.ConfirmCost);
        LocalizeDescription(item);
    }

    private void LocalizeDescription(ChestShopItemModel item)
    {
        // Without a model for the selected worker the rarity, stars, description and ability texts
        // keep what they held.
        if (EventSuperWorkerModels.FirstOrDefault(w => w.WorkerId.CurrentValue == SuperWorker) is not { } worker) return;
        // The ability factor is read from WorkerModel, so each model in the list must be one;
        // another implementation of IWorkerModel would throw here.
        var ability = (WorkerModel)worker;
        // A locked worker shows the factor it would have at level 1, an unlocked one its current
        // factor. Rounding is to two decimals with ties to the even digit, so 1.125 becomes 1.12
        // and 1.375 becomes 1.38.
        var factor = Math.Round(worker.IsUnlocked.CurrentValue ? ability.AbilityPowerFactor.CurrentValue : ability.GetAbilityPowerFactorAtLevel(1), 2, MidpointRounding.ToEven);
        var rarity = worker.Rarity.CurrentValue;
        if (RarityText != null) RarityText.Value = LocalizationService.SuperWorkerRarityValue(rarity, true);
        if (RariteStarsText != null) RariteStarsText.Value = LocalizationService.StarsForRarity(rarity);
        // The first line depends on whether the offer is open, while the active-ability line
        // follows after a break in both cases.
        if (DescriptionText != null)
            DescriptionText.Value = (IsMaxLevel
                ? LocalizationService.GetLocalizedTerm(LocaKeys.NoMoreCardsAvailable)
                : LocalizationService.NumberOfCardsForSuperWorker(item.TotalNumberOfCards.CurrentValue, SuperWorker, rarity))
                + "<br>" + LocalizationService.SuperWorkerActiveAbilityWithInlineSprite();
        if (AbilityDescriptionText != null) AbilityDescriptionText.Value = LocalizationService.WorkerAbilityDescription(worker.Ability.CurrentValue, factor);
    }

    protected override void OnDispose() { }
}
