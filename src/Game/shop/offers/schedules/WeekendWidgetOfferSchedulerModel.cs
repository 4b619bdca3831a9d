using _Scripts.Core.Services.Time;
using _Scripts.Core.Shop.Availability;
using _Scripts.Core.Shop.Offers.Choosers;
using _Scripts.Core.Shop.Offers.Schedules;
using R3;

namespace _Scripts.Entities.Shop.Offers.Schedules;

/// <summary>The weekend offer: a window from Saturday 09:00 (or any time on Sunday) to the end of that Sunday.</summary>
public sealed class WeekendWidgetOfferSchedulerModel(
    ReactiveProperty<DateTime> offerStartTime,
    ReactiveProperty<DateTime> offerExpirationTime,
    ReadOnlyReactiveProperty<DateTime> savegameCreatedDate,
    IReadOnlyDictionary<LimitedOfferType, IOfferChooser> offerChoosers,
    ITimeService time,
    TimeProvider clock) : AbstractLimitedOfferScheduleModel(offerStartTime, offerExpirationTime, savegameCreatedDate, offerChoosers, time, clock)
{
    public const int SaturdayOfferStartInHours = 9;

    public override IReadOnlyList<LimitedOfferType> ScheduledOfferTypes { get; } = [LimitedOfferType.WeekendWidget];

    public override LimitedOfferType GetCurrentOfferType() => LimitedOfferType.WeekendWidget;

    public override bool GetIsDayWithScheduledOffer(DateTime now) =>
        now.DayOfWeek == DayOfWeek.Sunday || (now.DayOfWeek == DayOfWeek.Saturday && now.Hour >= SaturdayOfferStartInHours);

    /// <summary>23:59:59.999 of the first Sunday from <paramref name="now"/>'s date on (today when today is Sunday).</summary>
    public override DateTime GetNextExpirationDateTimeFromNow(DateTime now)
    {
        var date = now.Date;
        while (date.DayOfWeek != DayOfWeek.Sunday) date = date.AddDays(1);
        return date.AddDays(1).AddMilliseconds(-1);
    }
}
