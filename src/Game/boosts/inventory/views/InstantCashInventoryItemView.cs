/*
 * Shows one instant-cash kind and keeps its texts and use button in step with the model. Amount,
 * cash and duration are merged into one signal, and Refresh then rewrites everything from the
 * current values. Refresh also sets whether the use button is interactable, and that decides which
 * of the two click subscriptions answers a press: opening the use panel or showing the banner.
 * Setup throws unless the model is assigned first.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Boosts.InstantCash;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Boosts.Inventory.Views;

/// <summary>
/// One instant-cash kind in the inventory: its icon, the cash one item pays now, its duration and the owned count.
/// The use button opens the use panel while an item is owned and worth something; pressed otherwise, it tells the
/// player to automate the factory first.
/// </summary>
public sealed class InstantCashInventoryItemView : AbstractView
{
    public Image? Icon { get; set; }
    public Text? CashText { get; set; }
    public Text? DurationText { get; set; }
    public Text? AmountText { get; set; }
    public Button? UseButton { get; set; }
    public Text? UseLabel { get; set; }
    public District District { get; set; }
    public ConsumableBoostConfig? Config { get; set; }
    public InstantCashItemModel? Model { get; set; }
    public InstantCashItemConsumptionController? Consumption { get; set; }
    public PopUpBannerController? Banner { get; set; }

    protected override void Setup()
    {
        var d = Disposer!;
        var model = Model ?? throw new InvalidOperationException(SceneObject.Name + ": the item has no instant-cash model.");
        if (Icon != null && Config != null) Icon.WithSprite(Config.GetItemImage(District));
        // Each property emits its current value on subscription, so Refresh already runs during
        // setup and the view starts filled in.
        model.Amount.AsUnitObservable().Merge(model.CashAmount.AsUnitObservable()).Merge(model.TimeAmountSeconds.AsUnitObservable())
            .Subscribe(_ => Refresh()).AddTo(d);
        // The item type is read at the press, not captured at setup, so the panel opens for the
        // type the model holds then.
        UseButton?.OnClickAsObservable().Subscribe(_ => Consumption?.OpenFor(model.InstantCashItemType.CurrentValue)).AddTo(d);
        UseButton?.NotInteractableClick.Subscribe(_ => Banner?.ShowBannerWithText(LocalizationService.AutomateYourFactoryFirst())).AddTo(d);
    }

    private void Refresh()
    {
        var model = Model!;
        if (CashText != null) CashText.Value = LocalizationService.CashAmount(District, model.CashAmount.CurrentValue, false);
        if (DurationText != null) DurationText.Value = LocalizationService.TimeWithInlineSprite(model.TimeAmountSeconds.CurrentValue, 2);
        if (AmountText != null) AmountText.Value = LocalizationService.AmountLeft(model.Amount.CurrentValue);
        // Both conditions must hold: with 3 owned and a cash amount of 0 the button is not
        // interactable, and a press takes the banner path above.
        if (UseButton != null) UseButton.Interactable = model.Amount.CurrentValue > 0 && model.CashAmount.CurrentValue > 0;
    }

    protected override void Localize()
    {
        if (UseLabel != null) UseLabel.Value = LocalizationService.Use();
        // Refresh reads the model unguarded, so it is called only once there is one.
        if (Model != null) Refresh();
    }

    protected override void OnDispose() { }
}
