/*
 * Draws the offer from four inputs: the model's chest type and price, the tutorial state and the
 * no-ads ownership. Setup merges their changes into one signal, and UpdateVisuals then reads the
 * current values afresh, so it doesn't matter which input changed. Clicks go straight to the
 * controller, whose new pick comes back through the model. The model, controller, tutorial model
 * and chest config must be assigned before Setup runs, while the buttons, images and texts may be
 * absent.
 */
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.SuperWorkers.Enums;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.SuperWorkers.Chests.Offer;

/// <summary>
/// The chest offer on the worker-assignment panel: the offered chest's picture on its glow and one button. While the
/// chest tutorial runs it shows the small chest with a claim button; otherwise the purchase button with the price,
/// or for the free chest the video button (the claim button for a player who owns the no-ads offer).
/// </summary>
public sealed class ChestOfferSelectionView : AbstractView
{
    public ChestConfig? ChestConfig { get; set; }
    public ChestOfferSelectionModel? Model { get; set; }
    public ChestOfferSelectionController? Controller { get; set; }
    public ITutorialModel? ClaimChestOnceTutorialModel { get; set; }
    public IOwnershipModel? NoAdOfferOwnershipModel { get; set; }
    public Transform? TutorialParent { get; set; }

    public Image? ChestOfferImage { get; set; }
    public Image? ChestOfferGlowImage { get; set; }
    public Button? PurchaseButton { get; set; }
    public Text? PurchaseButtonText { get; set; }
    public Button? ClaimButton { get; set; }
    public Text? ClaimButtonText { get; set; }
    public Button? VideoButton { get; set; }
    public Text? VideoButtonText { get; set; }
    public Text? FindSuperWorkersButtonText { get; set; }

    protected override void Setup()
    {
        var model = Model ?? throw new InvalidOperationException(SceneObject.Name + ": the chest offer has no model.");
        var controller = Controller ?? throw new InvalidOperationException(SceneObject.Name + ": the chest offer has no controller.");
        var tutorial = ClaimChestOnceTutorialModel ?? throw new InvalidOperationException(SceneObject.Name + ": the chest offer has no tutorial model.");
        _ = ChestConfig ?? throw new InvalidOperationException(SceneObject.Name + ": the chest offer has no chest config.");
        PurchaseButton?.OnClickAsObservable().Subscribe(_ => controller.HandlePurchaseButtonClicked()).AddTo(Disposer!);
        VideoButton?.OnClickAsObservable().Subscribe(_ => controller.ShowVideo()).AddTo(Disposer!);
        // Claims the free chest whatever type is selected, which lets the tutorial use this button
        // while the model holds another chest. The claim does nothing while the free chest cools
        // down.
        ClaimButton?.OnClickAsObservable().Subscribe(_ => controller.ClaimFreeChestReward()).AddTo(Disposer!);
        // Without an ownership model this stream is empty and merely completes; the merge keeps
        // running on the other three.
        var noAds = NoAdOfferOwnershipModel?.IsPurchased.AsUnitObservable() ?? Observable.Empty<Unit>();
        // Reactive properties emit their current value on subscription, so this also does the
        // first draw. The price must be merged too: the controller sets it after the type, and the
        // redraw it causes replaces the former chest's price.
        Observable.Merge(model.SelectedChestType.AsUnitObservable(), model.ConfirmCost.AsUnitObservable(), tutorial.CurrentState.AsUnitObservable(), noAds)
            .Subscribe(_ => UpdateVisuals()).AddTo(Disposer!);
    }

    private bool TutorialRunning => ClaimChestOnceTutorialModel!.CurrentState.CurrentValue == TutorialState.TutorialRunning;

    public void UpdateVisuals()
    {
        var running = TutorialRunning;
        var selected = Model!.SelectedChestType.CurrentValue;
        // Affects only the picture and glow; the model's selection stays as it is and shows again
        // once the tutorial stops running.
        var shown = running ? ChestType.Small : selected;
        if (ChestOfferImage != null) ChestOfferImage.Sprite = SpriteLibrary.Get(ChestConfig!.GetChestSprite(shown));
        if (ChestOfferGlowImage != null) ChestOfferGlowImage.Color = ChestConfig!.GetBackgroundGlowColor(shown);
        if (running)
        {
            Show(PurchaseButton, false);
            Show(VideoButton, false);
            Show(ClaimButton, true);
            return;
        }
        // Exactly one button results: a paid chest gives purchase, SmallFree gives video, and
        // SmallFree with no-ads owned gives claim. A missing ownership model counts as not owned.
        var free = selected == ChestType.SmallFree;
        var noAds = NoAdOfferOwnershipModel?.IsPurchased.CurrentValue == true;
        Show(PurchaseButton, !free);
        Show(VideoButton, free && !noAds);
        Show(ClaimButton, free && noAds);
        if (!free && PurchaseButtonText != null) PurchaseButtonText.Value = LocalizationService.SupercashAmount(Model.ConfirmCost.CurrentValue);
    }

    private static void Show(Button? button, bool visible) => button?.SceneObject.SetActive(visible);

    protected override void Localize()
    {
        if (ClaimButtonText != null) ClaimButtonText.Value = LocalizationService.GetLocalizedTerm(LocaKeys.Claim);
        if (VideoButtonText != null) VideoButtonText.Value = LocalizationService.WatchAdWithInlineSprite();
        if (FindSuperWorkersButtonText != null) FindSuperWorkersButtonText.Value = LocalizationService.GetLocalizedTerm(LocaKeys.HireSuperWorkers);
    }

    protected override void OnDispose() { }
}
