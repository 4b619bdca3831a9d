/*
 * Binds a daily deal's card to its selection model, item model and controller. Setup makes the
 * subscriptions: the purchase state drives the button and cost text, the super worker id drives
 * the name and avatar, and the two buttons lead to the purchase and the upgrade panel. The update
 * methods read the models' current values instead of taking arguments, so Localize can run the
 * same methods again to rewrite the texts. The properties have to be filled in before Setup runs.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.SuperWorkers.Chests.Items;
using _Scripts.Entities.SuperWorkers.DailyDeals;
using _Scripts.Entities.SuperWorkers.Upgrade;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.WorkerVisuals;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Shop.Chests;

/// <summary>
/// A daily deal's card: the offered super worker's name, avatar and rarity, a button that opens the super worker's
/// upgrade panel (not while the shop scrolls), and the purchase button, disabled with "Purchased" once bought today.
/// </summary>
public sealed class DailyDealSuperWorkerShopItemView : AbstractView
{
    public Text? TitleText { get; set; }
    public Text? RarityLabelText { get; set; }
    public Text? RarityStarsText { get; set; }
    public Image? BannerImage { get; set; }
    public Image? PanelBackgroundImage { get; set; }
    public Image? SuperWorkerAvatarImage { get; set; }
    public Button? OpenUpgradePanelButton { get; set; }
    public Button? PurchaseButton { get; set; }
    public Text? PurchaseButtonText { get; set; }

    public DailyDealSuperWorkerSelectionModel? SelectionModel { get; set; }
    public ChestShopItemModel? ItemModel { get; set; }
    public DailyDealShopItemController? Controller { get; set; }
    public ReturnablePanelController? NeedMoreSuperCash { get; set; }
    public PanelController? ReturnToShopPanelController { get; set; }
    public SuperWorkerUpgradeController? SuperWorkerUpgradeController { get; set; }
    public ChestShopItemsConfig.ChestShopItemSetting? Setting { get; set; }
    public WorkerConfig? WorkerConfig { get; set; }
    public PanelScrollModel? PanelScrollModel { get; set; }

    protected override void Setup()
    {
        // The selection, item model and controller are required, and a missing one fails here with
        // the scene object's name. The texts, images, buttons and panels are null-checked where
        // they are used, so a card without one of them still works.
        var selection = SelectionModel ?? throw new InvalidOperationException(SceneObject.Name + ": the daily deal has no selection.");
        _ = ItemModel ?? throw new InvalidOperationException(SceneObject.Name + ": the daily deal has no item model.");
        var controller = Controller ?? throw new InvalidOperationException(SceneObject.Name + ": the daily deal has no controller.");
        selection.IsPurchased.Subscribe(purchased =>
        {
            // The button state and the text come from the same flag and change together, so a
            // disabled button reads "Purchased" and not a price.
            if (PurchaseButton != null) PurchaseButton.Interactable = !purchased;
            UpdateCostText();
        }).AddTo(Disposer!);
        selection.SuperWorkerId.Subscribe(_ => UpdateSuperWorker()).AddTo(Disposer!);
        PurchaseButton?.OnClickAsObservable().Subscribe(_ =>
        {
            // Affordability is read at the moment of the click, so a balance that changed after
            // Setup counts. When it falls short, the need-more panel gets the shop panel to return
            // to.
            if (ItemModel.CanAfford.CurrentValue) controller.TriggerConfirmation();
            else NeedMoreSuperCash?.Open(ReturnToShopPanelController);
        }).AddTo(Disposer!);
        OpenUpgradePanelButton?.OnClickAsObservable().Subscribe(_ =>
        {
            // A missing scroll model counts as not scrolling, because null does not equal true.
            if (PanelScrollModel?.IsScrolling.CurrentValue == true) return;
            // The id is read on the click, so the panel opens for the super worker offered now,
            // not the one offered when Setup ran.
            SuperWorkerUpgradeController?.OpenForSuperWorker(selection.SuperWorkerId.CurrentValue);
        }).AddTo(Disposer!);
    }

    private void UpdateCostText()
    {
        if (PurchaseButtonText == null || SelectionModel == null || ItemModel == null) return;
        PurchaseButtonText.Value = SelectionModel.IsPurchased.CurrentValue
            ? LocalizationService.GetLocalizedTerm(LocaKeys.Purchased)
            : LocalizationService.SupercashAmount(ItemModel.ConfirmCost);
    }

    private void UpdateSuperWorker()
    {
        if (SelectionModel == null) return;
        var id = SelectionModel.SuperWorkerId.CurrentValue;
        // With no super worker selected the name is cleared, while the avatar image is left as it
        // was, since there is no id to look one up by.
        if (TitleText != null) TitleText.Value = id == WorkerId.None ? "" : LocalizationService.SuperWorkerName(id);
        if (SuperWorkerAvatarImage != null && WorkerConfig != null && id != WorkerId.None) SuperWorkerAvatarImage.WithSprite(WorkerConfig.GetAvatar(id));
    }

    private void UpdateRarity()
    {
        if (SelectionModel == null) return;
        var rarity = SelectionModel.WorkerRarity;
        // The rarity's own text colour is made for dark grounds: on the card's light ground the label takes the card's
        // banner colour, deepened toward ink, so it reads and still matches its rarity.
        if (RarityLabelText != null) RarityLabelText.Value = LocalizationService.SuperWorkerRarityValue(rarity, Setting == null);
        if (RarityStarsText != null) RarityStarsText.Value = LocalizationService.StarsForRarity(rarity);
        // Without a Setting the panel, banner and label keep the colours they already have.
        if (Setting != null)
        {
            if (PanelBackgroundImage != null) PanelBackgroundImage.Color = ChestShopItemsConfig.ColourOf(Setting.Background);
            if (BannerImage != null) BannerImage.Color = ChestShopItemsConfig.ColourOf(Setting.Banner);
            // Moves each channel 40% of the way from banner to ink: a banner channel of 0.8 and an
            // ink channel of 0.1 would give 0.8 - 0.7 * 0.4 = 0.52.
            if (RarityLabelText != null) RarityLabelText.Color = Engine.Color.Lerp(ChestShopItemsConfig.ColourOf(Setting.Banner), SpriteLibrary.Ink, 0.4f);
        }
    }

    protected override void Localize()
    {
        // Does nothing while the view has no Disposer, which Setup needs for its subscriptions.
        if (Disposer == null) return;
        UpdateCostText();
        UpdateSuperWorker();
        UpdateRarity();
    }

    /// <summary>
    /// Nothing to release here, because the subscriptions made in Setup are registered with
    /// Disposer.
    /// </summary>
    protected override void OnDispose() { }
}
