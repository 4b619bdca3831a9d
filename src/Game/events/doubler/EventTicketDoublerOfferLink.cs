using _Scripts.Entities.Events.Factories;
using _Scripts.Entities.Shop.Offers.Decorators;
using _Scripts.Entities.Shop.Offers.Panels;

namespace _Scripts.Entities.Events.Doubler;

/// <summary>The ticket doubler's link of an offer panel: the doubler's decorator over the selector's current or last finished event.</summary>
public sealed class EventTicketDoublerOfferLink(EventFactorySelectorModel selector) : IEventTicketDoublerOfferLink
{
    private readonly EventFactorySelectorModel _selector = selector ?? throw new ArgumentNullException(nameof(selector));

    public OfferPackageAbstractDecorator Decorate(OfferPackageAbstractDecorable decorable) => new EventTicketDoublerOfferDecorator(decorable, _selector);
}
