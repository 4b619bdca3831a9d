using _Scripts.Core.Models;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Shop.Offers;
using _Scripts.Core.Timing;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.Shop.Offers.FullScreen;
using _Scripts.Entities.Shop.Purchases;
using _Scripts.Entities.Shop.Purchases.Delivery;
using _Scripts.Entities.Shop.Purchases.Packages;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Shop.Offers.NoAd;

/// <summary>
/// The no-ad offer of a factory load: before the first frame its ownership and the stamp of the player's last look;
/// frame 47: buying its package sets the no-ad flag (its ownership bundle
/// processor; its one item changes nothing), its availability (online, ad-campaign tutorial done, not bought), its
/// controller, which closes the offer's panel once bought, and the banner that advertises it. While the flag is set
/// the rewarded videos reward without an ad.
/// </summary>
public sealed class NoAdOfferLoadStep(
    IIapService store,
    PurchaseData purchaseData,
    IConnectivityService connectivity,
    IEventBus eventBus,
    NoAdOfferFactory noAd) : IFactoryLoadStep
{
    public IEnumerable<FactoryLoadPart> Parts =>
    [
        new(FactoryLoadFrame.Setup, 30, BuildOwnership),
        new(FactoryLoadFrame.Analytics, 40, Build),
    ];

    /// <summary>Whether the no-ad offer was bought, and when the player last looked at it (client UTC): made before the first loading frame.</summary>
    public IOwnershipModel? Ownership { get; private set; }
    public TimestampModel? LastOpened { get; private set; }
    public IapPackageAvailabilityModel? Availability { get; private set; }
    public LimitedOfferController? OfferController { get; private set; }
    public NoAdOfferBannerModel? BannerModel { get; private set; }
    public NoAdOfferBannerController? BannerController { get; private set; }
    public NoAdOfferBannerView? Banner { get; private set; }

    /// <summary>Where the banner opens the offer: the full-screen offer panel once the load has one (the idle panel's offer opener until then).</summary>
    public IOfferSelectionController? OfferSelection { get; set; }

    /// <summary>The full-screen offer panel and its selection, once the load has them: closing it on the no-ad offer collapses the banner.</summary>
    public IVisibleModel? FullScreenOfferVisibleModel { get; set; }
    public OfferSelectionModel? FullScreenOfferSelection { get; set; }

    private void BuildOwnership(FactoryLoadingContext c)
    {
        Ownership = new OwnershipModel(c.PayloadSavegame.NoAdOfferSavegame.HasPurchasedNoAdOfferOwnershipSavegame).AddTo(c.Disposer);
        LastOpened = new TimestampModel(c.PayloadSavegame.NoAdOfferSavegame.LastTimeOpenedNoAdOfferTimeStampSavegame).AddTo(c.Disposer);
    }

    private void Build(FactoryLoadingContext c)
    {
        var d = c.Disposer;
        var payload = c.PayloadSavegame;
        var ownership = Ownership!;
        var provider = store.BundleProvider;
        var bundle = purchaseData.Bundles.GetBundleModel(BundleId.NoAdOffer);
        new BundleProcessorFactory(purchaseData, store, eventBus).CreateOwnershipBundleProcessor(BundleId.NoAdOffer, ownership);
        foreach (var item in bundle.Items) provider.AddItemProcessor(item.Id, new EmptyItemProcessor());
        var availability = Availability = new IapPackageAvailabilityModel().AddTo(d);
        new NoAdOfferAvailabilityController(availability, connectivity, ownership, payload.AllTutorialsSavegame.AdCampaignTutorialSavegame.TutorialState).AddTo(d);
        // Sold in the full-screen offer panel, with no schedule; buying it closes the panel.
        var fullScreen = c.Get<IFullScreenOfferPanel>();
        OfferController = fullScreen.AddOffer(BundleId.NoAdOffer, null, registerProcessor: false);
        OfferSelection ??= fullScreen;
        FullScreenOfferVisibleModel ??= fullScreen.Panel!.Model;
        FullScreenOfferSelection ??= fullScreen.Selection;

        var banner = noAd.CreateNoAdOfferBannerMvc(c.Get<HudView>().Transform, LastOpened!, new NoAdOfferLoadStep.DeferredOfferSelection(this), availability,
            FullScreenOfferVisibleModel, FullScreenOfferSelection, d);
        (BannerModel, Banner, BannerController) = (banner.Model, banner.View, banner.Controller);
    }

    private sealed class DeferredOfferSelection(NoAdOfferLoadStep step) : IOfferSelectionController
    {
        public void OpenOffer(BundleId bundleId) => step.OfferSelection?.OpenOffer(bundleId);
    }
}
