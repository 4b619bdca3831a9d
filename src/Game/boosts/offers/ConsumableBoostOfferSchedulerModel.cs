/*
 * Limits the consumable-boost offer to two weekdays and one offer type. The start and expiry
 * properties, the choosers and the clocks go straight to the base schedule, which can ask the
 * overrides here whether a day counts and what to offer on it.
 */
using _Scripts.Core.Services.Time;
using _Scripts.Core.Shop.Availability;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Shop.Offers.Choosers;
using _Scripts.Core.Shop.Offers.Schedules;
using R3;

namespace _Scripts.Entities.Boosts.Offers;

/// <summary>The schedule of one consumable-boost offer bundle: a window on Fridays and Mondays, to the end of the day.</summary>
public sealed class ConsumableBoostOfferSchedulerModel(
    BundleId bundleId,
    ReactiveProperty<DateTime> offerStartTime,
    ReactiveProperty<DateTime> offerExpirationTime,
    ReadOnlyReactiveProperty<DateTime> savegameCreatedDate,
    IReadOnlyDictionary<LimitedOfferType, IOfferChooser> offerChoosers,
    ITimeService time,
    TimeProvider clock) : AbstractLimitedOfferScheduleModel(offerStartTime, offerExpirationTime, savegameCreatedDate, offerChoosers, time, clock)
{
    public BundleId BundleId { get; } = bundleId;

    public override IReadOnlyList<LimitedOfferType> ScheduledOfferTypes { get; } = [LimitedOfferType.ConsumableBoosts];

    public override LimitedOfferType GetCurrentOfferType() => LimitedOfferType.ConsumableBoosts;

    /// <summary>
    /// Tests the date exactly as passed, with no time-zone conversion: Monday 00:00 through 23:59
    /// passes, Tuesday 00:00 does not.
    /// </summary>
    public override bool GetIsDayWithScheduledOffer(DateTime now) => now.DayOfWeek is DayOfWeek.Friday or DayOfWeek.Monday;
}
