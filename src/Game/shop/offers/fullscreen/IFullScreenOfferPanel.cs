using _Scripts.Core;
using _Scripts.Entities.Ui;

namespace _Scripts.Entities.Shop;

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
