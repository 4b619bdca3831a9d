/*
 * Builds the availability rules for the one-time, vantor and conversion offers out of reactive
 * properties and checks what they put into an IapPackageAvailabilityModel. The two theories at the
 * top give a rule fixed inputs and read the result straight after construction. The later tests
 * join a save, a schedule and a rule, then move a fake clock to follow the sale window. Order
 * matters in those: saved stamps are written first, Setup starts the schedule, and the rule or
 * pop-up that depends on it follows. Subscriptions go into disposable bags, so controllers stop
 * listening when a test, or a simulated factory load inside one, ends.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Shop.Availability;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Shop.Offers.Choosers;
using _Scripts.Core.Timing;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Boosts.Conversion;
using _Scripts.Entities.Shop.Availability;
using _Scripts.Entities.Shop.Offers.Choosers;
using _Scripts.Entities.Shop.Offers.OneTime;
using _Scripts.Entities.Shop.Offers.Schedules;
using _Scripts.Entities.Shop.Statistics;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Data.Offers;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using _Scripts.Services.Savegame.Wrappers.Offers;
using Game.Tests.Ui;
using R3;

namespace Game.Tests.Shop.Offers;

/// <summary>The availability rules of the one-time, vantor and conversion offers, and the one-time offer's life on a real schedule.</summary>
public sealed class OfferKindRulesTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so this bag and the
    /// controllers in it serve one case and are released by Dispose before the next.
    /// </summary>
    private readonly CompositeDisposable _d = new();

    public void Dispose() => _d.Dispose();

    private ConnectivityServiceStandin Online(bool connected = true)
    {
        var c = new ConnectivityServiceStandin().AddTo(_d);
        c.SetConnected(connected);
        return c;
    }

    /// <summary>
    /// Just one input blocks the sale in each refused row. The rows about the tutorial, network,
    /// expiry and purchase use 7 or more slots (9), so the slot count cannot be the cause, while
    /// the 6-slot row passes on the other inputs and sits one below the limit.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, TutorialState.AfterTutorial, 7, true)]
    [InlineData(true, false, false, TutorialState.AfterTutorial, 6, false)]     // the seventh workstation unlocks it
    [InlineData(true, false, false, TutorialState.TutorialRunning, 9, false)]   // the first chest not yet claimed
    [InlineData(false, false, false, TutorialState.AfterTutorial, 9, false)]
    [InlineData(true, true, false, TutorialState.AfterTutorial, 9, false)]      // expired for good
    [InlineData(true, false, true, TutorialState.AfterTutorial, 9, false)]      // bought
    public void The_chest_one_time_offer(bool online, bool expired, bool bought, TutorialState chestTutorial, int slots, bool available)
    {
        var model = new IapPackageAvailabilityModel().AddTo(_d);
        // The expired flag goes in before the bought flag. Both are bool properties, so the
        // compiler would accept them swapped.
        new ChestOneTimeOfferPackageAvailabilityController(model, Online(online), new ReactiveProperty<bool>(expired), new ReactiveProperty<bool>(bought),
            new ReactiveProperty<TutorialState>(chestTutorial), new ReactiveProperty<int>(slots)).AddTo(_d);
        // No clock or frame runs before this read: the rule has to work out its first value while
        // it is being constructed.
        Assert.Equal(available, model.IsAvailable.CurrentValue);
    }

    /// <summary>
    /// The first row is the only one on sale, and each other row flips a single input of it, so a
    /// failing row points at the condition that broke.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, true, true)]
    [InlineData(false, false, false, true, false)]    // the first boost has not run out yet
    [InlineData(true, true, false, true, false)]
    [InlineData(true, false, true, true, false)]
    [InlineData(true, false, false, false, false)]
    public void The_boost_one_time_offer(bool firstBoostExpired, bool expired, bool bought, bool online, bool available)
    {
        var model = new IapPackageAvailabilityModel().AddTo(_d);
        // The constructor order differs from the row order: firstBoostExpired leads the test data
        // but is the third property here, and the connection comes last.
        new BoostOneTimeOfferPackageAvailabilityController(model, new ReactiveProperty<bool>(expired), new ReactiveProperty<bool>(bought),
            new ReactiveProperty<bool>(firstBoostExpired), Online(online)).AddTo(_d);
        Assert.Equal(available, model.IsAvailable.CurrentValue);
    }

    /// <summary>
    /// Presents the UI fixture's clock as an ITimeService, so the schedule and the pop-up see the
    /// same time that RunSeconds moves forward.
    /// </summary>
    private sealed class HostTime(TimeProvider clock) : ITimeService
    {
        public DateTime ClientUtcNow => clock.GetUtcNow().UtcDateTime;
        /// <summary>
        /// DateTimeOffset.DateTime yields an Unspecified kind. SpecifyKind only labels the value as
        /// Local and does not shift the hours, so the clock's own zone decides the wall time, not
        /// the zone of the machine running the test.
        /// </summary>
        public DateTime ClientLocalNow => DateTime.SpecifyKind(clock.GetLocalNow().DateTime, DateTimeKind.Local);
    }

    /// <summary>
    /// Starts from empty leaves: not bought, shown or expired, and with no window stamped. Tests
    /// keep the returned object to play the same save across several loads.
    /// </summary>
    private static OneTimeTimeLimitedOfferSavegame NewOneTimeOffer() => new(new OneTimeTimeLimitedOfferSavegameData
    {
        HasPurchasedOfferOwnershipSavegameData = new(), OfferStartTimedSavegameData = new(), OfferExpirationTimedSavegameData = new(),
        HasShownOfferOwnershipSavegameData = new(), HasExpiredOfferOwnershipSavegameData = new(),
    });

    /// <summary>The chest offer's rule and schedule over <paramref name="offer"/>, and its pop-up with the pop-up's controller.</summary>
    private (IapPackageAvailabilityModel Availability, OneTimeOfferSchedulerModel Schedule, IVisibleModel PopUp) OneTimeChestOffer(UiShellFixture ui,
        OneTimeTimeLimitedOfferSavegame offer, CompositeDisposable d)
    {
        var time = new HostTime(ui.Host.Clock);
        var availability = new IapPackageAvailabilityModel().AddTo(d);
        // The expired and purchased flags are the save's own properties, so a change written there
        // during play reaches this rule at once. The tutorial and the seven slots are already
        // satisfied, which leaves the save and the connection to decide.
        new ChestOneTimeOfferPackageAvailabilityController(availability, Online(), offer.HasExpiredOfferOwnershipSavegame.IsPurchased,
            offer.HasPurchasedOfferOwnershipSavegame.IsPurchased, new ReactiveProperty<TutorialState>(TutorialState.AfterTutorial), new ReactiveProperty<int>(7)).AddTo(d);
        // The chooser takes purchased first and expired second, the reverse of the rule above.
        var chooser = new ChestOneTimeOfferChooser(offer.HasPurchasedOfferOwnershipSavegame.IsPurchased, offer.HasExpiredOfferOwnershipSavegame.IsPurchased);
        // The schedule works on the save's start and end properties themselves, so a test can
        // prepare a window by writing the save before it calls this helper.
        var schedule = new OneTimeOfferSchedulerModel(offer.OfferStartTimedSavegame.ExpirationTime, offer.OfferExpirationTimedSavegame.ExpirationTime,
            new ReactiveProperty<DateTime>(), new Dictionary<LimitedOfferType, IOfferChooser> { [LimitedOfferType.Chest] = chooser }, availability,
            offer.HasShownOfferOwnershipSavegame.IsPurchased, time, ui.Host.Clock).AddTo(d);
        schedule.Setup();
        var popUp = ui.Panel(stackable: true);
        // The queue controller is made for the fixture's panel system, which is what makes this
        // pop-up wait while another panel of that system is open.
        new OneTimeOfferPopUpOfferController(popUp.Model, popUp.Controller, availability.IsAvailable, offer, ui.Panels.CreatePanelQueueController(ui.PanelSystem),
            chooser.GetOfferDurationInHours, time, ui.Host.Clock).AddTo(d);
        return (availability, schedule, popUp.Model);
    }

    /// <summary>
    /// Follows one save through first showing, expiry and a second load. The length of 0.166667
    /// hours is 600.0012 seconds, so the steps below stop shortly before and shortly after ten
    /// minutes.
    /// </summary>
    [Fact]
    public void A_one_time_offer_runs_0_166667_hours_from_its_first_showing_and_then_never_returns_for_that_save()
    {
        using var ui = new UiShellFixture();
        var offer = NewOneTimeOffer();
        // A bag of its own, because the first load must be torn down in the middle of the test
        // while the save lives on.
        var first = new CompositeDisposable();
        var (availability, schedule, popUp) = OneTimeChestOffer(ui, offer, first);
        ui.RunSeconds(1.5);
        Assert.True(popUp.Visible.CurrentValue, "the pop-up opens a second after the offer became available");
        Assert.True(offer.HasShownOfferOwnershipSavegame.IsPurchased.Value);
        var shownAt = offer.OfferStartTimedSavegame.ExpirationTime.Value;
        // The comparison is exact to the tick: a window of a plain ten minutes would be 1.2
        // milliseconds short and fail.
        Assert.Equal(TimeSpan.FromHours(0.166667), offer.OfferExpirationTimedSavegame.ExpirationTime.Value - shownAt);
        Assert.True(schedule.IsCurrentOfferValid.CurrentValue);

        // 1.5 s plus 598 s makes 599.5 s since wiring. The pop-up opened about one second in, so
        // the window ends near 601 s; the next 4 s lead to 603.5 s, past the end.
        ui.RunSeconds(598);
        Assert.True(availability.IsAvailable.CurrentValue, "still on sale just before the window ends");
        ui.RunSeconds(4);
        Assert.True(offer.HasExpiredOfferOwnershipSavegame.IsPurchased.Value, "the window that ended after a showing expires the offer");
        Assert.False(availability.IsAvailable.CurrentValue);
        // Availability has already dropped; this extra time lets the open pop-up close.
        ui.RunSeconds(1.5);
        Assert.False(popUp.Visible.CurrentValue);

        // A later factory load (the same save, a fresh rule, schedule and pop-up) does not offer it again.
        first.Dispose();
        var again = new CompositeDisposable().AddTo(_d);
        var (availabilityAgain, _, popUpAgain) = OneTimeChestOffer(ui, offer, again);
        // Twice the 1.5 s within which the first load's pop-up had opened, so a pop-up that was
        // going to return would be visible by now.
        ui.RunSeconds(3);
        Assert.False(availabilityAgain.IsAvailable.CurrentValue);
        Assert.False(popUpAgain.Visible.CurrentValue);
    }

    /// <summary>
    /// Shows that the window starts at the showing and not when the offer becomes available. The
    /// 300 s wait is about half the length, so a window counted from availability would have
    /// visibly shrunk.
    /// </summary>
    [Fact]
    public void A_one_time_offer_waiting_behind_another_panel_keeps_its_whole_length_until_it_is_first_shown()
    {
        using var ui = new UiShellFixture();
        var greeting = ui.Panel(stackable: true);
        // Opened before the offer is wired, so the pop-up finds the panel system occupied from the
        // start.
        greeting.Controller.Open();
        var offer = NewOneTimeOffer();
        var (availability, schedule, popUp) = OneTimeChestOffer(ui, offer, _d);
        var length = TimeSpan.FromHours(OneTimeOfferChooser.OfferDurationInHours);

        ui.RunSeconds(300);
        Assert.True(availability.IsAvailable.CurrentValue);
        Assert.False(popUp.Visible.CurrentValue, "the pop-up waits while another panel is open");
        // The schedule reports the full length while nothing has been shown, and the equality
        // leaves no room for even a second of countdown.
        Assert.Equal(length, schedule.CurrentOfferTimeLeft.CurrentValue);

        greeting.Controller.Close(_Scripts.Entities.Ui.Enums.CloseSource.UiInteraction);
        ui.RunSeconds(1);
        Assert.True(popUp.Visible.CurrentValue);
        var shownAt = offer.OfferStartTimedSavegame.ExpirationTime.Value;
        ui.RunSeconds(60);
        // The pop-up opened somewhere within the one second run before the check, so between 60
        // and 61 s of the window are used by now; the range allows for that and a second on the
        // other side.
        Assert.InRange(schedule.CurrentOfferTimeLeft.CurrentValue, length - TimeSpan.FromSeconds(61), length - TimeSpan.FromSeconds(59));
        Assert.Equal(length, offer.OfferExpirationTimedSavegame.ExpirationTime.Value - shownAt);
    }

    /// <summary>
    /// The time left is capped at the offer's length when the saved window lies in the future. With
    /// 24 hours ahead, the saved end is 87,000 s away, yet 600 s are expected. With -1/12 hour the
    /// start is 5 minutes back and the end 5 minutes ahead, so the true 300 s are kept.
    /// </summary>
    [Theory]
    [InlineData(0, 10 * 60)]               // the window as written
    [InlineData(24, 10 * 60)]              // a save written a day ahead of this machine's clock
    [InlineData(3 * 365 * 24, 10 * 60)]    // three years ahead
    [InlineData(-1.0 / 12, 5 * 60)]        // written 5 minutes ago: 5 minutes left
    public void A_shown_one_time_offer_never_shows_more_left_than_its_length(double hoursAhead, int secondsLeft)
    {
        using var ui = new UiShellFixture();
        var offer = NewOneTimeOffer();
        // Marks the window as one that has already begun, unlike the waiting offer in the test
        // before.
        offer.HasShownOfferOwnershipSavegame.IsPurchased.Value = true;
        // Taken from the same clock and labelled the same way as HostTime.ClientLocalNow, so the
        // hours added are the only difference between the stamp and the schedule's now.
        var start = DateTime.SpecifyKind(ui.Host.Clock.GetLocalNow().DateTime, DateTimeKind.Local).AddHours(hoursAhead);
        offer.OfferStartTimedSavegame.ExpirationTime.Value = start;
        offer.OfferExpirationTimedSavegame.ExpirationTime.Value = start.AddMinutes(10);
        var (_, schedule, _) = OneTimeChestOffer(ui, offer, _d);
        // The tolerance of one second also covers the 1.2 milliseconds between ten minutes and
        // 0.166667 hours. No time is run, so this is the value right after Setup.
        Assert.InRange(schedule.CurrentOfferTimeLeft.CurrentValue.TotalSeconds, secondsLeft - 1, secondsLeft + 1);
    }

    /// <summary>
    /// Plain settable properties announce nothing when they change, so after moving the event's end
    /// a test must make the clock check again before it looks at the schedule.
    /// </summary>
    private sealed class RunningEvent : IRunningEventFactory
    {
        public bool IsEventRunning { get; set; }
        public DateTime? CurrentEventEndUtc { get; set; }
    }

    /// <summary>
    /// One save passes through two events: sold, bought, then sold again with a new end. The window
    /// has no fixed length here; its end is the event's end, 3 days and 8 hours after the start in
    /// the first event.
    /// </summary>
    [Fact]
    public void The_vantor_offer_runs_to_the_events_end_once_per_event_and_closes_its_panel_when_it_goes()
    {
        // With a zero offset local and UTC times coincide, so the event's UTC end can be compared
        // directly with the schedule's end.
        var clock = new OfferClockRig(new DateTime(2026, 3, 2, 10, 0, 0), utcOffsetHours: 0);
        var running = new RunningEvent { IsEventRunning = true, CurrentEventEndUtc = new DateTime(2026, 3, 5, 18, 0, 0) };
        var save = new TimeLimitedOfferSavegame(new TimeLimitedOfferSavegameData
        {
            HasPurchasedOfferOwnershipSavegameData = new(), OfferStartTimedSavegameData = new(), OfferExpirationTimedSavegameData = new(),
        });
        // The chooser and the availability rule both receive this one property, so a single write
        // changes what each of them sees.
        var bought = save.HasPurchasedOfferOwnershipSavegame.IsPurchased;
        var schedule = new VantorLimitedOfferScheduleModel(save.OfferStartTimedSavegame.ExpirationTime, save.OfferExpirationTimedSavegame.ExpirationTime,
            new ReactiveProperty<DateTime>(), new Dictionary<LimitedOfferType, IOfferChooser> { [LimitedOfferType.VantorOffer] = new VantorOfferChooser(bought, running, clock) },
            running, clock, clock.Fake).AddTo(_d);
        schedule.Setup();
        var panelModel = new VisibleModel(true).AddTo(_d);
        var panel = new VisibleController(panelModel).AddTo(_d);
        var tutorial = new ReactiveProperty<bool>(true);
        var model = new IapPackageAvailabilityModel().AddTo(_d);
        new VantorOfferIapPackageAvailabilityController(model, schedule, panel, LimitedOfferType.VantorOffer, Factory.D1_F0_IronOreFactory,
            LimitedOfferEventSchedulingOptions.IsValid, bought, tutorial, Online()).AddTo(_d);
        Assert.True(model.IsAvailable.CurrentValue);
        Assert.Equal(new DateTime(2026, 3, 5, 18, 0, 0), schedule.EndExpirationTime.CurrentValue);

        // The panel has to be open before the purchase, otherwise the later check that it is
        // closed would pass without the rule doing anything.
        panel.Open();
        bought.Value = true;                              // bought in this event
        Assert.False(model.IsAvailable.CurrentValue);
        Assert.False(panelModel.Visible.CurrentValue, "the open offer closes once it cannot be bought");

        // The next event: the live events clear the flag, and the offer is sold again once the last window has ended.
        clock.CheckAt(new DateTime(2026, 3, 9, 10, 0, 0));
        // At this point the clock has passed 5 March 18:00, so the first window is over. The new
        // end and the cleared flag are set together before the next check.
        running.CurrentEventEndUtc = new DateTime(2026, 3, 12, 18, 0, 0);
        bought.Value = false;
        // One second later is enough: this check makes the schedule read the new event and open
        // its window.
        clock.CheckAt(new DateTime(2026, 3, 9, 10, 0, 1));
        Assert.True(model.IsAvailable.CurrentValue);
        Assert.Equal(new DateTime(2026, 3, 12, 18, 0, 0), schedule.EndExpirationTime.CurrentValue);

        // The window runs and the offer is unbought and online, so the tutorial flag is the one
        // thing left to withdraw it.
        tutorial.Value = false;
        Assert.False(model.IsAvailable.CurrentValue, "not before the event factories are unlocked");
    }

    /// <summary>
    /// The conversion offer in a zone two hours ahead of UTC: the dismissal stamp is UTC, the migrated stamp local
    /// wall-clock time; the rule reads both as elapsed time.
    /// </summary>
    private sealed class ConversionRig : IDisposable
    {
        /// <summary>
        /// Collects what the rig creates, including what Start adds later, so disposing the rig
        /// ends its subscriptions together.
        /// </summary>
        public readonly CompositeDisposable D = new();
        public OfferClockRig Clock { get; }
        public TimeLimitedOfferSavegame Save { get; } = new(new TimeLimitedOfferSavegameData
        {
            HasPurchasedOfferOwnershipSavegameData = new(), OfferStartTimedSavegameData = new(), OfferExpirationTimedSavegameData = new(),
        });
        /// <summary>
        /// An empty list stands for a player with no purchase on record, which the offer requires.
        /// </summary>
        public AllIapStatisticsSavegame Purchases { get; } = new(new AllIapStatisticsSavegameData { AllIapStatistics = [] });
        public TimeStampSavegame Dismissed { get; } = new(new TimeStampSavegameData());
        public TimeStampSavegame Migrated { get; } = new(new TimeStampSavegameData());
        public ReactiveProperty<TutorialState> Tutorial { get; } = new(TutorialState.AfterTutorial);
        public ConnectivityServiceStandin Connectivity { get; } = new();
        public IapPackageAvailabilityModel Model { get; } = new();
        public SuperCashConversionOfferSchedulerModel Schedule { get; }
        public LocalIapStatisticsModel Statistics { get; }

        /// <summary>
        /// Builds the parts but starts nothing. A test writes its stamps, flags and purchases
        /// between this constructor and Start.
        /// </summary>
        public ConversionRig(DateTime localNow)
        {
            // A local now of 12:00 is 10:00 UTC here; the gap makes a mix-up of the two kinds of
            // stamp change the outcome.
            Clock = new OfferClockRig(localNow, utcOffsetHours: 2);
            Connectivity.SetConnected(true);
            Connectivity.AddTo(D);
            Model.AddTo(D);
            Schedule = new SuperCashConversionOfferSchedulerModel(Save.OfferStartTimedSavegame.ExpirationTime, Save.OfferExpirationTimedSavegame.ExpirationTime,
                new ReactiveProperty<DateTime>(), new Dictionary<LimitedOfferType, IOfferChooser>
                {
                    [LimitedOfferType.SuperCash] = new SuperCashConversionOfferChooser(Save.HasPurchasedOfferOwnershipSavegame.IsPurchased),
                }, Clock, Clock.Fake).AddTo(D);
            Statistics = new LocalIapStatisticsModel(Purchases).AddTo(D);
        }

        public void Start()
        {
            // Setup reads the prepared window first, so the rule created next meets a schedule
            // that is already running.
            Schedule.Setup();
            new SuperCashConversionOfferPackageAvailabilityController(Model, Schedule, Save.HasPurchasedOfferOwnershipSavegame.IsPurchased, Tutorial, Statistics,
                new TimestampModel(Dismissed).AddTo(D), new TimestampModel(Migrated).AddTo(D), Connectivity, Clock, Clock.Zone).AddTo(D);
        }

        public void Dispose() => D.Dispose();
    }

    /// <summary>
    /// Local noon is 10:00 UTC, the window runs from 11:00 to 11:00 the next day, and the dismissal
    /// is stamped 09:00 UTC.
    /// </summary>
    [Fact]
    public void The_conversion_offer_runs_its_24_hour_window_for_non_buyers_but_not_24_hours_or_more_after_its_pop_up_was_dismissed()
    {
        var now = new DateTime(2026, 3, 10, 12, 0, 0);
        using (var rig = new ConversionRig(now))
        {
            // Eight days is past the seven-day wait after migration, so that condition plays no
            // part here.
            rig.Migrated.SetDateTime(now.AddDays(-8));                          // local wall-clock time
            // The pop-up opened the window an hour ago and was dismissed at once (stamped in UTC).
            rig.Dismissed.SetDateTime(rig.Clock.ClientUtcNow.AddHours(-1));
            rig.Save.OfferStartTimedSavegame.ExpirationTime.Value = now.AddHours(-1);
            rig.Save.OfferExpirationTimedSavegame.ExpirationTime.Value = now.AddHours(23);
            rig.Start();
            Assert.True(rig.Model.IsAvailable.CurrentValue);
            // 23.5 h after the dismissal: still on sale (the UTC stamp read against the local now, two hours ahead, would be 25.5 h old).
            rig.Clock.CheckAt(now.AddHours(22.5));
            Assert.True(rig.Model.IsAvailable.CurrentValue);
            // Window end and dismissal limit meet at this instant: 11:00 local is 09:00 UTC,
            // exactly 24 hours after the dismissal.
            rig.Clock.CheckAt(now.AddHours(23));
            Assert.False(rig.Model.IsAvailable.CurrentValue, "the window is over");
        }
        using (var rig = new ConversionRig(now))
        {
            rig.Migrated.SetDateTime(now.AddDays(-8));
            // A window the schedule opened by itself, 30 hours after the last dismissal: not offered.
            rig.Dismissed.SetDateTime(rig.Clock.ClientUtcNow.AddHours(-30));
            rig.Save.OfferStartTimedSavegame.ExpirationTime.Value = now.AddHours(-1);
            rig.Save.OfferExpirationTimedSavegame.ExpirationTime.Value = now.AddHours(23);
            rig.Start();
            // Proves that the window itself is open, so the refusal on the next line comes from
            // the 30-hour-old dismissal.
            Assert.True(rig.Schedule.CurrentOfferTimeLeft.CurrentValue > TimeSpan.Zero);
            Assert.False(rig.Model.IsAvailable.CurrentValue);
        }
    }

    /// <summary>
    /// Each situation alters one thing in an otherwise sellable setup. The two migration rows mark
    /// the limit: 6 days 23 hours is refused, exactly 7 days is accepted.
    /// </summary>
    [Theory]
    [InlineData("bought anything", false)]
    [InlineData("bought the offer", false)]
    [InlineData("super-cash features locked", false)]
    [InlineData("offline", false)]
    [InlineData("migrated 7 days less 1 hour ago", false)]
    [InlineData("migrated 7 days ago", true)]
    public void The_conversion_offer_waits_seven_days_after_the_migration_and_is_only_for_players_who_never_bought(string situation, bool available)
    {
        var now = new DateTime(2026, 3, 10, 12, 0, 0);
        using var rig = new ConversionRig(now);
        // Seven days as elapsed time: the local stamp converted to UTC, not subtracted from the local now as it stands.
        rig.Migrated.SetDateTime(situation == "migrated 7 days less 1 hour ago" ? now.AddDays(-7).AddHours(1) : now.AddDays(-7));
        // A recent dismissal and a window begun five minutes ago keep both time limits satisfied
        // in all rows.
        rig.Dismissed.SetDateTime(rig.Clock.ClientUtcNow.AddMinutes(-5));
        rig.Save.OfferStartTimedSavegame.ExpirationTime.Value = now.AddMinutes(-5);
        rig.Save.OfferExpirationTimedSavegame.ExpirationTime.Value = now.AddHours(23);
        // Adds to the purchase record and leaves the offer's own bought flag alone; the next line
        // does the opposite, so the two inputs are tested apart.
        if (situation == "bought anything") LocalIapStatisticsModel.Add(rig.Purchases, BundleId.SuperCashBundleSmall, rig.Clock.ClientUtcNow.AddDays(-1), null);
        if (situation == "bought the offer") rig.Save.HasPurchasedOfferOwnershipSavegame.IsPurchased.Value = true;
        if (situation == "super-cash features locked") rig.Tutorial.Value = TutorialState.TutorialRunning;
        if (situation == "offline") rig.Connectivity.SetConnected(false);
        // Comes after the changes above, so the rule meets them at construction and the result can
        // be read without moving the clock.
        rig.Start();
        Assert.Equal(available, rig.Model.IsAvailable.CurrentValue);
    }
}
