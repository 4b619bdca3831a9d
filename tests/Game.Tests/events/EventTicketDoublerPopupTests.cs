/*
 * Tests the doubler's pop-up, its availability rule, its payout and its offer panel, each built
 * directly over an EventsRig instead of a whole game. The nested Popup joins the pop-up controller
 * to a panel, a panel queue and frames advanced by hand; a test changes the slots, the
 * availability or the rig's clock, runs a few frames and reads whether the panel is visible. Tests
 * of an ended event first move its expiration to an hour ahead, then advance the rig past it. The
 * small fakes at the bottom replace the store, the connection and the ticket purse.
 */
using _Scripts.Core.Balancing;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Events.Doubler;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.Shop.Availability.Rules;
using _Scripts.Entities.Shop.Offers.Panels;
using _Scripts.Entities.Shop.Purchases;
using _Scripts.Entities.Shop.Purchases.Configs;
using _Scripts.Entities.Shop.Purchases.Packages;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization.Service;
using Engine.Assets;
using Game.Tests.factory;
using R3;

namespace Game.Tests.Events;

/// <summary>
/// When the doubler offer pops up, over event 604 (Food, running from 2024-12-07 17:00): at the 29th slot of an event
/// factory while on offer, once a load; after the event's end once the offer is available and no panel is open, once
/// per event; and it closes when the offer goes away. The offer panel itself is dressed by the offers' decorator chain.
/// </summary>
public sealed class EventTicketDoublerPopupTests
{
    /// <summary>
    /// 17 hours after the event's start and 55 hours before the end on 10 December 17:00 that the
    /// offer panel test counts down to, so every rig here starts with the event running.
    /// </summary>
    private static readonly DateTime InEvent604 = new(2024, 12, 8, 10, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// One load of a factory as the pop-up controller sees it. What must survive a restart lives in
    /// the rig, so building a second Popup over the same rig plays the next load.
    /// </summary>
    private sealed class Popup : IDisposable
    {
        public Popup(EventsRig rig, Factory factory, bool available)
        {
            // Set before the controller is built, so that the controller meets the case's
            // availability from its first look instead of seeing it change.
            Availability.UpdateIsAvailable(available);
            Panel = new PanelController(rig.Bus, new VisibleModel(), Panels, null, false, true, false);
            // The queue and the controller get the same Panels and Frames: a panel opened in
            // Panels can hold the pop-up back, and advancing Frames moves both on.
            Queue = new PanelQueueController(Panels, Frames);
            Controller = new EventTicketDoublerPopupController(Availability, Panel, Panels, rig.Bus, rig.Selector, Slots, factory, Queue, Frames);
        }

        public FakeFrameProvider Frames { get; } = new();
        public PanelSystemModel Panels { get; } = new();
        public IapPackageAvailabilityModel Availability { get; } = new();
        /// <summary>
        /// Starts below the numbers the cases write, because a ReactiveProperty does not notify
        /// when it is set to the value it already has.
        /// </summary>
        public ReactiveProperty<int> Slots { get; } = new(27);
        public PanelController Panel { get; }
        public PanelQueueController Queue { get; }
        public EventTicketDoublerPopupController Controller { get; }

        /// <summary>Advances frame by frame until the condition holds, at most <paramref name="frames"/> of them.</summary>
        public void RunUntil(Func<bool> condition, int frames)
        {
            // The condition is checked before each frame, so nothing advances if it already holds.
            // Running out of frames is not a failure here; the caller must assert the outcome,
            // which lets the same call prove that a panel stays shut.
            for (var i = 0; i < frames && !condition(); i++) Frames.Advance(1);
        }

        public void Dispose()
        {
            // Torn down in the reverse order of construction: the controller goes first because it
            // holds the queue and the panel.
            Controller.Dispose();
            Queue.Dispose();
            Panel.Dispose();
        }
    }

    /// <summary>
    /// Only the first case opens. Going from 28 to 30 never shows the count 29, so being past the
    /// mark is not enough; the third case reaches 29 with no offer available, and the last reaches
    /// it in a regular factory.
    /// </summary>
    [Theory]
    [InlineData(Factory.DE1_F0_FoodEventFactory, true, new[] { 28, 29 }, true)]
    [InlineData(Factory.DE1_F0_FoodEventFactory, true, new[] { 28, 30 }, false)]
    [InlineData(Factory.DE1_F0_FoodEventFactory, false, new[] { 28, 29 }, false)]
    [InlineData(Factory.D1_F0_IronOreFactory, true, new[] { 28, 29 }, false)]
    public void The_29th_slot_of_an_event_factory_pops_the_offer_up_once_no_panel_is_open(Factory factory, bool available, int[] slots, bool opens)
    {
        using var rig = new EventsRig(InEvent604);
        using var popup = new Popup(rig, factory, available);
        // Shares popup.Panels, which is what makes it count as an open panel for the pop-up. It
        // opens before the slots change, so the 29th slot is reached while the way is blocked.
        var other = new PanelController(rig.Bus, new VisibleModel(stackable: true), popup.Panels, null, false, false, false);
        other.Open();
        foreach (var s in slots) popup.Slots.Value = s;
        // Five frames are the span in which the pop-up would open, when it opens: it waits behind the other panel.
        popup.RunUntil(() => popup.Panel.IsVisible, 5);
        Assert.False(popup.Panel.IsVisible);
        other.Close(CloseSource.UiInteraction);
        popup.RunUntil(() => popup.Panel.IsVisible, 5);
        Assert.Equal(opens, popup.Panel.IsVisible);
        if (!opens) return;
        // The pop-up has to be closed before the second try, or the final check could not tell a
        // new opening from the old one.
        popup.Panel.Close(CloseSource.UiInteraction);
        // Stepping back to 28 makes the following 29 a real change that is notified again; the
        // pop-up must still stay shut, as this load has already shown it.
        popup.Slots.Value = 28;
        popup.Slots.Value = 29;
        popup.RunUntil(() => popup.Panel.IsVisible, 5);
        Assert.False(popup.Panel.IsVisible);
    }

    [Fact]
    public void After_the_end_the_offer_pops_up_once_when_tickets_make_it_available_and_closes_when_it_goes_away()
    {
        using var rig = new EventsRig(InEvent604);
        var e = rig.Selector.CurrentEvent.CurrentValue!;
        // Brings the end forward to 11:00. Advancing 1.5 hours from 10:00 then puts the clock at
        // 11:30, half an hour past it.
        rig.Events.Single().EndTime.ExpirationTime.Value = InEvent604.AddHours(1);
        // A regular factory keeps the 29th-slot rule out of this test. The block disposes the
        // first pop-up before the next is built, so two controllers never react to the same rig.
        using (var popup = new Popup(rig, Factory.D1_F0_IronOreFactory, available: false))
        {
            rig.Advance(TimeSpan.FromHours(1.5));
            popup.RunUntil(() => popup.Panel.IsVisible, 5);
            // Ended with no tickets: the offer is not available and the pop-up keeps waiting.
            Assert.False(popup.Panel.IsVisible);
            // The seen mark must not be set while the offer is merely waiting, or tickets arriving
            // later could no longer bring it up.
            Assert.False(e.HasSeenEventTicketDoublerPopup);

            popup.Availability.UpdateIsAvailable(true);
            popup.RunUntil(() => popup.Panel.IsVisible, 5);
            Assert.True(popup.Panel.IsVisible);
            Assert.True(e.HasSeenEventTicketDoublerPopup);
            // Bought (or offline): the offer goes away and the pop-up closes.
            popup.Availability.UpdateIsAvailable(false);
            Assert.False(popup.Panel.IsVisible);
        }

        // The next load (a restart) does not show it again for that event.
        using var next = new Popup(rig, Factory.D1_F0_IronOreFactory, available: true);
        // The offer is available from the start this time, so it is the seen mark left on the
        // rig's event that must keep the panel shut.
        next.RunUntil(() => next.Panel.IsVisible, 5);
        Assert.False(next.Panel.IsVisible);
    }

    [Fact]
    public void The_offer_is_available_for_a_running_event_or_an_ended_one_with_tickets_while_online_and_not_bought()
    {
        using var rig = new EventsRig(InEvent604);
        var e = rig.Selector.CurrentEvent.CurrentValue!;
        // The tutorial state is one of the conditions under test: with the event running and the
        // connection up, the offer stays unavailable until this model reaches AfterTutorial.
        var feature = new TutorialModel(rig.Payload.AllTutorialsSavegame.EventFactoryUnlockedTutorialSavegame, Factory.D1_F0_IronOreFactory,
            TutorialFactory.DefaultMinFactory, TutorialFactory.DefaultUnlockFeatureInLowerFactories, TutorialFactory.DefaultEventFactoryBehaviour);
        var online = new Online();
        var availability = new IapPackageAvailabilityModel();
        using var controller = new EventTicketDoublerOfferAvailabilityController(availability, online, rig.Selector, feature);
        Assert.False(availability.IsAvailable.CurrentValue);
        feature.SetCurrentState(TutorialState.AfterTutorial);
        Assert.True(availability.IsAvailable.CurrentValue);
        // Dropping and restoring the connection shows that availability follows it both ways, and
        // leaves it up for the steps below.
        online.Connected.Value = false;
        Assert.False(availability.IsAvailable.CurrentValue);
        online.Connected.Value = true;

        rig.Events.Single().EndTime.ExpirationTime.Value = InEvent604.AddHours(1);
        rig.Advance(TimeSpan.FromHours(1.5));
        // Tickets count only after the end: with none received the running event had the offer,
        // while the ended one lacks it until the 80 arrive.
        Assert.False(availability.IsAvailable.CurrentValue);
        e.AddRecievedEventTickets(80);
        Assert.True(availability.IsAvailable.CurrentValue);
        e.SetHasBoughtEventTicketDoubler(true);
        Assert.False(availability.IsAvailable.CurrentValue);
    }

    [Fact]
    public void A_delivery_heard_by_two_scenes_pays_the_received_tickets_once()
    {
        using var rig = new EventsRig(InEvent604);
        var e = rig.Selector.CurrentEvent.CurrentValue!;
        e.AddRecievedEventTickets(120);
        var tickets = new Tickets();
        // Two targets over one selector act as the two scenes, paying into one purse. Paying twice
        // would give 240, so a total of 120 shows that the second purchase added nothing.
        new EventTicketDoublerTarget(rig.Selector).Purchase(tickets);
        new EventTicketDoublerTarget(rig.Selector).Purchase(tickets);
        Assert.Equal(120, tickets.Earned);
        Assert.True(e.HasBoughtEventTicketDoubler.CurrentValue);
    }

    [Fact]
    public void The_offers_chain_shows_the_time_left_while_the_event_runs_then_the_tickets_it_paid_and_buys_through_the_store()
    {
        using var rig = new EventsRig(InEvent604);
        using var session = new UiSession();
        var assets = new AssetLoader(AssetLoader.DefaultContentRoot);
        // Kept in a variable because the panel and the test must share it: the test later fills in
        // the price and reads what was bought.
        var store = new Store();
        var offers = new IapOfferBundleFactory(OffersConfig.Load(assets), store, rig.Bus, ConsumableBoostConfig.Load(assets),
            IapConfig.Load(assets), new BalancingTableSet());
        var bundle = PurchaseData.Load(new BalancingTableLoader(assets).LoadAll(), assets).Bundles.GetBundleModel(BundleId.EventTicketDoublerOffer);
        var view = offers.CreateTicketDoublerOfferPanel(bundle, session.Canvas, Factory.D1_F0_IronOreFactory, session.Disposer, new EventTicketDoublerOfferLink(rig.Selector));
        var container = view.RewardsContainers[OfferPackageView.EventTicketDoublerRewardsContainer];
        Assert.Same(container, view.ActiveRewardsContainerView);
        var rewards = container.GetComponent<EventTicketDoublerRewardsContainerView>()!;
        // From 8 December 10:00 to 10 December 17:00 is 2 days and 7 hours, or 198,000 seconds.
        var toEnd = new DateTime(2024, 12, 10, 17, 0, 0, DateTimeKind.Utc) - InEvent604;
        Assert.True(view.TimerParent!.ActiveSelf);
        Assert.Equal(LocalizationService.TimeWithInlineSprite(toEnd.TotalSeconds, EventTicketDoublerOfferDecorator.TimeUnits), view.TimeLeftText!.Value);
        Assert.True(rewards.SubtitleBanner!.ActiveSelf);
        Assert.False(rewards.LastEventSubTitleBanner!.ActiveSelf);
        Assert.Equal(LocalizationService.EventTicketDoublerPrimaryDescription(), rewards.PrimaryDescriptionText!.Value);

        var e = rig.Selector.CurrentEvent.CurrentValue!;
        e.AddRecievedEventTickets(80);
        // The panel stays open across the end, so the checks below show that it changes its
        // banners live, without being built again.
        rig.Events.Single().EndTime.ExpirationTime.Value = InEvent604.AddHours(1);
        rig.Advance(TimeSpan.FromHours(1.5));
        Assert.False(view.TimerParent.ActiveSelf);
        Assert.False(rewards.SubtitleBanner.ActiveSelf);
        Assert.True(rewards.LastEventSubTitleBanner.ActiveSelf);
        Assert.Equal(LocalizationService.YouEarnedXTicketsLastEvent(80), rewards.LastEventSubTitleBannerText!.Value);

        // The store hands out one model per bundle, so this reaches the very model the panel was
        // given.
        store.GetIapPurchaseModel(BundleId.EventTicketDoublerOffer).SetStoreData("Doubler", "", "$2.99", 2.99m, true);
        // A frame lets the panel take the store's answer before the tap.
        session.Host.RunFrames(1);
        session.Tap(view.PurchaseButton!);
        Assert.Equal([BundleId.EventTicketDoublerOffer], store.Bought);
        // The doubler's panel cannot be built without the event it is sold for.
        Assert.Throws<ArgumentNullException>(() => offers.CreateOfferPanel(bundle, session.Canvas, Factory.D1_F0_IronOreFactory, null, session.Disposer));
    }

    /// <summary>
    /// Records purchases without delivering them: both outcome streams complete at once and empty,
    /// so a tap ends at the Bought list.
    /// </summary>
    private sealed class Store : IIapService
    {
        private readonly Dictionary<BundleId, IapPurchaseModel> _models = new();
        public List<BundleId> Bought { get; } = new();
        public void InitializeIapService() { }
        /// <summary>
        /// Creates the model on the first request and returns that same instance afterwards; a new
        /// one each time would cut the panel off from data set by the test.
        /// </summary>
        public IapPurchaseModel GetIapPurchaseModel(BundleId bundleId) => _models.TryGetValue(bundleId, out var m) ? m : _models[bundleId] = new IapPurchaseModel(bundleId, "…");
        public void PurchaseProduct(IapBundleModel iapBundleModel) => Bought.Add(iapBundleModel.Id);
        public Observable<IapBundleModel> OnPurchaseDelivered => Observable.Empty<IapBundleModel>();
        public Observable<IapPurchaseFailure> OnPurchaseFailed => Observable.Empty<IapPurchaseFailure>();
    }

    /// <summary>
    /// Connected and IsConnected are one property, so a test's write reaches the controller's
    /// subscription directly. It starts online.
    /// </summary>
    private sealed class Online : IConnectivityService
    {
        public ReactiveProperty<bool> Connected { get; } = new(true);
        public ReadOnlyReactiveProperty<bool> IsConnected => Connected;
        public bool CheckIfConnected() => Connected.Value;
    }

    /// <summary>
    /// Sums what is earned, whatever the location, so a double payout shows in the total. Spending
    /// is refused and leaves the total alone.
    /// </summary>
    private sealed class Tickets : ICurrencyController
    {
        public double Earned { get; private set; }
        public void Earn(double amount, CurrencyGainLocation location) => Earned += amount;
        public bool TrySpend(double amount, CurrencySpendLocation location) => false;
    }
}
