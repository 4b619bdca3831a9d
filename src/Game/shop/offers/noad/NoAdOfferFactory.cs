using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Shop.Offers;
using _Scripts.Core.Timing;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Shop.Offers.NoAd;

/// <summary>
/// Builds the no-ad offer's "No More Ads" banner of a factory load: its model, the controller that decides when it
/// shows and opens the offer, and the view on the HUD. All end with the given disposer.
/// </summary>
public sealed class NoAdOfferFactory(NoAdOfferConfig config, PanelSystemModel panelSystem, ITimeService time, TimeProvider clock)
{
    /// <param name="parent">The HUD; the banner stands at its left edge, under the weekend widget's place.</param>
    /// <param name="lastTimeOpenedTimestampModel">When the offer was last opened from the banner.</param>
    /// <param name="fullScreenOfferVisibleModel">The full-screen offer panel that sells the offer; the banner hides while it is open.</param>
    public MvcBundle<NoAdOfferBannerModel, NoAdOfferBannerView, NoAdOfferBannerController> CreateNoAdOfferBannerMvc(Transform parent,
        TimestampModel lastTimeOpenedTimestampModel, IOfferSelectionController offerSelectionController, IapPackageAvailabilityModel iapPackageAvailabilityModel,
        IVisibleModel? fullScreenOfferVisibleModel, OfferSelectionModel? offerSelectionModel, CompositeDisposable d)
    {
        var model = new NoAdOfferBannerModel().AddTo(d);
        var controller = new NoAdOfferBannerController(lastTimeOpenedTimestampModel, offerSelectionController, time, BundleId.NoAdOffer, config, model, panelSystem, clock)
            .AddTo(d);
        var view = new Template<NoAdOfferBannerView>(NoAdOfferTemplates.BannerName, NoAdOfferTemplates.Build).Instantiate(parent);
        Disposable.Create(() => { if (!view.SceneObject.IsDestroyed) SceneObject.Destroy(view.SceneObject); }).AddTo(d);
        // At the left edge, under the weekend widget's place and under an event factory's timer (which stands at the
        // same height), between the first two rows' ability buttons.
        view.GetComponent<RectTransform>()!.Place(new(0, 1), NoAdOfferTemplates.Size, new(0, -890), new(0, 1));
        view.Config = config;
        view.AvailabilityModel = iapPackageAvailabilityModel;
        view.NoAdOfferBannerController = controller;
        view.NoAdOfferBannerModel = model;
        view.PanelSystemModel = panelSystem;
        view.FullScreenOfferVisibleModel = fullScreenOfferVisibleModel;
        view.OfferSelectionModel = offerSelectionModel;
        view.Initialize(d);
        return new MvcBundle<NoAdOfferBannerModel, NoAdOfferBannerView, NoAdOfferBannerController>(model, view, controller);
    }
}
