/*
 * Binds a boost model to the widgets of a shop item. Setup demands the model, lets the optional
 * strategy choose which buttons show, then ties price, affordability and owned amount to the model
 * through subscriptions held by the view's disposer. Localize writes the texts, including factor
 * and duration, which have no subscription. A click is only passed to the controller; the new
 * amount comes back through the model. Widgets left null are skipped.
 */
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.Shop.Enums;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Boosts.Consumables.Views;

/// <summary>
/// A boost kind as a shop item: its icon, factor, duration and owned amount, a banner naming the kind when it is sold
/// for event tickets, and a purchase button with its price that buys one (through the controller's purchase).
/// </summary>
public sealed class ConsumableBoostItemView : AbstractView
{
    public Image? Icon { get; set; }
    public Engine.SceneObject? Banner { get; set; }
    public Text? BannerText { get; set; }
    public Text? UseLabel { get; set; }
    public Text? FactorText { get; set; }
    public Text? DurationText { get; set; }
    public Text? AmountText { get; set; }
    public Engine.SceneObject? PurchaseButtonParent { get; set; }
    public Button? PurchaseButton { get; set; }
    public Text? PriceText { get; set; }
    public Engine.SceneObject? AssignButtonParent { get; set; }
    public Engine.SceneObject? InfoButton { get; set; }
    public ConsumableBoostModel? Model { get; set; }
    public ConsumableBoostController? Controller { get; set; }
    public ConsumableBoostConfig? Config { get; set; }
    public IBoostItemSetupStrategy? SetupStrategy { get; set; }

    /// <summary>
    /// Without a model these three fall back to 0, 0 and None instead of throwing.
    /// </summary>
    public double TimesFactor => Model?.BoostFactor.CurrentValue ?? 0;
    public double DurationSeconds => Model?.BoostDurationInSeconds.CurrentValue ?? 0;
    public ConsumableBoostType BoostType => Model?.BoostType.CurrentValue ?? ConsumableBoostType.None;

    protected override void Setup()
    {
        var d = Disposer!;
        // Checked before the strategy runs or anything is subscribed, so an item without a boost
        // fails before it is half set up.
        var model = Model ?? throw new InvalidOperationException(SceneObject.Name + ": the item has no boost.");
        SetupStrategy?.Setup(this, d);
        SetupVisuals();
        SetBannerVisibility();
        // Subscribing delivers the current cost at once, so the price is filled in here and then
        // follows each change.
        model.Cost.Subscribe(c => { if (PriceText != null) PriceText.Value = PriceOf(c); }).AddTo(d);
        model.CanAfford.Subscribe(a => { if (PurchaseButton != null) PurchaseButton.Interactable = a; }).AddTo(d);
        model.Amount.Subscribe(_ => UpdateConsumablesAmountText()).AddTo(d);
        // The controller is looked up at the click, not here; while it is null a click does
        // nothing.
        PurchaseButton?.OnClickAsObservable().Subscribe(_ => Controller?.ConfirmAction()).AddTo(d);
    }

    /// <summary>
    /// Only event ticket purchases are priced in tickets; every other purchase type reads as super
    /// cash. Callers must make sure the model is set.
    /// </summary>
    private string PriceOf(double cost) => Model!.PurchaseType == BundlePurchaseType.EventTicketPurchase
        ? LocalizationService.EventTicketsAmount(cost)
        : LocalizationService.SupercashAmount(cost);

    public void SetPurchaseButtonActive(bool active) => PurchaseButtonParent?.SetActive(active);
    public void SetAssignButtonActive(bool active) => AssignButtonParent?.SetActive(active);
    public void SetInfoButtonActive(bool active) => InfoButton?.SetActive(active);

    public void SetupVisuals()
    {
        if (Icon != null && Config != null) Icon.WithSprite(Config.GetBoostIcon(BoostType));
    }

    /// <summary>The banner shows for a kind sold for event tickets, in place of the use label.</summary>
    public void SetBannerVisibility()
    {
        // With no model the comparison is false, so the banner hides and the use label shows.
        var shown = Model?.PurchaseType == BundlePurchaseType.EventTicketPurchase;
        Banner?.SetActive(shown);
        UseLabel?.SceneObject.SetActive(!shown);
    }

    public void UpdateConsumablesAmountText()
    {
        if (AmountText != null && Model != null) AmountText.Value = LocalizationService.AmountLeft(Model.Amount.CurrentValue);
    }

    protected override void Localize()
    {
        if (UseLabel != null) UseLabel.Value = LocalizationService.UseBoostLabel();
        if (FactorText != null) FactorText.Value = LocalizationService.AmountTimes(TimesFactor);
        if (DurationText != null) DurationText.Value = LocalizationService.TimeWithInlineSprite(DurationSeconds, 2);
        if (BannerText != null) BannerText.Value = LocalizationService.ConsumableBoostTypeName(BoostType);
        // The price is formatted again here because the cost subscription fires on a new cost, not
        // on a new language.
        if (PriceText != null && Model != null) PriceText.Value = PriceOf(Model.Cost.CurrentValue);
        UpdateConsumablesAmountText();
    }

    protected override void OnDispose() { }
}
