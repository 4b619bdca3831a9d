/*
 * Binds one boost model to its item in the inventory: setup subscribes to the model's reactive
 * values, and a change rewrites just the text that value feeds. The model has to be assigned
 * before setup runs, which throws without it; other missing references only skip their own part. A
 * press on the use button goes through ActivateBoost to the consumption controller.
 */
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Boosts.Inventory.Views;

/// <summary>One owned boost kind in the inventory: its icon, factor, duration and owned amount; the use button opens the use panel for it.</summary>
public sealed class ConsumableBoostInventoryItemView : AbstractView
{
    public Image? Icon { get; set; }
    public Text? FactorText { get; set; }
    public Text? DurationText { get; set; }
    public Text? AmountText { get; set; }
    public Button? UseButton { get; set; }
    public Text? UseLabel { get; set; }
    public ConsumableBoostConfig? Config { get; set; }
    public ConsumableBoostModel? Model { get; set; }
    public ConsumableBoostConsumptionController? Consumption { get; set; }

    /// <summary>
    /// Read afresh on each access, so a press passes the type the model holds at that moment;
    /// without a model it gives None.
    /// </summary>
    public ConsumableBoostType BoostType => Model?.BoostType.CurrentValue ?? ConsumableBoostType.None;

    protected override void Setup()
    {
        var d = Disposer!;
        var model = Model ?? throw new InvalidOperationException(SceneObject.Name + ": the item has no boost.");
        // Set once, from the type held at setup, unlike the texts below, which follow the model.
        if (Icon != null && Config != null) Icon.WithSprite(Config.GetBoostIcon(model.BoostType.CurrentValue));
        model.Amount.Subscribe(a => { if (AmountText != null) AmountText.Value = LocalizationService.AmountLeft(a); }).AddTo(d);
        model.BoostFactor.Subscribe(f => { if (FactorText != null) FactorText.Value = LocalizationService.AmountTimes(f); }).AddTo(d);
        model.BoostDurationInSeconds.Subscribe(s => { if (DurationText != null) DurationText.Value = LocalizationService.TimeWithInlineSprite(s, 2); }).AddTo(d);
        UseButton?.OnClickAsObservable().Subscribe(_ => ActivateBoost()).AddTo(d);
    }

    public void ActivateBoost() => Consumption?.OpenFor(BoostType);

    protected override void Localize()
    {
        if (UseLabel != null) UseLabel.Value = LocalizationService.Use();
    }

    protected override void OnDispose() { }
}
