using _Scripts.Core;
using _Scripts.Services.Iap;
using R3;

namespace _Scripts.Entities.Idle;

/// <summary>
/// Stand-in for the shop's offer panels until the shop exists: opening an offer asks the store for it at once, and a
/// refusal (the store stand-in refuses every purchase) is told in a banner. Nothing is owned unless the store delivers.
/// </summary>
public sealed class StoreOfferOpenerStandin : AbstractController, IOfferSelectionController
{
    private readonly IIapService _store;

    public StoreOfferOpenerStandin(IIapService store, PopUpBannerController? banner)
    {
        _store = store ?? throw new ArgumentNullException(nameof(store));
        _store.OnPurchaseFailed.Subscribe(_ => banner?.ShowBannerWithText(LocalizationService.GetLocalizedTerm(LocaKeys.StoreNotAvailable))).AddTo(Disposer);
    }

    public void OpenOffer(BundleId bundleId) => _store.PurchaseProduct(new IapBundleModel(bundleId));
}
