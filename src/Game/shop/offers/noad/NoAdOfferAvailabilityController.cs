/*
 * Merges purchase, connection and tutorial state into one flag on the availability model, wired
 * once in the constructor and kept live until the controller's Disposer ends the subscription.
 */
using _Scripts.Core.Models;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Shop.Availability;
using _Scripts.Entities.Ui.Availability;
using R3;

namespace _Scripts.Entities.Shop.Offers.NoAd;

/// <summary>The no-ad offer: available online once the ad-campaign tutorial is done, until it is bought.</summary>
public sealed class NoAdOfferAvailabilityController : AbstractIapPackageAvailabilityController
{
    public NoAdOfferAvailabilityController(IapPackageAvailabilityModel model, IConnectivityService connectivity, IOwnershipModel noAdOffer,
        ReadOnlyReactiveProperty<TutorialState> adCampaignTutorial) : base(model)
    {
        ArgumentNullException.ThrowIfNull(connectivity);
        ArgumentNullException.ThrowIfNull(noAdOffer);
        // Re-evaluated whenever one of the three sources emits, so going offline withdraws the
        // offer and reconnecting restores it; not bought and online, but with any tutorial state
        // other than AfterTutorial, gives false.
        noAdOffer.IsPurchased.CombineLatest(connectivity.IsConnected, adCampaignTutorial,
                (bought, online, tutorial) => !bought && online && tutorial == TutorialState.AfterTutorial)
            .Subscribe(Model.UpdateIsAvailable).AddTo(Disposer);
    }
}
