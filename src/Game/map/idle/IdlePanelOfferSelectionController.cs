/*
 * Rotates the advertised offer by writing to a selection model that the offer slot's view
 * observes. The constructor only waits for the first factory-initialized event; after it, each
 * showing of the panel, and each availability change while the panel is visible, runs
 * UpdateSelectedBundleId. That method sets whether there is an offer and which one, and in the
 * full rotation moves the saved count past the offer it chose.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.FactoryFloor.Slots;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Map.Idle;

/// <summary>
/// Picks the idle panel's offer each time the panel opens: the next offer in the order VIP subscription, production
/// clock, idle cash clock that can be bought now, skipping those that cannot; the position is saved for the whole
/// game. Early in a district's first factory only the VIP subscription is considered. A saved position outside the
/// order (a damaged save) is wrapped into it.
/// </summary>
public sealed class IdlePanelOfferSelectionController : AbstractController
{
    public const int UnlockedSlotsToShowAllOffers = 5;
    public const BundleId MonthlySubscriptionBundleId = BundleId.Subscription_Monthly_VIP;

    /// <summary>
    /// The saved count indexes this array, so reordering it changes where an existing save resumes.
    /// GetBundleIdFromCount has the bound 3 written out, which must match the length.
    /// </summary>
    private static readonly BundleId[] Order = [BundleId.Subscription_Monthly_VIP, BundleId.ProductionClock, BundleId.IdleCashClock];

    private readonly IdlePanelOfferSelectionModel _model;
    private readonly ICountModel _count;
    private readonly IReadOnlyDictionary<BundleId, IapPackageAvailabilityModel> _availability;
    private readonly SlotsModel _slots;
    private readonly IVisibleModel _idlePanel;
    private readonly Factory _factory;

    public IdlePanelOfferSelectionController(IdlePanelOfferSelectionModel model, ICountModel count, IReadOnlyDictionary<BundleId, IapPackageAvailabilityModel> availability,
        SlotsModel slots, IVisibleModel idlePanel, Factory factory, IEventBus eventBus)
    {
        _model = model ?? throw new ArgumentNullException(nameof(model));
        _count = count ?? throw new ArgumentNullException(nameof(count));
        _availability = availability ?? throw new ArgumentNullException(nameof(availability));
        _slots = slots ?? throw new ArgumentNullException(nameof(slots));
        _idlePanel = idlePanel ?? throw new ArgumentNullException(nameof(idlePanel));
        _factory = factory;
        ArgumentNullException.ThrowIfNull(eventBus);
        eventBus.Receive<OnFactoryInitializedEvent>().Take(1).Subscribe(_ => SetupSubscriptionsOnFactoryInitialized()).AddTo(Disposer);
    }

    public void UpdateSelectedBundleId()
    {
        // This branch leaves the saved count alone, so the rotation later starts from where it
        // stood.
        if (!HasUnlockedSlotsToShowAllOffers())
        {
            _model.SetHasOffersAvailable(IsBundleAvailable(MonthlySubscriptionBundleId));
            _model.SetSelectedBundleId(MonthlySubscriptionBundleId);
            return;
        }

        var any = IsAnyOfferAvailable();
        _model.SetHasOffersAvailable(any);
        // With nothing to buy, the selection and the count keep their values; only the flag hides
        // the slot.
        if (any) SetSelectedBundleId();
    }

    public static BundleId GetBundleIdFromCount(int count) =>
        count is >= 0 and < 3 ? Order[count] : throw new ArgumentOutOfRangeException(nameof(count), count, "No BundleId mapping found for index: " + count);

    /// <summary>The saved position, wrapped into the order.</summary>
    public int CurrentCount => ((_count.Count.CurrentValue % Order.Length) + Order.Length) % Order.Length;

    /// <summary>
    /// Either condition is enough: five unlocked slots, or a factory whose enum value is above 10,
    /// whatever its slots.
    /// </summary>
    public bool HasUnlockedSlotsToShowAllOffers() => _slots.UnlockedSlots.CurrentValue >= UnlockedSlotsToShowAllOffers || (int)_factory > 10;

    /// <summary>
    /// A bundle missing from the dictionary counts as unavailable.
    /// </summary>
    public bool IsBundleAvailable(BundleId bundleId) => _availability.TryGetValue(bundleId, out var a) && a.IsAvailable.CurrentValue;

    public bool IsAnyOfferAvailable() => Order.Any(IsBundleAvailable);

    private void SetSelectedBundleId()
    {
        var count = CurrentCount;
        var bundle = GetBundleIdFromCount(count);
        // The second condition stops the loop from circling forever when no offer is available.
        // With a saved count of 1, the production clock unavailable and the idle cash clock
        // available, count becomes 2 and 0 is saved for the next showing.
        while (!IsBundleAvailable(bundle) && IsAnyOfferAvailable())
        {
            count = CheckMaxOfferCount(count + 1);
            bundle = GetBundleIdFromCount(count);
        }
        _model.SetSelectedBundleId(bundle);
        _count.SetCount(CheckMaxOfferCount(count + 1));
    }

    private static int CheckMaxOfferCount(int count) => count >= Order.Length ? 0 : count;

    private void SetupSubscriptionsOnFactoryInitialized()
    {
        // Subscribing delivers the current visibility, so a panel already open during loading gets
        // its offer here.
        _idlePanel.Visible.Where(v => v).Subscribe(_ => UpdateSelectedBundleId()).AddTo(Disposer);
        // Skip(1) drops the value delivered on subscribing; without it, an open panel would
        // advance the rotation once per bundle during setup.
        foreach (var availability in _availability.Values)
            availability.IsAvailable.Skip(1).Where(_ => _idlePanel.Visible.CurrentValue).Subscribe(_ => UpdateSelectedBundleId()).AddTo(Disposer);
    }
}
