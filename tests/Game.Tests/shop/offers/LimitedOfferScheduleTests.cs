/*
 * Drives the limited-offer schedules and their choosers without a running game. A clock rig
 * supplies local time and zone; tests move it with CheckAt, then read whether a window is open and
 * when it ends. Started calls Setup, which already makes a first check, so the clock, the creation
 * date and the saved window must be ready before it. Stub choosers serve where only time matters,
 * and real ones on a fresh savegame where ownership or the choice of bundle matters. Some tests
 * skip Setup and ask the schedule directly.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Models;
using _Scripts.Core.Prestige.Enums;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Shop.Availability;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Shop.Offers.Choosers;
using _Scripts.Core.Shop.Offers.Schedules;
using _Scripts.Entities.Prestige.Trophies;
using _Scripts.Entities.Shop.Offers;
using _Scripts.Entities.Shop.Offers.Choosers;
using _Scripts.Entities.Shop.Offers.Schedules;
using _Scripts.Entities.Shop.Purchases.Items;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Services.Savegame.Builder;
using _Scripts.Services.Savegame.Wrappers.Districts;
using _Scripts.Services.Savegame.Wrappers.Offers;
using _Scripts.Services.Savegame.Wrappers.Root;
using Game.Tests.Savegame;
using R3;

namespace Game.Tests.Shop.Offers;

/// <summary>
/// The limited-offer schedules on a fixed clock and zone: when windows open and end, the offer days, and what the
/// choosers make of purchases. 2026-03-02 is a Monday, 2026-03-07 a Saturday.
/// </summary>
public sealed class LimitedOfferScheduleTests : IDisposable
{
    /// <summary>
    /// Holds the schedules and models of one test, so that their subscriptions end with it.
    /// </summary>
    private readonly CompositeDisposable _disposer = new();

    public void Dispose() => _disposer.Dispose();

    /// <summary>
    /// Builds the data of a new game with the real builder. The kit is disposed on return, and only
    /// the payload is handed on.
    /// </summary>
    private static PayloadSavegame NewGame()
    {
        using var kit = new SavegameKit();
        return new PayloadSavegame(new SavegameBuilder(kit.MetaDataSetter, kit.Time, SavegameKit.Tables.Value, kit.Clock).CreatePayloadSavegameData());
    }

    /// <summary>
    /// Returns the schedule after its first check, so a window may already be open when the caller
    /// gets it.
    /// </summary>
    private T Started<T>(T schedule) where T : AbstractLimitedOfferScheduleModel
    {
        // Registered before Setup, so the schedule is disposed even if Setup throws.
        schedule.AddTo(_disposer);
        schedule.Setup();
        return schedule;
    }

    /// <summary>
    /// Makes a trophy schedule whose offer days come every given number of days, counted from the
    /// creation date as day 0. With 2, days 0, 2 and 4 are offer days.
    /// </summary>
    private TrophiesLimitedOfferScheduleModel EveryFewDays(OfferClockRig clock, ReactiveProperty<DateTime> created, int days, IOfferChooser chooser,
        ScheduleLimitedOfferSavegame? window = null)
    {
        // Without a window of its own, a test gets a new one, so no test inherits another's times.
        window ??= OfferSaves.Window();
        return Started(new TrophiesLimitedOfferScheduleModel(window.OfferStartTimedSavegame.ExpirationTime, window.OfferExpirationTimedSavegame.ExpirationTime, created,
            new Dictionary<LimitedOfferType, IOfferChooser> { [LimitedOfferType.Trophies] = chooser }, new TrophiesLimitedOfferConfig { SchedulingRythmInDays = days },
            clock, clock.Fake));
    }

    [Fact]
    public void A_24_hour_window_opened_at_ten_ends_at_midnight_and_the_next_opens_only_on_a_later_offer_day()
    {
        var clock = new OfferClockRig(new DateTime(2026, 3, 2, 10, 0, 0));
        var chooser = new StubChooser(BundleId.TrophyOffer_MarketCapacity);
        // Created at 08:00 on the same date, so this is day 0, an offer day, and Setup opens the
        // window at 10:00.
        var schedule = EveryFewDays(clock, clock.CreatedAtLocal(new DateTime(2026, 3, 2, 8, 0, 0)), 2, chooser);

        Assert.True(schedule.IsCurrentOfferValid.CurrentValue);
        // 24 hours from 10:00 would reach 10:00 on 3 March; the window is cut at the last
        // millisecond of 2 March, which leaves 13:59:59.999.
        Assert.Equal(new DateTime(2026, 3, 2, 23, 59, 59, 999), schedule.EndExpirationTime.CurrentValue);
        Assert.Equal(new TimeSpan(0, 13, 59, 59, 999), schedule.CurrentOfferTimeLeft.CurrentValue);
        // The chooser's count is already 1 with the first window just opened, and 2 once the
        // second has opened: one for each window.
        Assert.Equal(1, chooser.Expired);

        // The end itself no longer belongs to the window: at exactly 23:59:59.999 the offer is
        // over.
        clock.CheckAt(new DateTime(2026, 3, 2, 23, 59, 59, 999));
        Assert.False(schedule.IsCurrentOfferValid.CurrentValue);
        // 3 March is day 1, which a rhythm of two days leaves out.
        clock.CheckAt(new DateTime(2026, 3, 3, 12, 0, 0));
        Assert.False(schedule.IsCurrentOfferValid.CurrentValue);

        // 4 March is day 2. The window starts at the moment of the check, one second past
        // midnight, and not at midnight itself.
        clock.CheckAt(new DateTime(2026, 3, 4, 0, 0, 1));
        Assert.True(schedule.IsCurrentOfferValid.CurrentValue);
        Assert.Equal(new DateTime(2026, 3, 4, 0, 0, 1), schedule.StartExpirationTime.CurrentValue);
        Assert.Equal(2, chooser.Expired);

        // A purchase ends the offer; with no offer to make, no window opens.
        schedule.SetCurrentOfferBought();
        Assert.False(schedule.IsCurrentOfferValid.CurrentValue);
    }

    [Fact]
    public void Offer_days_count_local_dates_since_the_save_game_was_created_in_utc()
    {
        // Created 2026-03-01 20:00 UTC, which is 2026-03-02 06:00 in this zone (UTC+10). Read literally (the stored date
        // unconverted, less the time of day) 2026-03-04 10:00 would be three days on, an offer day; in local dates it is two.
        var clock = new OfferClockRig(new DateTime(2026, 3, 4, 10, 0, 0), utcOffsetHours: 10);
        // The rhythm is three days. With the creation on 2 March in local time, 4 March is day 2
        // and has no offer.
        var schedule = EveryFewDays(clock, OfferClockRig.CreatedAtUtc(new DateTime(2026, 3, 1, 20, 0, 0)), 3, new StubChooser(BundleId.TrophyOffer_MarketCapacity));

        Assert.False(schedule.IsCurrentOfferValid.CurrentValue);
        // 5 March is day 3 in local dates, so the window opens just after local midnight.
        clock.CheckAt(new DateTime(2026, 3, 5, 0, 0, 1));
        Assert.True(schedule.IsCurrentOfferValid.CurrentValue);
    }

    [Theory]
    [InlineData(0, LimitedOfferType.InstantCash)]
    [InlineData(1, LimitedOfferType.SuperCash)]
    [InlineData(2, LimitedOfferType.InstantCash)]
    [InlineData(7, LimitedOfferType.SuperCash)]
    public void Instant_cash_sells_on_even_days_and_super_cash_on_odd_days(int day, LimitedOfferType type)
    {
        // Creation at 23:30 and a check at 00:15 show that dates are counted, not spans of 24
        // hours. For day 1 only 45 minutes have passed, yet it counts as one day and gives super
        // cash. For day 7 the count is odd again.
        var created = new DateTime(2026, 3, 2, 23, 30, 0);
        var clock = new OfferClockRig(created.Date.AddDays(day).AddHours(0.25));
        var window = OfferSaves.Window();
        // Setup is not called: the type follows from the dates alone, and no window has to be
        // open.
        var schedule = new InstantAndSuperCashLimitedOfferScheduleModel(window.OfferStartTimedSavegame.ExpirationTime, window.OfferExpirationTimedSavegame.ExpirationTime,
            clock.CreatedAtLocal(created), new Dictionary<LimitedOfferType, IOfferChooser>
            {
                [LimitedOfferType.InstantCash] = new StubChooser(BundleId.F1_InstantCashOffer),
                [LimitedOfferType.SuperCash] = new StubChooser(BundleId.Small_SuperCashOffer),
            }, new InstantAndSuperCashOfferConfig { SchedulingRythmInDays = 1 }, clock, clock.Fake).AddTo(_disposer);

        // With day 2 the remainder by two is 0, which gives instant cash; with day 7 it is 1,
        // which gives super cash.
        Assert.Equal(type, schedule.GetCurrentOfferType());
    }

    [Fact]
    public void A_new_save_game_resets_the_window_before_the_next_check()
    {
        var clock = new OfferClockRig(new DateTime(2026, 3, 2, 10, 0, 0));
        var created = clock.CreatedAtLocal(new DateTime(2026, 3, 2, 8, 0, 0));
        // With a rhythm of five days, no later offer day can be mistaken for the effect of the new
        // creation date.
        var schedule = EveryFewDays(clock, created, 5, new StubChooser(BundleId.TrophyOffer_MarketCapacity));
        clock.CheckAt(new DateTime(2026, 3, 2, 12, 0, 0));
        // Ends the window at 12:00, so the game is without an offer when the creation date
        // changes.
        schedule.SetExpirationTimeToNow();
        Assert.False(schedule.IsCurrentOfferValid.CurrentValue);

        // Created now: the stored window is cleared and today is day 0 again, so a window opens at once.
        created.Value = clock.CreatedAtLocal(new DateTime(2026, 3, 2, 12, 0, 0)).Value;
        // No CheckAt comes before this: setting the creation date is enough to reset the window
        // and check again.
        Assert.True(schedule.IsCurrentOfferValid.CurrentValue);
        // The start is 12:00, the time of the reset, and not the 10:00 of the first window.
        Assert.Equal(new DateTime(2026, 3, 2, 12, 0, 0), schedule.StartExpirationTime.CurrentValue);
    }

    [Fact]
    public void The_weekend_window_runs_from_saturday_nine_to_sunday_midnight_a_purchase_hides_it_and_the_next_weekend_sells_the_other_size()
    {
        var game = NewGame();
        // One second before nine on Saturday, so the first check finds no offer and the next one,
        // at 09:00:00, does.
        var clock = new OfferClockRig(new DateTime(2026, 3, 7, 8, 59, 59));
        var weekend = game.WeekendWidgetOfferSavegame;
        var chooser = new WeekendWidgetOfferChooser(weekend, District.GeneralDistrict, clock, () => true, () => true);
        var schedule = Started(new WeekendWidgetOfferSchedulerModel(weekend.WeekendWidgetOfferStartTimedSavegame.ExpirationTime,
            weekend.WeekendWidgetOfferExpirationTimedSavegame.ExpirationTime, clock.CreatedAtLocal(new DateTime(2026, 1, 1)),
            new Dictionary<LimitedOfferType, IOfferChooser> { [LimitedOfferType.WeekendWidget] = chooser }, clock, clock.Fake));
        Assert.False(schedule.IsCurrentOfferValid.CurrentValue);

        // The opening time itself belongs to the window.
        clock.CheckAt(new DateTime(2026, 3, 7, 9, 0, 0));
        Assert.True(schedule.IsCurrentOfferValid.CurrentValue);
        // 39 hours would run to Monday 00:00; the window is cut at the end of Sunday.
        Assert.Equal(new DateTime(2026, 3, 8, 23, 59, 59, 999), schedule.EndExpirationTime.CurrentValue);
        // The small bundle comes first; its counterpart follows on the next weekend.
        Assert.Equal(BundleId.D1_WeekendWidgetOffer_Small, chooser.GetOffer().PackageName);

        clock.CheckAt(new DateTime(2026, 3, 7, 12, 0, 0));
        schedule.SetCurrentOfferBought();
        Assert.False(schedule.IsCurrentOfferValid.CurrentValue);
        // Sunday 10:00 is still within the weekend's hours, so only the purchase keeps the offer
        // away.
        clock.CheckAt(new DateTime(2026, 3, 8, 10, 0, 0));
        Assert.False(schedule.IsCurrentOfferValid.CurrentValue);

        // A week later the purchase no longer blocks the window, and the chooser has moved on from
        // the small bundle to the big one.
        clock.CheckAt(new DateTime(2026, 3, 14, 9, 0, 0));
        Assert.True(schedule.IsCurrentOfferValid.CurrentValue);
        Assert.Equal(BundleId.D1_WeekendWidgetOffer_Big, chooser.GetOffer().PackageName);
    }

    [Fact]
    public void The_conversion_window_lasts_24_hours_across_midnight_and_reopens_only_72_hours_after_it_ended()
    {
        var game = NewGame();
        // Opening at 20:00 puts midnight inside the 24 hours, which tells this window apart from
        // those cut at the end of the day.
        var clock = new OfferClockRig(new DateTime(2026, 3, 2, 20, 0, 0));
        var save = game.SuperCashConversionTimeLimitedOfferSavegame;
        var schedule = Started(new SuperCashConversionOfferSchedulerModel(save.OfferStartTimedSavegame.ExpirationTime, save.OfferExpirationTimedSavegame.ExpirationTime,
            clock.CreatedAtLocal(new DateTime(2026, 1, 1)),
            new Dictionary<LimitedOfferType, IOfferChooser> { [LimitedOfferType.SuperCash] = new SuperCashConversionOfferChooser(save.HasPurchasedOfferOwnershipSavegame.IsPurchased) },
            clock, clock.Fake));

        Assert.True(schedule.IsCurrentOfferValid.CurrentValue);
        // The end is 20:00 on the next day, a full 24 hours after the opening.
        Assert.Equal(new DateTime(2026, 3, 3, 20, 0, 0), schedule.EndExpirationTime.CurrentValue);
        // One hour past midnight the window must still be open.
        clock.CheckAt(new DateTime(2026, 3, 3, 1, 0, 0));
        Assert.True(schedule.IsCurrentOfferValid.CurrentValue);
        // One second after the end, the offer is gone.
        clock.CheckAt(new DateTime(2026, 3, 3, 20, 0, 1));
        Assert.False(schedule.IsCurrentOfferValid.CurrentValue);

        // The wait runs from the end of the window: 3 March 20:00 plus 72 hours is 6 March 20:00.
        // One second earlier it is still closed.
        clock.CheckAt(new DateTime(2026, 3, 6, 19, 59, 59));
        Assert.False(schedule.IsCurrentOfferValid.CurrentValue);
        // At exactly 72 hours the wait is over, so the limit itself counts as reached.
        clock.CheckAt(new DateTime(2026, 3, 6, 20, 0, 0));
        Assert.True(schedule.IsCurrentOfferValid.CurrentValue);
    }

    [Fact]
    public void The_72_hours_are_elapsed_time_across_a_change_to_summer_time()
    {
        // A zone that moves from +1 to +2 on 2026-03-29 at 02:00: wall clocks gain an hour, elapsed time does not.
        var rule = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(new DateTime(2026, 1, 1), new DateTime(2026, 12, 31), TimeSpan.FromHours(1),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 29), TimeZoneInfo.TransitionTime.CreateFixedDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 25));
        // The zone is built by hand, so the test does not depend on the time zone data of the
        // machine.
        var zone = TimeZoneInfo.CreateCustomTimeZone("Summer", TimeSpan.FromHours(1), "Summer", "Winter", "Summer", [rule]);
        // 20:00 on 27 March is 19:00 UTC at +1. 72 hours later on the wall clock it is 20:00 on 30
        // March, now 18:00 UTC at +2, which is 71 hours on.
        var end = new DateTime(2026, 3, 27, 20, 0, 0);

        // 72 wall-clock hours later only 71 have passed.
        Assert.Equal(TimeSpan.FromHours(71), OfferClock.ElapsedBetweenLocal(end, end.AddHours(72), zone));
        // DateTime.MinValue as the earlier time gives the longest possible span, so any required
        // wait counts as over.
        Assert.Equal(TimeSpan.MaxValue, OfferClock.ElapsedBetweenLocal(DateTime.MinValue, end, zone));
    }

    [Fact]
    public void A_trophy_offers_trophy_owned_by_its_purchase_or_any_other_way_ends_the_shown_offer_at_once()
    {
        var game = NewGame();
        var trophies = game.RegularTrophiesSavegame;
        var clock = new OfferClockRig(new DateTime(2026, 3, 2, 10, 0, 0));
        // The real chooser is needed here, since the test turns on which trophy the savegame names
        // as the one on show.
        var chooser = new TrophiesOfferChooser(trophies, () => true, () => true, () => true);
        // The rhythm of one day makes each day an offer day, so only ownership can end the window.
        var schedule = EveryFewDays(clock, clock.CreatedAtLocal(new DateTime(2026, 3, 2, 8, 0, 0)), 1, chooser,
            new ScheduleLimitedOfferSavegame(new() { OfferStartTimedSavegameData = new(), OfferExpirationTimedSavegameData = new() }));
        // Each model wraps the ownership entry of the savegame itself, so a purchase through the
        // model and a flag set in the savegame concern the same trophy.
        var ownership = trophies.AllTrophiesSavegame.AllTrophies.ToDictionary(t => t.Trophy.Value, t => new OwnershipModel(t.OwnershipSavegame).AddTo(_disposer));
        var bus = new ReactiveEventBus();
        // Makes the processor that delivers one trophy; all of them share the bus, the chooser and
        // the schedule.
        TrophyLimitedOfferItemProcessor Processor(Trophy trophy) => new TrophyLimitedOfferItemProcessor(new TrophyItemModel(ItemId.Chest_Medium, trophy,
            TrophyRarity.Common, 1), ownership, null, new TrophyPurchaseModel().AddTo(_disposer), bus, chooser, schedule, trophies.AllTrophiesSavegame).AddTo(_disposer);
        // Warehouse capacity is not the trophy on show, while the next processor's trophy is.
        var warehouse = Processor(Trophy.WarehouseCapacity);
        var shown = Processor(Trophy.MarketLoadingSpeed);
        Assert.True(schedule.IsCurrentOfferValid.CurrentValue);
        // The new window moved the shown position on from 0 to 1: the market loading speed offer.
        Assert.Equal(BundleId.TrophyOffer_MarketLoadingSpeed, chooser.GetOffer().PackageName);

        // Another trophy delivered leaves the shown offer running.
        warehouse.Purchase();
        // The delivery did take place, so the window staying open is not due to a purchase that
        // failed.
        Assert.True(ownership[Trophy.WarehouseCapacity].IsPurchased.CurrentValue);
        Assert.True(schedule.IsCurrentOfferValid.CurrentValue);
        // The shown trophy won elsewhere ends it.
        Own(trophies, Trophy.MarketLoadingSpeed);
        // Closed without CheckAt: setting the ownership flag in the savegame is enough to end the
        // window.
        Assert.False(schedule.IsCurrentOfferValid.CurrentValue);

        // Delivered by its own offer: the trophy is owned and the offer's window ends; the offer is not counted bought here.
        var second = NewGame().RegularTrophiesSavegame;
        // A new savegame, chooser and schedule are needed, because the first game already owns the
        // trophy on show.
        var chooser2 = new TrophiesOfferChooser(second, () => true, () => true, () => true);
        var schedule2 = EveryFewDays(clock, clock.CreatedAtLocal(new DateTime(2026, 3, 2, 8, 0, 0)), 1, chooser2,
            new ScheduleLimitedOfferSavegame(new() { OfferStartTimedSavegameData = new(), OfferExpirationTimedSavegameData = new() }));
        var owned2 = second.AllTrophiesSavegame.AllTrophies.ToDictionary(t => t.Trophy.Value, t => new OwnershipModel(t.OwnershipSavegame).AddTo(_disposer));
        // Read after the schedule has opened its window and before the purchase, so the comparison
        // at the end covers the delivery alone.
        var bought = second.TrophyOffersBoughtCountSavegame.Count.Value;
        new TrophyLimitedOfferItemProcessor(new TrophyItemModel(ItemId.Chest_Medium, Trophy.MarketLoadingSpeed, TrophyRarity.Common, 1), owned2, null,
            new TrophyPurchaseModel().AddTo(_disposer), bus, chooser2, schedule2, second.AllTrophiesSavegame).AddTo(_disposer).Purchase();
        Assert.True(owned2[Trophy.MarketLoadingSpeed].IsPurchased.CurrentValue);
        Assert.False(schedule2.IsCurrentOfferValid.CurrentValue);
        // Delivering the item ends the window but leaves the count of bought offers as it was.
        Assert.Equal(bought, second.TrophyOffersBoughtCountSavegame.Count.Value);
    }

    [Fact]
    public void The_trophy_offer_is_the_first_unowned_trophy_from_the_stored_position_and_none_once_all_are_owned()
    {
        var trophies = NewGame().RegularTrophiesSavegame;
        var chooser = new TrophiesOfferChooser(trophies, () => true, () => true, () => true);
        // Owns the trophies at positions 0 and 1, so the search from the stored position has to
        // pass over both.
        Own(trophies, Trophy.MarketCapacity);
        Own(trophies, Trophy.MarketLoadingSpeed);

        Assert.Equal(BundleId.TrophyOffer_MarketWalkingSpeed, chooser.GetOffer().PackageName);
        // The position found is kept in the savegame: it now stands at 2, the market walking speed
        // trophy.
        Assert.Equal(2, trophies.LastShownTrophyOfferTierSavegame.Level.Value);

        // These four and the two above make up all six trophies that the chooser can offer.
        foreach (var trophy in new[] { Trophy.MarketWalkingSpeed, Trophy.WarehouseCapacity, Trophy.WarehouseLoadingSpeed, Trophy.WarehouseWalkingSpeed })
            Own(trophies, trophy);
        // HasOffer answers quietly when nothing is left, while GetOffer throws, so callers must
        // ask HasOffer first.
        Assert.False(chooser.HasOffer());
        Assert.Equal("No valid trophy offer (all offers owned)!", Assert.Throws<InvalidOperationException>(() => chooser.GetOffer()).Message);
    }

    [Fact]
    public void A_type_the_schedule_does_not_run_fails_with_its_message_and_stores_nothing()
    {
        var clock = new OfferClockRig(new DateTime(2026, 3, 2, 10, 0, 0));
        var window = OfferSaves.Window();
        // The one-time offer needs an available package, which Available supplies; its check is
        // called directly instead of through Setup.
        var schedule = new OneTimeOfferSchedulerModel(window.OfferStartTimedSavegame.ExpirationTime, window.OfferExpirationTimedSavegame.ExpirationTime,
            new ReactiveProperty<DateTime>(), new Dictionary<LimitedOfferType, IOfferChooser> { [LimitedOfferType.Chest] = new ChestOneTimeOfferChooser(new(false), new(false)) },
            Available(), new ReactiveProperty<bool>(false), clock, clock.Fake).AddTo(_disposer);
        schedule.CheckOfferValidity();
        // The window just opened is measured next: 0.166667 hours is 600.0012 seconds, about ten
        // minutes.
        Assert.True(schedule.IsCurrentOfferValid.CurrentValue);
        // The one-time window is the chooser's 0.166667 hours, with no date rule.
        Assert.Equal(TimeSpan.FromHours(0.166667), schedule.EndExpirationTime.CurrentValue - schedule.StartExpirationTime.CurrentValue);

        // Shares the saved window that the one-time offer has just opened, so an unwanted write
        // would show in its start time.
        var wrong = new BrokenSchedule(window, clock);
        // Three days later that window has run out and the day counts as an offer day, so the
        // check goes on to the type and fails there.
        var error = Assert.Throws<InvalidOperationException>(() => wrong.CheckOfferValidity(new DateTime(2026, 3, 5, 10, 0, 0)));
        Assert.Equal("Scheduler is not responsible for this type of offer! Was Trophies in BrokenSchedule", error.Message);
        // The start is still 2 March 10:00 and not 5 March: the type is checked before anything is
        // stored.
        Assert.Equal(new DateTime(2026, 3, 2, 10, 0, 0), window.OfferStartTimedSavegame.ExpirationTime.Value);
    }

    /// <summary>
    /// A schedule at odds with itself: it declares chest offers but names trophies as the current
    /// type. A chooser for trophies is supplied, so the failure comes from the type check and not
    /// from a missing dictionary entry.
    /// </summary>
    private sealed class BrokenSchedule(ScheduleLimitedOfferSavegame window, OfferClockRig clock) : AbstractLimitedOfferScheduleModel(
        window.OfferStartTimedSavegame.ExpirationTime, window.OfferExpirationTimedSavegame.ExpirationTime, new ReactiveProperty<DateTime>(),
        new Dictionary<LimitedOfferType, IOfferChooser> { [LimitedOfferType.Trophies] = new StubChooser(BundleId.TrophyOffer_MarketCapacity) }, clock, clock.Fake)
    {
        public override IReadOnlyList<LimitedOfferType> ScheduledOfferTypes => [LimitedOfferType.Chest];
        public override LimitedOfferType GetCurrentOfferType() => LimitedOfferType.Trophies;
        // Makes each day an offer day, so that no date rule stops the check before it looks at the
        // type.
        public override bool GetIsDayWithScheduledOffer(DateTime now) => true;
    }

    /// <summary>
    /// Sets the flag explicitly, so the test does not depend on the state in which a new model
    /// starts.
    /// </summary>
    private static IapPackageAvailabilityModel Available()
    {
        var model = new IapPackageAvailabilityModel();
        model.UpdateIsAvailable(true);
        return model;
    }

    /// <summary>
    /// Marks a trophy as owned straight in the savegame, as if won outside any offer. Single throws
    /// if the trophy is missing or listed twice, so a wrong setup fails here.
    /// </summary>
    private static void Own(TrophiesSavegame trophies, Trophy trophy) =>
        trophies.AllTrophiesSavegame.AllTrophies.Single(t => t.Trophy.Value == trophy).OwnershipSavegame.IsPurchased.Value = true;
}
