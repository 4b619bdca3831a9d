/*
 * Decides at each click on the confirm button whether to run the purchase or open an offer for the
 * missing currency. ConfirmPurchaseView calls SetupSubscriptions once its controller is known.
 */
using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.FactoryFloor.Confirmation;

/// <summary>The confirm button stays enabled; without enough currency a click opens the offer of more and leaves the overlay open.</summary>
public sealed class OfferBuyMissingCurrencyPurchaseStrategy(VisibleController offerBuyMissingCurrencyVisibleController) : IConfirmPurchaseStrategy
{
    private readonly VisibleController _offerBuyMissingCurrencyVisibleController =
        offerBuyMissingCurrencyVisibleController ?? throw new ArgumentNullException(nameof(offerBuyMissingCurrencyVisibleController));

    public void SetupSubscriptions(ConfirmPurchaseView view, CompositeDisposable disposer)
    {
        var button = view.ConfirmPurchaseButton ?? throw new InvalidOperationException("The overlay has no confirm button.");
        // Not null here, because ConfirmPurchaseView.Setup throws on a missing controller before
        // it calls the strategy.
        var controller = view.ConfirmationPurchaseController!;
        button.Interactable = true;
        button.OnClickAsObservable().Subscribe(_ =>
        {
            view.EventBus?.Publish(new PlayAudioEvent(AudioName.UIInteract, false, AudioChannel.SoundEffects));
            // Affordability is read at the click, so currency gained while the overlay is open
            // counts and the next click confirms.
            if (controller.CanAfford.CurrentValue) controller.Confirm();
            else _offerBuyMissingCurrencyVisibleController.Open();
        }).AddTo(disposer);
    }
}
