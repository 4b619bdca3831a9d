using _Scripts.Core.Services.Device;
using _Scripts.Entities.Shop.Availability;
using _Scripts.Entities.Ui.Availability;
using R3;

namespace _Scripts.Entities.Shop.Offers.OneTime;

/// <summary>The one-time boost offer: available online once the player's first boost has run out, while the offer has neither expired nor been bought.</summary>
public sealed class BoostOneTimeOfferPackageAvailabilityController : AbstractIapPackageAvailabilityController
{
    public BoostOneTimeOfferPackageAvailabilityController(IapPackageAvailabilityModel model, ReadOnlyReactiveProperty<bool> expired, ReadOnlyReactiveProperty<bool> bought,
        ReadOnlyReactiveProperty<bool> firstBoostHasExpired, IConnectivityService connectivity) : base(model)
    {
        ArgumentNullException.ThrowIfNull(connectivity);
        firstBoostHasExpired.CombineLatest(expired, bought, connectivity.IsConnected, (boostRanOut, gone, owned, online) => boostRanOut && !gone && !owned && online)
            .Subscribe(Model.UpdateIsAvailable).AddTo(Disposer);
    }
}
