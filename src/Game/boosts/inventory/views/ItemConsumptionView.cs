/*
 * Lets the player choose how many items to use, working only through the model and controller
 * interfaces. The buttons call the controller, which is expected to change the model; a change in
 * the chosen or owned amount then comes back through UpdateButtons, which sets the texts and which
 * buttons are enabled. The view keeps no count of its own. Setup throws unless both model and
 * controller are assigned.
 */
using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Boosts.Inventory.Views;

/// <summary>
/// The strip of a use panel: minus and plus choose how many to use (minus from 2 up, plus while fewer than owned are
/// chosen), the amount shows the choice, and the use button ("n of owned") plays the fanfare and uses them.
/// </summary>
public sealed class ItemConsumptionView : AbstractView
{
    public Button? MinusButton { get; set; }
    public Button? PlusButton { get; set; }
    public Button? UseButton { get; set; }
    public Text? UseLabel { get; set; }
    public Text? UseAmountText { get; set; }
    public Text? AmountText { get; set; }
    public IItemConsumptionModel? Model { get; set; }
    public IItemConsumptionController? Controller { get; set; }
    public IEventBus? EventBus { get; set; }

    protected override void Setup()
    {
        var d = Disposer!;
        var model = Model ?? throw new InvalidOperationException(SceneObject.Name + ": the strip has no model.");
        var controller = Controller ?? throw new InvalidOperationException(SceneObject.Name + ": the strip has no controller.");
        // Both amounts are watched because the limits depend on the pair: a drop in the owned
        // count can disable plus or use without a new choice.
        model.AmountToConsume.AsUnitObservable().Merge(model.AmountOwned.AsUnitObservable()).Subscribe(_ => UpdateButtons()).AddTo(d);
        MinusButton?.OnClickAsObservable().Subscribe(_ => controller.DecrementAmountToConsume()).AddTo(d);
        PlusButton?.OnClickAsObservable().Subscribe(_ => controller.IncrementAmountToConsume()).AddTo(d);
        UseButton?.OnClickAsObservable().Subscribe(_ =>
        {
            // Published before Consume runs, so the sound request does not wait for its outcome.
            EventBus?.Publish(new PlayAudioEvent(AudioName.BigTaDah, false, AudioChannel.SoundEffects));
            controller.Consume();
        }).AddTo(d);
    }

    public void UpdateButtons()
    {
        // Localize calls this as well, so a missing model means there is nothing to update yet.
        if (Model == null) return;
        var n = Model.AmountToConsume.CurrentValue;
        var owned = Model.AmountOwned.CurrentValue;
        // With 3 owned: choosing 1 enables plus but not minus, 2 enables both, and 3 enables only
        // minus.
        if (PlusButton != null) PlusButton.Interactable = n < owned;
        if (MinusButton != null) MinusButton.Interactable = n > 1;
        // Checked on its own, as the choice may not fit what is owned: 1 chosen with 0 owned
        // disables use, and so does a choice of 0.
        if (UseButton != null) UseButton.Interactable = owned >= n && n > 0;
        if (AmountText != null) AmountText.Value = LocalizationService.Amount(n, false);
        if (UseAmountText != null) UseAmountText.Value = LocalizationService.XOutOfY(n, owned);
    }

    protected override void Localize()
    {
        if (UseLabel != null) UseLabel.Value = LocalizationService.Use();
        UpdateButtons();
    }

    protected override void OnDispose() { }
}
