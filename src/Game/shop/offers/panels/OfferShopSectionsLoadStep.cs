using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Shop.Availability;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Shop.Offers.Schedules;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.Shop.Availability;
using _Scripts.Entities.Shop.Availability.Rules;
using _Scripts.Entities.Shop.Offers.Bubbles;
using _Scripts.Entities.Shop.Offers.OneTime;
using _Scripts.Entities.Shop.Offers.Schedules;
using _Scripts.Entities.Shop.Purchases;
using _Scripts.Entities.Shop.Purchases.Delivery;
using _Scripts.Entities.Shop.Purchases.Packages;
using _Scripts.Entities.Shop.Ui;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Shop.Offers.Panels;

/// <summary>
/// The offers inside the in-app shop (frame 28, after the starter package): the district's starter package in the
/// special offers (shown while it can be bought), and the one-off super-cash offer on the instant-and-super-cash schedule
/// with its countdown (shown while its schedule runs it, online, never beside the conversion offer and never in an
/// event factory). The super-cash offer's delivery sets its ownership, and a completed purchase marks the schedule's offer
/// bought. Publishes the <see cref="global::_Scripts.Entities.Shop.Offers.Bubbles.SuperCashLimitedOffer"/>.
/// </summary>
public sealed class OfferShopSectionsLoadStep(
    IapOfferBundleFactory offers,
    OffersViewFactory views,
    LimitedOffersFactory limitedOffers,
    PurchaseData purchaseData,
    IIapService iapService,
    IEventBus eventBus,
    IConnectivityService connectivity) : IFactoryLoadStep
{
    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.ShopSections, 45, Build)];

    public IEnumerable<Type> Publishes => [typeof(SuperCashLimitedOffer)];

    public OfferPackageView? StarterPackageView { get; private set; }
    public OfferPackageView? SuperCashOfferView { get; private set; }
    public IapPackageAvailabilityModel? SuperCashOfferAvailability { get; private set; }
    public AbstractLimitedOfferScheduleModel? SuperCashOfferSchedule { get; private set; }

    /// <summary>The super-cash offer as a pop-up of its own (opened by its HUD bubble); the rule closes it when the offer ends.</summary>
    public McBundle<VisibleModel, PanelController>? SuperCashOfferPopUp { get; private set; }
    public OfferPackageView? SuperCashOfferPopUpView { get; private set; }

    public const string SuperCashOfferPopUpName = "Super Cash Offer Pop-up";

    private void Build(FactoryLoadingContext c)
    {
        var shop = c.Get<IapShopView>();
        var d = c.Disposer;
        // Offered in a regular factory whose district the save records.
        if (c.Find<StarterPackageOffer>() is { Bundle: var starter, Availability: var starterAvailability })
        {
            // The special offers hold other features' offers too: the package stands in the row only while it can be
            // bought, and waits in a hidden holder otherwise, so the row shows exactly while some offer in it is there.
            var row = Parent(shop, IapShopSection.SpecialOffers);
            var holder = Engine.UI.RectTransform.Create("Starter Package Holder", shop.SceneObject).SceneObject;
            holder.SetActive(false);
            Disposable.Create(() => { if (!holder.IsDestroyed) Engine.SceneObject.Destroy(holder); }).AddTo(d);
            var view = StarterPackageView = offers.CreateOfferPanel(purchaseData.Bundles.GetBundleModel(starter), holder, c.Factory, null, d);
            starterAvailability.IsAvailable.Subscribe(available =>
            {
                view.SceneObject.SetParent(available ? row : holder, worldPositionStays: false);
                shop.ApplyVisibility();
            }).AddTo(d);
        }

        // No schedule when the save has no first factory or no record of the district.
        if (c.Find<InstantAndSuperCashLimitedOfferScheduleModel>() is not { } schedule) return;
        var id = BundleId.Small_SuperCashOffer;
        var bundle = purchaseData.Bundles.GetBundleModel(id);
        var ownership = new OwnershipModel(c.PayloadSavegame.LimitedOfferSavegame.SuperCashOfferOwnership).AddTo(d);
        new BundleProcessorFactory(purchaseData, iapService, eventBus).CreateOwnershipBundleProcessor(id, ownership);
        SuperCashOfferView = offers.CreateOfferPanel(bundle, Parent(shop, IapShopSection.SuperCashOffer), c.Factory, schedule, d);
        var availability = SuperCashOfferAvailability = new IapPackageAvailabilityModel().AddTo(d);
        SuperCashOfferSchedule = schedule;
        var conversion = c.Get<SuperCashConversionAvailability>().Model;
        var (frame, popUp) = views.CreateOfferPopupMvcBundle(SuperCashOfferPopUpName);
        SuperCashOfferPopUp = popUp;
        SuperCashOfferPopUpView = offers.CreateOfferPanel(bundle, frame.ContentParent!, c.Factory, schedule, d);
        new SuperCashLimitedOfferPackageAvailabilityController(conversion, availability, schedule, popUp.Controller, connectivity, LimitedOfferType.SuperCash, c.Factory,
            LimitedOfferEventSchedulingOptions.IsInValid).AddTo(d);
        if (bundle is IapBundleModel store) limitedOffers.CreateLimitedOfferController(store, schedule, popUp.Controller, d);
        Follow(SuperCashOfferView, availability, d);
        shop.BindShopSectionToVisibility(IapShopSection.SuperCashOffer, [availability.IsAvailable]);
        c.Publish(new SuperCashLimitedOffer(availability, popUp, schedule));
    }

    /// <summary>The offer shows while it can be bought; its own row follows the same rule (the offer's availability asks for the connection).</summary>
    private static void Follow(OfferPackageView view, IapPackageAvailabilityModel availability, CompositeDisposable d) =>
        availability.IsAvailable.Subscribe(view.SceneObject.SetActive).AddTo(d);

    private static Engine.SceneObject Parent(IapShopView shop, IapShopSection section) => shop.GetIapShopCategoryForCategory(section).IapPackageParent.SceneObject;
}
