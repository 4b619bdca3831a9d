using _Scripts.Entities.Shop.Offers.Decorators;

namespace _Scripts.Entities.Shop.Offers.Panels;

/// <summary>
/// The ticket doubler's link of an offer panel's decorator chain, which the live events make: it gives the panel the
/// event whose tickets the doubler doubles, with the time left or the tickets that event paid.
/// </summary>
public interface IEventTicketDoublerOfferLink
{
    OfferPackageAbstractDecorator Decorate(OfferPackageAbstractDecorable decorable);
}
