using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Shop.Availability;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.Shop.Availability;
using _Scripts.Entities.Shop.Availability.Rules;
using _Scripts.Entities.Shop.Offers.Bubbles;
using _Scripts.Entities.Shop.Offers.Panels;
using _Scripts.Entities.Shop.Offers.Schedules;
using _Scripts.Entities.Shop.Purchases.Packages;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Shop.Offers.Trophies;

/// <summary>
/// The trophy offer of a factory load (frame 28, after the shop's offers): the trophy its schedule offers now (the
/// market capacity trophy when it offers none), as a pop-up with its countdown and store price, shown while its
/// window runs, online and outside event factories. A completed purchase (its trophy is delivered by the trophy
/// processors) marks the window's offer bought and closes the pop-up. Publishes the <see cref="global::_Scripts.Entities.Shop.Offers.Bubbles.TrophyLimitedOffer"/>.
/// </summary>
public sealed class TrophyOfferPopUpLoadStep(
    OffersViewFactory views,
    IapOfferBundleFactory offers,
    LimitedOffersFactory limitedOffers,
    PurchaseData purchaseData,
    IConnectivityService connectivity) : IFactoryLoadStep
{
    public const string PopUpName = "Trophy Offer Pop-up";

    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.ShopSections, 46, Build)];

    public IEnumerable<Type> Publishes => [typeof(TrophyLimitedOffer)];

    public BundleId? Bundle { get; private set; }
    public TrophiesLimitedOfferScheduleModel? Schedule { get; private set; }
    public IapPackageAvailabilityModel? Availability { get; private set; }
    public McBundle<VisibleModel, PanelController>? Panel { get; private set; }
    public OfferPackageView? OfferView { get; private set; }

    private void Build(FactoryLoadingContext c)
    {
        var schedule = c.Get<TrophiesLimitedOfferScheduleModel>();
        var d = c.Disposer;
        var id = OfferUtil.GetValidIapPackageName(schedule.CurrentOfferTypeChooser);
        var bundle = purchaseData.Bundles.GetBundleModel(id);
        Bundle = id;
        Schedule = schedule;
        var (frame, panel) = views.CreateOfferPopupMvcBundle(PopUpName);
        Panel = panel;
        var availability = Availability = new IapPackageAvailabilityModel().AddTo(d);
        new LimitedOfferPackageAvailabilityController(availability, schedule, panel.Controller, connectivity, LimitedOfferType.Trophies, c.Factory,
            LimitedOfferEventSchedulingOptions.IsInValid).AddTo(d);
        OfferView = offers.CreateOfferPanel(bundle, frame.ContentParent!, c.Factory, schedule, d);
        if (bundle is IapBundleModel store) limitedOffers.CreateLimitedOfferController(store, schedule, panel.Controller, d);
        c.Publish(new TrophyLimitedOffer(id, availability, panel, schedule));
    }
}
