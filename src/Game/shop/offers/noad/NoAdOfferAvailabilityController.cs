using _Scripts.Core;
using _Scripts.Entities.Core;
using _Scripts.Services.Connectivity;
using R3;

namespace _Scripts.Entities.Shop;

/// <summary>The no-ad offer: available online once the ad-campaign tutorial is done, until it is bought.</summary>
public sealed class NoAdOfferAvailabilityController : AbstractIapPackageAvailabilityController
{
    public NoAdOfferAvailabilityController(IapPackageAvailabilityModel model, IConnectivityService connectivity, IOwnershipModel noAdOffer,
        ReadOnlyReactiveProperty<TutorialState> adCampaignTutorial) : base(model)
    {
        ArgumentNullException.ThrowIfNull(connectivity);
        ArgumentNullException.ThrowIfNull(noAdOffer);
        noAdOffer.IsPurchased.CombineLatest(connectivity.IsConnected, adCampaignTutorial,
                (bought, online, tutorial) => !bought && online && tutorial == TutorialState.AfterTutorial)
            .Subscribe(Model.UpdateIsAvailable).AddTo(Disposer);
    }
}
