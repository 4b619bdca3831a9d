using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Shop.Offers;
using _Scripts.Core.Services.Device;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Map.Idle.Manager;

/// <summary>
/// Makes the idle time manager's full-screen offer: its availability (online, not owned, the idle panel seen, a store
/// that sells) and the offer's controller, which opens the offer panel and buys the package through the store.
/// Everything goes to the disposer it is given.
/// </summary>
public sealed class IdleTimeManagerFullScreenOfferFactory(IConnectivityService connectivity, IIapStore store)
{
    public McBundle<IapPackageAvailabilityModel, IdleTimeManagerOfferController> CreateIdleTimeManagerFullScreenOfferMcBundle(IapBundleModel bundle,
        IOwnershipModel owned, VisibleController offerPanel, IOwnershipModel hasSeenIdlePanel, CompositeDisposable disposer, IOfferSelectionController? fullScreen = null)
    {
        var availability = new IapPackageAvailabilityModel().AddTo(disposer);
        CreateIdlePanelManagerIapPackageAvailabilityController(availability, owned, hasSeenIdlePanel, disposer);
        var purchase = new IapPurchaseController(owned, store, bundle).AddTo(disposer);
        return new(availability, new IdleTimeManagerOfferController(availability, offerPanel, purchase, fullScreen).AddTo(disposer));
    }

    public IdlePanelManagerIapPackageAvailabilityController CreateIdlePanelManagerIapPackageAvailabilityController(IapPackageAvailabilityModel availability,
        IOwnershipModel owned, IOwnershipModel hasSeenIdlePanel, CompositeDisposable disposer) =>
        new IdlePanelManagerIapPackageAvailabilityController(availability, owned, hasSeenIdlePanel, connectivity, store).AddTo(disposer);
}
