using _Scripts.Core.Events.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.Events.Factories;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.Shop.Purchases;
using R3;

namespace _Scripts.Entities.Events.Doubler;

/// <summary>
/// Sells the doubler (bundle <see cref="BundleId.EventTicketDoublerOffer"/>) for the event it is offered for, through the
/// store: a delivered purchase of the bundle pays that event's tickets again and marks its doubler owned. Offered only for an event that runs, or
/// that has ended with tickets paid, and does not own the doubler yet.
/// </summary>
public sealed class EventTicketDoublerPurchaseController : AbstractController
{
    private readonly IIapService _store;
    private readonly EventFactorySelectorModel _selector;
    public EventTicketDoublerPurchaseController(IIapService store, EventFactorySelectorModel selector, EventTicketDoublerTarget target,
        ICurrencyController eventTickets)
    {
        _store = store ?? throw new ArgumentNullException(nameof(store));
        _selector = selector ?? throw new ArgumentNullException(nameof(selector));
        ArgumentNullException.ThrowIfNull(target);
        ArgumentNullException.ThrowIfNull(eventTickets);
        store.OnPurchaseDelivered.Where(b => b.BundleId == BundleId.EventTicketDoublerOffer).Subscribe(_ => target.Purchase(eventTickets)).AddTo(Disposer);
    }

    public static bool IsAvailable(EventFactoryDataModel? e) =>
        e != null && !e.HasBoughtEventTicketDoubler.CurrentValue
        && (e.EventState.CurrentValue == EventFactoryState.Running || (e.EventState.CurrentValue == EventFactoryState.Completed && e.EventTicketsReceivedCount.CurrentValue > 0));

    /// <summary>Asks the store to sell the doubler for the current (or last finished) event; false when it is not on offer.</summary>
    public bool Buy()
    {
        var e = _selector.GetCurrentOrLastFinishedEvent();
        if (!IsAvailable(e)) return false;
        _store.PurchaseProduct(new IapBundleModel(BundleId.EventTicketDoublerOffer));
        return true;
    }
}
