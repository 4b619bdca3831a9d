/*
 * Checks the rules that put a shop package on sale by feeding live inputs to availability
 * controllers and reading the answer from an IapPackageAvailabilityModel. A test wraps ownership,
 * connectivity, tutorial, schedule or event state in fakes, constructs the controller and reads
 * the model through Available. Most controllers are discarded, because construction alone makes
 * them evaluate and subscribe; the event packages also need Setup. The fakes keep writable
 * reactive properties behind read-only interfaces, so a test can change an input later and expect
 * the model to follow at once. Panel counters show when a rule opens or closes its panels.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Events.Enums;
using _Scripts.Core.Map.Barriers;
using _Scripts.Core.Models;
using _Scripts.Core.Shop.Availability;
using _Scripts.Core.Skills.Enums;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Shop.Availability;
using _Scripts.Entities.Shop.Availability.Rules;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using Game.Tests.Online;
using R3;

namespace Game.Tests.Shop;

/// <summary>The availability rules of the shop's packages, each over its own inputs; a table of cases per rule.</summary>
public sealed class PackageAvailabilityTests
{
    /// <summary>
    /// State is the writable side of CurrentState: setting it notifies the controller under test.
    /// The user-action and arrow flags stay false.
    /// </summary>
    private sealed class Tutorial(TutorialState state) : ITutorialModel
    {
        public ReactiveProperty<TutorialState> State { get; } = new(state);
        public ReadOnlyReactiveProperty<TutorialState> CurrentState => State;
        public ReadOnlyReactiveProperty<bool> IsUserActionExpected { get; } = new ReactiveProperty<bool>(false);
        public ReadOnlyReactiveProperty<bool> IsArrowOnScreen { get; } = new ReactiveProperty<bool>(false);
        /// <summary>
        /// Derived from State, so it cannot contradict CurrentState. Each read builds a new
        /// property with its own subscription.
        /// </summary>
        public ReadOnlyReactiveProperty<bool> IsCompleted => State.Select(s => s == TutorialState.AfterTutorial).ToReadOnlyReactiveProperty();
    }

    /// <summary>
    /// Counts calls and keeps no open or closed state, so closing a panel that was never opened
    /// still counts. The close source is ignored.
    /// </summary>
    private sealed class Panel : IVisibleController
    {
        public int Opened { get; private set; }
        public int Closed { get; private set; }
        public void Open() => Opened++;
        public void Close(CloseSource closeSource) => Closed++;
    }

    /// <summary>
    /// Validity and offer type are set independently, so a schedule can be valid and still run a
    /// different offer than the one under test.
    /// </summary>
    private sealed class Schedule(bool valid, LimitedOfferType type) : ILimitedOfferScheduleModel
    {
        public ReactiveProperty<bool> Valid { get; } = new(valid);
        public ReactiveProperty<LimitedOfferType> Type { get; } = new(type);
        public ReadOnlyReactiveProperty<bool> IsCurrentOfferValid => Valid;
        public ReadOnlyReactiveProperty<LimitedOfferType> CurrentOfferType => Type;
    }

    /// <summary>
    /// The three inputs do not influence each other: tickets stay as they are when State becomes
    /// Completed, and a test has to move each one itself.
    /// </summary>
    private sealed class LiveEvent(EventFactoryState state, bool bought, int tickets) : ITicketDoublerEvent
    {
        public ReactiveProperty<EventFactoryState> State { get; } = new(state);
        public ReactiveProperty<bool> Bought { get; } = new(bought);
        public ReactiveProperty<int> Tickets { get; } = new(tickets);
        public ReadOnlyReactiveProperty<EventFactoryState> EventState => State;
        public ReadOnlyReactiveProperty<bool> HasBoughtEventTicketDoubler => Bought;
        public ReadOnlyReactiveProperty<int> EventTicketsReceivedCount => Tickets;
    }

    /// <summary>
    /// Both slots start at null, meaning there is no event, so a test fills the slot whose path it
    /// wants to exercise.
    /// </summary>
    private sealed class Selector : ITicketDoublerEventSelector
    {
        public ReactiveProperty<ITicketDoublerEvent?> Current { get; } = new(null);
        public ReactiveProperty<ITicketDoublerEvent?> LastFinished { get; } = new(null);
        public ReadOnlyReactiveProperty<ITicketDoublerEvent?> CurrentEvent => Current;
        public ReadOnlyReactiveProperty<ITicketDoublerEvent?> LastFinishedEvent => LastFinished;
    }

    private static OwnershipModel Owned(bool owned) => new(new ReactiveProperty<bool>(owned));

    /// <summary>
    /// Reads the value at this moment without waiting, so the assertions hold only if the
    /// controllers update the model synchronously with their inputs.
    /// </summary>
    private static bool Available(IapPackageAvailabilityModel model) => model.IsAvailable.CurrentValue;

    [Fact]
    public void The_model_tells_changes_only_and_a_new_observer_gets_the_value_at_once()
    {
        // A new model starts at false, which is the first entry in the list. The second update to
        // true repeats the current value and adds nothing, hence two entries after two updates.
        var model = new IapPackageAvailabilityModel();
        var seen = new List<bool>();
        model.IsAvailable.Subscribe(seen.Add);
        model.UpdateIsAvailable(true);
        model.UpdateIsAvailable(true);
        Assert.Equal([false, true], seen);
        // The late subscriber receives only the current value, true, and not the earlier false.
        var late = new List<bool>();
        model.IsAvailable.Subscribe(late.Add);
        Assert.Equal([true], late);
    }

    [Fact]
    public void Rule_1_is_available_from_its_creation()
    {
        var model = new IapPackageAvailabilityModel();
        // This rule has no inputs besides the model, so the constructor itself has to set the
        // value.
        _ = new AlwaysAvailableIapPackageAvailabilityController(model);
        Assert.True(Available(model));
    }

    [Theory]
    [InlineData(false, true, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void Rule_2_ownership_sells_once_while_online(bool owned, bool online, bool expected)
    {
        var model = new IapPackageAvailabilityModel();
        // Both inputs start at the opposite of the case and are then switched, so the result must
        // come from the subscriptions and not from the first evaluation. For owned false and
        // online false, the package is briefly available between the two switches, and going
        // offline must take it back.
        var ownership = Owned(!owned);
        var connectivity = new FakeConnectivity(!online);
        _ = new OwnershipIapPackageAvailabilityController(model, ownership, connectivity);
        ownership.SetIsPurchased(owned);
        connectivity.Connected.Value = online;
        Assert.Equal(expected, Available(model));
    }

    /// <summary>
    /// The first row is the only available one, and every other row changes a single input of it:
    /// tutorial still running, already owned, offline, and finally an event factory in place of a
    /// regular one.
    /// </summary>
    [Theory]
    [InlineData(Factory.D1_F0_IronOreFactory, TutorialState.AfterTutorial, false, true, true)]
    [InlineData(Factory.D1_F0_IronOreFactory, TutorialState.TutorialRunning, false, true, false)]
    [InlineData(Factory.D1_F0_IronOreFactory, TutorialState.AfterTutorial, true, true, false)]
    [InlineData(Factory.D1_F0_IronOreFactory, TutorialState.AfterTutorial, false, false, false)]
    [InlineData(Factory.DE1_F0_FoodEventFactory, TutorialState.AfterTutorial, false, true, false)]
    public void Rule_3_starter_package(Factory factory, TutorialState tutorial, bool owned, bool online, bool expected)
    {
        var model = new IapPackageAvailabilityModel();
        var panel = new Panel();
        _ = new StarterIapPackageAvailabilityController(new FakeConnectivity(online), model, panel, Owned(owned), new Tutorial(tutorial), factory);
        Assert.Equal(expected, Available(model));
    }

    [Fact]
    public void Rule_3_closes_the_starter_panel_on_every_evaluation_also_when_it_becomes_available()
    {
        var panel = new Panel();
        // Starts with two blocking inputs, offline and tutorial running, so that lifting the first
        // leaves the model at false and only lifting the second makes it true.
        var connectivity = new FakeConnectivity(false);
        var tutorial = new Tutorial(TutorialState.TutorialRunning);
        var model = new IapPackageAvailabilityModel();
        _ = new StarterIapPackageAvailabilityController(connectivity, model, panel, Owned(false), tutorial, Factory.D1_F0_IronOreFactory);
        connectivity.Connected.Value = true;
        tutorial.State.Value = TutorialState.AfterTutorial;
        Assert.True(Available(model));
        // One close comes from construction and one from each of the two changes, 1 + 1 + 1 = 3.
        // Going online leaves the model at false and still closes the panel, so the closing
        // depends on the evaluation and not on a changed result.
        Assert.Equal(3, panel.Closed);
    }

    /// <summary>
    /// Being offline blocks the trophy and weekend widget offers but not instant cash. In the event
    /// factory the row with IsInValid is unavailable and the row with IsValid available. The last
    /// two rows show that the schedule has to be valid and also name the same offer type: a valid
    /// schedule for Trophies does not put SuperGems on sale.
    /// </summary>
    [Theory]
    // type, online, factory, options, schedule valid, schedule type, expected
    [InlineData(LimitedOfferType.Trophies, true, Factory.D1_F0_IronOreFactory, LimitedOfferEventSchedulingOptions.IsInValid, true, LimitedOfferType.Trophies, true)]
    [InlineData(LimitedOfferType.Trophies, false, Factory.D1_F0_IronOreFactory, LimitedOfferEventSchedulingOptions.IsInValid, true, LimitedOfferType.Trophies, false)]
    [InlineData(LimitedOfferType.WeekendWidget, false, Factory.D1_F0_IronOreFactory, LimitedOfferEventSchedulingOptions.IsValid, true, LimitedOfferType.WeekendWidget, false)]
    [InlineData(LimitedOfferType.InstantCash, false, Factory.D1_F0_IronOreFactory, LimitedOfferEventSchedulingOptions.IsInValid, true, LimitedOfferType.InstantCash, true)]
    [InlineData(LimitedOfferType.InstantCash, true, Factory.DE1_F0_FoodEventFactory, LimitedOfferEventSchedulingOptions.IsInValid, true, LimitedOfferType.InstantCash, false)]
    [InlineData(LimitedOfferType.ConsumableBoosts, true, Factory.DE1_F0_FoodEventFactory, LimitedOfferEventSchedulingOptions.IsValid, true, LimitedOfferType.ConsumableBoosts, true)]
    [InlineData(LimitedOfferType.SuperGems, true, Factory.D1_F0_IronOreFactory, LimitedOfferEventSchedulingOptions.IsValid, false, LimitedOfferType.SuperGems, false)]
    [InlineData(LimitedOfferType.SuperGems, true, Factory.D1_F0_IronOreFactory, LimitedOfferEventSchedulingOptions.IsValid, true, LimitedOfferType.Trophies, false)]
    public void Rule_4_limited_offer(LimitedOfferType type, bool online, Factory factory, LimitedOfferEventSchedulingOptions options, bool valid,
        LimitedOfferType scheduled, bool expected)
    {
        var model = new IapPackageAvailabilityModel();
        var panel = new Panel();
        _ = new LimitedOfferPackageAvailabilityController(model, new Schedule(valid, scheduled), panel, new FakeConnectivity(online), type, factory, options);
        Assert.Equal(expected, Available(model));
        // The panel is closed exactly in the unavailable cases. Unlike the starter rule, an
        // evaluation that ends in available leaves the panel alone.
        Assert.Equal(!expected, panel.Closed > 0);
    }

    [Fact]
    public void Rule_4_going_offline_closes_an_open_trophy_offer_and_the_instant_cash_offer_stays()
    {
        // Both controllers share this connectivity, so one switch reaches both and the different
        // outcomes can only come from their offer types and schedules.
        var connectivity = new FakeConnectivity(true);
        var (trophy, instant) = (new IapPackageAvailabilityModel(), new IapPackageAvailabilityModel());
        var (trophyPanel, instantPanel) = (new Panel(), new Panel());
        _ = new LimitedOfferPackageAvailabilityController(trophy, new Schedule(true, LimitedOfferType.Trophies), trophyPanel, connectivity,
            LimitedOfferType.Trophies, Factory.D1_F0_IronOreFactory, LimitedOfferEventSchedulingOptions.IsInValid);
        _ = new LimitedOfferPackageAvailabilityController(instant, new Schedule(true, LimitedOfferType.InstantCash), instantPanel, connectivity,
            LimitedOfferType.InstantCash, Factory.D1_F0_IronOreFactory, LimitedOfferEventSchedulingOptions.IsInValid);
        connectivity.Connected.Value = false;
        Assert.False(Available(trophy));
        Assert.True(trophyPanel.Closed > 0);
        Assert.True(Available(instant));
        Assert.Equal(0, instantPanel.Closed);
    }

    [Theory]
    [InlineData(false, true, true, true)]
    [InlineData(true, true, true, false)]
    [InlineData(false, false, true, false)]
    [InlineData(false, true, false, false)]
    public void Rule_5_super_cash_offer_waits_for_the_conversion_offer(bool conversionAvailable, bool online, bool valid, bool expected)
    {
        var conversion = new IapPackageAvailabilityModel();
        // Set before the controller exists, so its first evaluation already sees whether the
        // conversion offer is on sale.
        conversion.UpdateIsAvailable(conversionAvailable);
        var model = new IapPackageAvailabilityModel();
        var schedule = new Schedule(valid, LimitedOfferType.SuperCash);
        var panel = new Panel();
        _ = new SuperCashLimitedOfferPackageAvailabilityController(conversion, model, schedule, panel, new FakeConnectivity(online), LimitedOfferType.SuperCash,
            Factory.D1_F0_IronOreFactory, LimitedOfferEventSchedulingOptions.IsInValid);
        Assert.Equal(expected, Available(model));
        conversion.UpdateIsAvailable(!conversionAvailable);
        // After the flip the conversion offer is off sale exactly when conversionAvailable was
        // true, so that flag now has to be true for this offer to be available. The second row
        // thus goes from false to true, and the first from true to false.
        Assert.Equal(conversionAvailable && online && valid, Available(model));
    }

    /// <summary>
    /// Below means strictly below: Gold and Ruby against a Gold bundle leave nothing to upgrade,
    /// while one Bronze recipe is enough. An empty recipe list has no recipe below the level, so
    /// the bundle is unavailable even online.
    /// </summary>
    [Theory]
    [InlineData(new[] { RecipeUpgradeLevel.Gold, RecipeUpgradeLevel.Ruby }, RecipeUpgradeLevel.Gold, true, false)]
    [InlineData(new[] { RecipeUpgradeLevel.Gold, RecipeUpgradeLevel.Bronze }, RecipeUpgradeLevel.Gold, true, true)]
    [InlineData(new[] { RecipeUpgradeLevel.Base }, RecipeUpgradeLevel.Bronze, false, false)]
    [InlineData(new RecipeUpgradeLevel[0], RecipeUpgradeLevel.Bronze, true, false)]
    public void Rule_6_recipe_upgrade_bundle_needs_one_recipe_below_its_level(RecipeUpgradeLevel[] recipes, RecipeUpgradeLevel level, bool online, bool expected)
    {
        var model = new IapPackageAvailabilityModel();
        var levels = recipes.Select(r => new ReactiveProperty<RecipeUpgradeLevel>(r)).ToList();
        // List<T> is invariant, so each element is cast to the read-only type to obtain a list the
        // constructor accepts. The properties remain the same objects, and the writes below reach
        // the controller.
        _ = new RecipeUpgradeBundleAvailabilityController(new FakeConnectivity(online), model, levels.Select(l => (ReadOnlyReactiveProperty<RecipeUpgradeLevel>)l).ToList(), level);
        Assert.Equal(expected, Available(model));
        // Only the available case goes on, because raising the recipes must then take the bundle
        // off sale.
        if (!expected || !online) return;
        // With Gold and Bronze, the first step leaves Bronze below Gold and the second removes the
        // last recipe that could be upgraded.
        foreach (var l in levels) l.Value = RecipeUpgradeLevel.Ruby;
        Assert.False(Available(model));
    }

    /// <summary>
    /// The first row is available, and each other row breaks one condition: already a subscriber,
    /// offline, or tutorial not finished.
    /// </summary>
    [Theory]
    [InlineData(false, true, TutorialState.AfterTutorial, true)]
    [InlineData(true, true, TutorialState.AfterTutorial, false)]
    [InlineData(false, false, TutorialState.AfterTutorial, false)]
    [InlineData(false, true, TutorialState.TutorialRunning, false)]
    public void Rule_7_vip_offer(bool vip, bool online, TutorialState tutorial, bool expected)
    {
        var model = new IapPackageAvailabilityModel();
        _ = new VipSubscriptionOfferAvailabilityController(model, Owned(vip), new FakeConnectivity(online), new Tutorial(tutorial));
        Assert.Equal(expected, Available(model));
    }

    /// <summary>
    /// The barrier being opened is what calls for the offer: Unlocking qualifies, CanStartUnlock
    /// does not. Owning either the offer or the trophy itself is enough to block it, as the third
    /// and fourth rows show separately.
    /// </summary>
    [Theory]
    [InlineData(BarrierState.Unlocking, TutorialState.AfterTutorial, false, false, true, true)]
    [InlineData(BarrierState.CanStartUnlock, TutorialState.AfterTutorial, false, false, true, false)]
    [InlineData(BarrierState.Unlocking, TutorialState.TutorialRunning, false, false, true, false)]
    [InlineData(BarrierState.Unlocking, TutorialState.AfterTutorial, true, false, true, false)]
    [InlineData(BarrierState.Unlocking, TutorialState.AfterTutorial, false, true, true, false)]
    [InlineData(BarrierState.Unlocking, TutorialState.AfterTutorial, false, false, false, false)]
    public void Rule_8_barrier_trophy_offer(BarrierState second, TutorialState tutorial, bool offerOwned, bool trophyOwned, bool online, bool expected)
    {
        var model = new IapPackageAvailabilityModel();
        // The first barrier is always Unlocked, which does not qualify, so the second one decides,
        // and a single barrier in Unlocking suffices.
        ReadOnlyReactiveProperty<BarrierState>[] barriers = [new ReactiveProperty<BarrierState>(BarrierState.Unlocked), new ReactiveProperty<BarrierState>(second)];
        _ = new BarrierTrophyOfferAvailabilityController(model, barriers, new Tutorial(tutorial), Owned(offerOwned), Owned(trophyOwned), new FakeConnectivity(online));
        Assert.Equal(expected, Available(model));
    }

    /// <summary>An event package over live inputs, with its frames advanced by hand.</summary>
    private sealed class EventRig
    {
        /// <summary>
        /// The starting inputs are online, not owned, one slot and no open panel, so a package
        /// requiring one slot is available as soon as it is set up.
        /// </summary>
        public readonly FakeConnectivity Connectivity = new(true);
        public readonly OwnershipModel Ownership = Owned(false);
        public readonly ReactiveProperty<int> Slots = new(1);
        public readonly ReactiveProperty<bool> AnyPanelOpen = new(false);
        public readonly FakeFrameProvider Frames = new();
        /// <summary>
        /// PopUp is both the panel the package opens and a member of its hide list. Hidden is only
        /// in the hide list, so its counter shows that the closing goes beyond the pop-up.
        /// </summary>
        public readonly Panel PopUp = new();
        public readonly Panel Hidden = new();
        public readonly IapPackageAvailabilityModel Model = new();

        /// <summary>
        /// Inputs meant for the first evaluation must be set before this call, because it also runs
        /// Setup. Without forceShowAt values the array is empty and no slot count asks for the
        /// pop-up.
        /// </summary>
        public EventIapPackageAvailabilityController Package(int required, params int[] forceShowAt)
        {
            var c = new EventIapPackageAvailabilityController(Model, Connectivity, PopUp, [PopUp, Hidden], Ownership, Slots, required, forceShowAt, AnyPanelOpen, Frames);
            c.Setup();
            return c;
        }

        /// <summary>
        /// Frames pass only here, one at a time, so delays counted in frames can be checked
        /// exactly.
        /// </summary>
        public void Advance(int frames)
        {
            for (var i = 0; i < frames; i++) Frames.Advance();
        }
    }

    /// <summary>
    /// The slot count has to reach the required number: 3 of 3 is enough, 2 of 3 is not. The last
    /// two rows meet the count and fail on connectivity or ownership.
    /// </summary>
    [Theory]
    [InlineData(3, true, false, true)]
    [InlineData(2, true, false, false)]
    [InlineData(3, false, false, false)]
    [InlineData(3, true, true, false)]
    public void Rule_9_event_package(int slots, bool online, bool owned, bool expected)
    {
        var rig = new EventRig();
        rig.Slots.Value = slots;
        rig.Connectivity.Connected.Value = online;
        rig.Ownership.SetIsPurchased(owned);
        rig.Package(required: 3);
        Assert.Equal(expected, Available(rig.Model));
        Assert.Equal(!expected, rig.Hidden.Closed > 0);
    }

    [Fact]
    public void Rule_9_a_reached_count_opens_the_pop_up_10_frames_after_the_last_panel_closed_and_other_counts_open_nothing()
    {
        var rig = new EventRig();
        // One slot is required, so the package is available from the start, and only the count 3
        // calls for the pop-up.
        rig.Package(required: 1, 3);
        rig.AnyPanelOpen.Value = true;
        // Count 2 is not in the list. It must also leave no pending request behind, otherwise the
        // total of one opening below would not hold.
        rig.Slots.Value = 2;
        rig.Advance(30);
        Assert.Equal(0, rig.PopUp.Opened);

        // Count 3 asks for the pop-up, but an open panel holds it back even after the unlock delay
        // and 20 more frames have passed.
        rig.Slots.Value = 3;
        rig.Advance(EventIapPackageAvailabilityController.WorkstationUnlockDelayFrames + 20);
        Assert.Equal(0, rig.PopUp.Opened);
        rig.AnyPanelOpen.Value = false;
        // The wait starts anew when the last panel closes: one frame short of the delay nothing
        // has opened, and two frames later, one past the delay, the pop-up is open.
        rig.Advance(EventIapPackageAvailabilityController.PanelsClosedDelayFrames - 1);
        Assert.Equal(0, rig.PopUp.Opened);
        rig.Advance(2);
        Assert.Equal(1, rig.PopUp.Opened);
        // The request is used up by the first opening, so another panel opening and closing does
        // not bring the pop-up back.
        rig.AnyPanelOpen.Value = true;
        rig.AnyPanelOpen.Value = false;
        rig.Advance(30);
        Assert.Equal(1, rig.PopUp.Opened);

        rig.Connectivity.Connected.Value = false;
        Assert.True(rig.PopUp.Closed > 0 && rig.Hidden.Closed > 0, "going offline closes the whole hide list");
    }

    [Fact]
    public void Rule_10_event_starter_package_ends_when_the_last_event_skill_is_at_its_maximum()
    {
        var rig = new EventRig();
        // True means the skill is at its maximum. One finished skill does not end the package; it
        // stays available until the second one is finished too.
        var skills = new[] { new ReactiveProperty<bool>(true), new ReactiveProperty<bool>(false) };
        var c = new EventStarterIapPackageAvailabilityController(rig.Model, rig.Connectivity, rig.PopUp, [rig.PopUp], rig.Ownership, rig.Slots, 1, [1], rig.AnyPanelOpen,
            rig.Frames, skills);
        c.Setup();
        Assert.True(Available(rig.Model));
        Assert.Equal(0, rig.PopUp.Closed);
        skills[1].Value = true;
        Assert.False(Available(rig.Model));
        Assert.True(rig.PopUp.Closed > 0);
    }

    [Theory]
    [InlineData(TutorialState.AfterTutorial, true, true)]
    [InlineData(TutorialState.TutorialRunning, true, false)]
    [InlineData(TutorialState.AfterTutorial, false, false)]
    public void Rule_11_event_boost_package_waits_for_the_use_boost_tutorial(TutorialState state, bool given, bool expected)
    {
        var rig = new EventRig();
        // Zero slots show that this package has no required count; the 2 passed below is only a
        // count at which to show the pop-up.
        rig.Slots.Value = 0;
        var tutorial = new Tutorial(state);
        var c = new EventBoostIapPackageAvailabilityController(rig.Model, rig.Connectivity, rig.PopUp, rig.Hidden, rig.Ownership, rig.Slots, [2],
            given ? tutorial : null, rig.AnyPanelOpen, rig.Frames);
        c.Setup();
        Assert.Equal(expected, Available(rig.Model));
        Assert.Equal(!expected, rig.PopUp.Closed > 0 && rig.Hidden.Closed > 0);
        if (!given) return;
        // The result is not latched: a tutorial that goes back to running takes an available
        // package off sale again.
        tutorial.State.Value = TutorialState.TutorialRunning;
        Assert.False(Available(rig.Model));
    }

    /// <summary>
    /// A running event qualifies without tickets, and a completed one only with at least one: 0
    /// gives false, 1 gives true. Tickets do not help a scheduled event, as the last row has 5 and
    /// stays unavailable. A previous purchase, being offline or an unfinished tutorial each block
    /// the offer.
    /// </summary>
    [Theory]
    // state, bought, tickets, online, tutorial done, expected
    [InlineData(EventFactoryState.Running, false, 0, true, true, true)]
    [InlineData(EventFactoryState.Completed, false, 0, true, true, false)]
    [InlineData(EventFactoryState.Completed, false, 1, true, true, true)]
    [InlineData(EventFactoryState.Running, true, 0, true, true, false)]
    [InlineData(EventFactoryState.Running, false, 0, false, true, false)]
    [InlineData(EventFactoryState.Running, false, 0, true, false, false)]
    [InlineData(EventFactoryState.Scheduled, false, 5, true, true, false)]
    public void Rule_12_ticket_doubler(EventFactoryState state, bool bought, int tickets, bool online, bool tutorialDone, bool expected)
    {
        var model = new IapPackageAvailabilityModel();
        var selector = new Selector();
        // Current stays null, so these cases all go through the last finished event, whatever
        // state that event reports.
        selector.LastFinished.Value = new LiveEvent(state, bought, tickets);
        _ = new EventTicketDoublerOfferAvailabilityController(model, new FakeConnectivity(online), selector,
            new Tutorial(tutorialDone ? TutorialState.AfterTutorial : TutorialState.TutorialRunning));
        Assert.Equal(expected, Available(model));
    }

    [Fact]
    public void Rule_12_follows_the_current_event_and_after_its_end_keeps_offering_while_a_ticket_was_received_until_bought()
    {
        var model = new IapPackageAvailabilityModel();
        var selector = new Selector();
        var running = new LiveEvent(EventFactoryState.Running, false, 0);
        selector.Current.Value = running;
        _ = new EventTicketDoublerOfferAvailabilityController(model, new FakeConnectivity(true), selector, new Tutorial(TutorialState.AfterTutorial));
        Assert.True(Available(model));
        // The ticket arrives before the event completes, so the offer stays eligible across the
        // end. The event then moves to LastFinished before Current is cleared, and so one slot
        // holds it throughout.
        running.Tickets.Value = 1;
        running.State.Value = EventFactoryState.Completed;
        selector.LastFinished.Value = running;
        selector.Current.Value = null;
        Assert.True(Available(model));
        // Purchase changes on the finished event still reach the model in both directions, which
        // shows that the controller keeps listening to it after the move.
        running.Bought.Value = true;
        Assert.False(Available(model));
        running.Bought.Value = false;
        Assert.True(Available(model));
        // Once no event is left to double, nothing is on offer, and the old event's changes no longer count.
        selector.LastFinished.Value = null;
        Assert.False(Available(model));
        // Running and not bought would qualify on its own, so a model that stays false shows that
        // the removed event is no longer observed.
        running.State.Value = EventFactoryState.Running;
        Assert.False(Available(model));
    }
}
