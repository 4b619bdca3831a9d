/*
 * Ties the confirm button to the purchase controller: CanAfford drives Interactable, and a click
 * publishes a sound event, then calls Confirm. Both subscriptions last until the caller's disposer
 * is disposed.
 */
using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Ui.Enums;
using R3;

namespace _Scripts.Entities.FactoryFloor.Confirmation;

/// <summary>The confirm button is interactable exactly while the purchase is affordable; a click confirms.</summary>
public sealed class SetDisabledOnUnaffordablePurchaseStrategy : IConfirmPurchaseStrategy
{
    public void SetupSubscriptions(ConfirmPurchaseView view, CompositeDisposable disposer)
    {
        var button = view.ConfirmPurchaseButton ?? throw new InvalidOperationException("The overlay has no confirm button.");
        // The view must already hold its controller here; the ! adds no check.
        var controller = view.ConfirmationPurchaseController!;
        controller.CanAfford.Subscribe(canAfford => button.Interactable = canAfford).AddTo(disposer);
        button.OnClickAsObservable().Subscribe(_ =>
        {
            // Without an event bus the sound is skipped and the purchase still goes through.
            view.EventBus?.Publish(new PlayAudioEvent(AudioName.UIInteract, false, AudioChannel.SoundEffects));
            controller.Confirm();
        }).AddTo(disposer);
    }
}
