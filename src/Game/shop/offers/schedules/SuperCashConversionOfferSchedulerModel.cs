using _Scripts.Core.Services.Time;
using _Scripts.Core.Shop.Availability;
using _Scripts.Core.Shop.Offers.Choosers;
using _Scripts.Core.Shop.Offers.Schedules;
using R3;

namespace _Scripts.Entities.Shop.Offers.Schedules;

/// <summary>
/// The super-cash conversion offer: a window of 24 hours (it may run past midnight), opened on its own only 72 hours or
/// more after the previous window ended. The 72 hours are an elapsed span, measured in UTC between the stored end and
/// now (both kept in local time), so a change of daylight-saving time neither shortens nor stretches it.
/// </summary>
public sealed class SuperCashConversionOfferSchedulerModel(
    ReactiveProperty<DateTime> offerStartTime,
    ReactiveProperty<DateTime> offerExpirationTime,
    ReadOnlyReactiveProperty<DateTime> savegameCreatedDate,
    IReadOnlyDictionary<LimitedOfferType, IOfferChooser> offerChoosers,
    ITimeService time,
    TimeProvider clock) : AbstractLimitedOfferScheduleModel(offerStartTime, offerExpirationTime, savegameCreatedDate, offerChoosers, time, clock)
{
    public const double MinimumHoursToScheduleNewOffer = 72;
    public const double OfferDurationInHours = 24;

    public override IReadOnlyList<LimitedOfferType> ScheduledOfferTypes { get; } = [LimitedOfferType.SuperCash];

    public override LimitedOfferType GetCurrentOfferType() => LimitedOfferType.SuperCash;

    public override bool GetIsDayWithScheduledOffer(DateTime now) => true;

    public override bool ShouldScheduleNewOffer(DateTime now) =>
        OfferClock.ElapsedBetweenLocal(EndExpirationTime.CurrentValue, now, Clock.LocalTimeZone) >= TimeSpan.FromHours(MinimumHoursToScheduleNewOffer)
        && base.ShouldScheduleNewOffer(now);

    public override DateTime GetNextExpirationDateTimeFromNow(DateTime now) => now.AddHours(OfferDurationInHours);
}
