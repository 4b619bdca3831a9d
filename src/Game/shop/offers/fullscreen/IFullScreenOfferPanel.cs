using _Scripts.Core.Mvc;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Shop.Offers.Schedules;
using _Scripts.Entities.Boosts.Shop;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;

namespace _Scripts.Entities.Shop.Offers.FullScreen;

/// <summary>
/// The factory load's "Full Screen Offer" panel as the shop's offers add to it (frame 25 on): its panel and selection,
/// and adding a store bundle to the offers it shows.
/// </summary>
public interface IFullScreenOfferPanel : IFullScreenOffers
{
    McBundle<VisibleModel, PanelController>? Panel { get; }

    OfferSelectionModel? Selection { get; }

    /// <summary>Adds a store bundle to the panel's offers (see the offers' step for what the controller does).</summary>
    LimitedOfferController AddOffer(BundleId bundleId, AbstractLimitedOfferScheduleModel? schedule, bool registerProcessor = true);
}
