using _Scripts.Core.Mvc;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Shop.Offers;
using _Scripts.Entities.Boosts.Shop;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using R3;

namespace _Scripts.Entities.Map.Idle;

/// <summary>
/// The idle panel's offer opener: an offer with a panel of its own (registered with <see cref="RegisterOfferPanel"/>)
/// opens that panel, one the full-screen offer shows opens there; any other is bought from the store at once, and a
/// failed purchase is told in a banner. Nothing is owned unless the store delivers.
/// </summary>
public sealed class IdlePanelOfferOpener : AbstractController, IOfferSelectionController
{
    private readonly IIapStore _store;
    private readonly Dictionary<BundleId, Action> _panels = new();

    private readonly IFullScreenOffers? _fullScreen;

    public IdlePanelOfferOpener(IIapStore store, PopUpBannerController? banner, IFullScreenOffers? fullScreen = null)
    {
        _fullScreen = fullScreen;
        _store = store ?? throw new ArgumentNullException(nameof(store));
        _store.OnPurchaseFailed.Subscribe(_ => banner?.ShowBannerWithText(LocalizationService.GetLocalizedTerm(LocaKeys.StoreNotAvailable))).AddTo(Disposer);
    }

    /// <summary>From now on, opening <paramref name="bundleId"/> runs <paramref name="open"/> instead of asking the store.</summary>
    public void RegisterOfferPanel(BundleId bundleId, Action open) => _panels[bundleId] = open ?? throw new ArgumentNullException(nameof(open));

    public void OpenOffer(BundleId bundleId)
    {
        if (_panels.TryGetValue(bundleId, out var open)) open();
        else if (_fullScreen?.Shows(bundleId) == true) _fullScreen.OpenOffer(bundleId);
        else _store.PurchaseProduct(new IapBundleModel(bundleId));
    }
}
