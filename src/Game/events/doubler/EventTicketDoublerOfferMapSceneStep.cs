using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.Events.Badges;
using _Scripts.Entities.Events.Badges.Init;
using _Scripts.Entities.Events.Factories;
using _Scripts.Entities.Map.World;
using _Scripts.Entities.Shop.Offers.Panels;
using _Scripts.Entities.Shop.Purchases.Packages;

namespace _Scripts.Entities.Events.Doubler;

/// <summary>
/// The map's ticket doubler offer (after the current event's badges panel): the doubler's offer panel, dressed by the
/// offers' decorator chain and bought through the store, at the head of the badges panel's list while it is on offer.
/// The store asks the player on the map's purchase sheet.
/// </summary>
public sealed class EventTicketDoublerOfferMapSceneStep(EventFactorySelectorModel selector,
    IapOfferBundleFactory offers, PurchaseData purchaseData) : IMapSceneStep
{
    public const string Step = "Ticket doubler offer";

    public IEnumerable<MapScenePart> Parts => [new(Step, MapScenePlace.EventChangeFactoryModel, -10, Build)];

    public OfferPackageView? Offer { get; private set; }

    private void Build(MapSceneContext map)
    {
        ArgumentNullException.ThrowIfNull(map);
        var panel = map.Get<CurrentEventFactoryBadgesView>();
        var available = map.Get<EventTicketDoublerMapAvailability>().Model;
        var d = map.Disposer;
        Offer = CurrentEventFactoryBadgesFactory.PlaceTicketDoublerOffer(panel, offers, purchaseData.Bundles.GetBundleModel(BundleId.EventTicketDoublerOffer),
            map.CurrentFactory, selector, available, d);
    }
}
