using _Scripts.Core;
using _Scripts.Services.Iap;
using R3;

namespace _Scripts.Entities.LiveEvents;

/// <summary>
/// Sells the doubler (bundle <see cref="BundleId.EventTicketDoublerOffer"/>) for the event it is offered for, through the
/// store: a delivered purchase of the bundle runs its processing on that event. Offered only for an event that runs, or
/// that has ended with tickets paid, and does not own the doubler yet.
/// </summary>
public sealed class EventTicketDoublerPurchaseController : AbstractController
{
    private readonly IIapService _store;
    private readonly EventFactorySelectorModel _selector;
    private readonly EventTicketDoublerOwnershipBundleProcessor _processor;
    private EventFactoryDataModel? _offeredFor;

    public EventTicketDoublerPurchaseController(IIapService store, EventFactorySelectorModel selector, EventTicketDoublerOwnershipBundleProcessor processor)
    {
        _store = store ?? throw new ArgumentNullException(nameof(store));
        _selector = selector ?? throw new ArgumentNullException(nameof(selector));
        _processor = processor ?? throw new ArgumentNullException(nameof(processor));
        store.OnPurchaseDelivered.Where(b => b.BundleId == BundleId.EventTicketDoublerOffer).Subscribe(_ =>
        {
            _processor.Purchase(_offeredFor ?? _selector.GetCurrentOrLastFinishedEvent());
            _offeredFor = null;
        }).AddTo(Disposer);
    }

    public static bool IsAvailable(EventFactoryDataModel? e) =>
        e != null && !e.HasBoughtEventTicketDoubler.CurrentValue
        && (e.EventState.CurrentValue == EventFactoryState.Running || (e.EventState.CurrentValue == EventFactoryState.Completed && e.EventTicketsReceivedCount.CurrentValue > 0));

    /// <summary>Asks the store to sell the doubler for the current (or last finished) event; false when it is not on offer.</summary>
    public bool Buy()
    {
        var e = _selector.GetCurrentOrLastFinishedEvent();
        if (!IsAvailable(e)) return false;
        _offeredFor = e;
        _store.PurchaseProduct(new IapBundleModel(BundleId.EventTicketDoublerOffer));
        return true;
    }
}
