/*
 * Draws the offer slot from the selection model and passes taps on to the offer controller. Setup
 * subscribes to the selection and to the idle cash figures: a selection change runs the full
 * Refresh, a cash change rewrites only the amount. The properties must be assigned before Setup
 * runs; a missing selection model throws, while most other missing parts are skipped.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.Shop.Offers;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Map.Idle;

/// <summary>
/// The idle panel's offer slot: the selected offer's artwork and description, and twice the idle cash to collect as a
/// hint of what it brings; tapping it opens the offer. Hidden while no offer can be bought.
/// </summary>
public sealed class IdlePanelOfferView : AbstractView
{
    public const double IdleCashMultiplier = 2.0;

    public SceneObject? MainContainer { get; set; }
    public Image? PanelBackgroundImage { get; set; }
    public Image? MainOfferImage { get; set; }
    public Image? SalesBoostFactorImage { get; set; }
    public Text? OfferDescriptionText { get; set; }
    public Text? IdleCashAmountText { get; set; }
    public Button? OpenOfferButton { get; set; }

    public IdlePanelOffersConfig? Config { get; set; }
    public IdlePanelOfferSelectionModel? SelectionModel { get; set; }
    public IOfferSelectionController? OfferSelection { get; set; }
    public IdleModel? IdleModel { get; set; }
    public District CurrentDistrict { get; set; }

    protected override void Setup()
    {
        var d = Disposer!;
        var selection = SelectionModel ?? throw new InvalidOperationException(SceneObject.Name + ": the offer slot has no selection.");
        // Both properties deliver their current value on subscribing, so the slot is drawn during
        // setup without a separate call.
        Observable.Merge(selection.HasOffersAvailable.AsUnitObservable(), selection.SelectedBundleId.AsUnitObservable()).Subscribe(_ => Refresh()).AddTo(d);
        // Cash changes are ignored while the slot is hidden; nothing goes stale, because Refresh
        // rewrites the amount when an offer becomes available.
        if (IdleModel != null)
            Observable.Merge(IdleModel.VipBonus, IdleModel.PermanentSalesCashBoostBonus, IdleModel.PermanentIdleCashBoostBonus, IdleModel.TotalIdleCashToCollect)
                .Where(_ => selection.HasOffersAvailable.CurrentValue).Subscribe(_ => UpdateIdleCashAmount()).AddTo(d);
        // The bundle is read at the moment of the tap, so the offer opened is the one selected
        // then, not the one selected at setup.
        OpenOfferButton?.OnClickAsObservable().Subscribe(_ => OfferSelection?.OpenOffer(selection.SelectedBundleId.CurrentValue)).AddTo(d);
    }

    private void Refresh()
    {
        var selection = SelectionModel!;
        var available = selection.HasOffersAvailable.CurrentValue;
        MainContainer?.SetActive(available);
        // Without a config the container is still shown or hidden above, but its contents stay as
        // they are.
        if (!available || Config == null) return;
        var setting = Config.GetOfferVisualsSetting(selection.SelectedBundleId.CurrentValue);
        if (PanelBackgroundImage != null) PanelBackgroundImage.Sprite = SpriteLibrary.Get(setting.PanelBackgroundSprite);
        if (MainOfferImage != null) MainOfferImage.Sprite = SpriteLibrary.Get(setting.MainOfferSprite);
        SalesBoostFactorImage?.SceneObject.SetActive(setting.HasSalesBoostSprite);
        if (OfferDescriptionText != null) OfferDescriptionText.Value = LocalizationService.IdlePanelOfferDescription(selection.SelectedBundleId.CurrentValue);
        UpdateIdleCashAmount();
    }

    /// <summary>
    /// The doubled figure is only displayed, and the model keeps its own total: 500 to collect is
    /// shown as 1000.
    /// </summary>
    private void UpdateIdleCashAmount()
    {
        if (IdleCashAmountText != null && IdleModel != null)
            IdleCashAmountText.Value = LocalizationService.CashAmount(CurrentDistrict, IdleModel.TotalIdleCashToCollect.CurrentValue * IdleCashMultiplier, false);
    }

    protected override void Localize()
    {
        // Refresh needs the selection model, so a language update without one is skipped.
        if (SelectionModel != null) Refresh();
    }

    protected override void OnDispose() { }
}
