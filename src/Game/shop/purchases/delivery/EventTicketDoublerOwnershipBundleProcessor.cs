using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.Purchases.Packages;

namespace _Scripts.Entities.Shop.Purchases.Delivery;

/// <summary>The ticket-doubler package: after delivery the doubler is marked bought on the same event its item doubled.</summary>
public sealed class EventTicketDoublerOwnershipBundleProcessor(BundleModel bundle, BundleProvider provider, IEventBus eventBus, IEventTicketDoublerTarget target)
    : BundleProcessor(bundle, provider, eventBus)
{
    public override void Purchase()
    {
        base.Purchase();
        target.SetHasBoughtEventTicketDoubler();
    }

    public override string? RefusalReason() => target.TicketsReceived == null ? "No event factory has run: the ticket doubler has nothing to double." : null;
}
