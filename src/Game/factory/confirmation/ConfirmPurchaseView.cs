/*
 * Shows the purchase held by a ConfirmationPurchaseController and turns clicks into calls on it.
 * Setup subscribes to the description and cost, lets the strategy attach the confirm button, then
 * wires the two ways out; Localize writes the same texts again. The controller, strategy and event
 * bus have to be assigned before the view is initialized, because Setup reads the first two
 * directly.
 */
using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.FactoryFloor.Confirmation;

/// <summary>
/// The purchase overlay: the description and the super-cash price of the purchase; the close button and the dimmed
/// area around it back out; the strategy wires the confirm button.
/// </summary>
public sealed class ConfirmPurchaseView : AbstractView
{
    public Button? ClickInterceptorButton { get; set; }
    public Button? ClosePanelButton { get; set; }
    public Button? ConfirmPurchaseButton { get; set; }
    public Text? CostText { get; set; }
    public Text? DescriptionText { get; set; }
    public Text? ConfirmButtonText { get; set; }
    public Transform? TutorialParent { get; set; }

    public IEventBus? EventBus { get; set; }
    public ConfirmationPurchaseController? ConfirmationPurchaseController { get; set; }
    public IConfirmPurchaseStrategy? ConfirmPurchaseStrategy { get; set; }

    protected override void Setup()
    {
        var controller = ConfirmationPurchaseController
            ?? throw new InvalidOperationException(SceneObject.Name + ": ConfirmPurchaseView has no controller.");
        var disposer = Disposer!;
        // A reactive property delivers its current value on subscription, so both texts are filled
        // here even before a purchase is triggered.
        controller.Description.Subscribe(_ => RefreshDescription()).AddTo(disposer);
        controller.Cost.Subscribe(_ => RefreshCost()).AddTo(disposer);
        // The strategy receives the view's own disposer, so its click subscription ends together
        // with the others.
        ConfirmPurchaseStrategy?.SetupSubscriptions(this, disposer);
        foreach (var button in new[] { ClosePanelButton, ClickInterceptorButton })
            button?.OnClickAsObservable().Subscribe(_ =>
            {
                // The sound is published here because this controller's BackOut only switches
                // panels, unlike the one in ConfirmationController.
                EventBus?.Publish(new PlayAudioEvent(AudioName.UIInteract, false, AudioChannel.SoundEffects));
                controller.BackOut();
            }).AddTo(disposer);
    }

    protected override void Localize()
    {
        if (ConfirmButtonText != null) ConfirmButtonText.Value = EconomyLocalization.Term(LocaKeys.ConfirmLabel);
        // Without a controller only the button caption can be written; the subscriptions in Setup
        // supply the other texts.
        if (ConfirmationPurchaseController == null) return;
        RefreshDescription();
        // The cost is the same number, but its text comes from EconomyLocalization and has to be
        // built again.
        RefreshCost();
    }

    protected override void OnDispose() { }

    private void RefreshDescription()
    {
        if (DescriptionText != null) DescriptionText.Value = ConfirmationPurchaseController!.Description.CurrentValue ?? "";
    }

    private void RefreshCost()
    {
        if (CostText != null) CostText.Value = EconomyLocalization.SuperCashCostAmount(ConfirmationPurchaseController!.Cost.CurrentValue);
    }
}
