using _Scripts.Core.Services.Time;
using _Scripts.Core.Shop.Availability;
using _Scripts.Core.Shop.Offers.Choosers;
using _Scripts.Core.Shop.Offers.Schedules;
using R3;

namespace _Scripts.Entities.Shop.Offers.Schedules;

/// <summary>
/// A schedule whose offer days come every few days since the save game was created: a day is an offer day when the
/// local dates between the creation and today, in whole days, are a multiple of <see cref="SchedulingRythmInDays"/>.
/// The creation stamp is stored in UTC and counted as a local date, like every other calendar rule of the offers.
/// </summary>
public abstract class AbstractRegularIntervalSchedulerModel(
    ReactiveProperty<DateTime> offerStartTime,
    ReactiveProperty<DateTime> offerExpirationTime,
    ReadOnlyReactiveProperty<DateTime> savegameCreatedDate,
    IReadOnlyDictionary<LimitedOfferType, IOfferChooser> offerChoosers,
    ITimeService time,
    TimeProvider clock) : AbstractLimitedOfferScheduleModel(offerStartTime, offerExpirationTime, savegameCreatedDate, offerChoosers, time, clock)
{
    public abstract int SchedulingRythmInDays { get; }

    /// <summary>Whole local days from the save game's creation date to <paramref name="now"/>'s date.</summary>
    protected int DaysSinceCreation(DateTime now) => (now.Date - SavegameCreatedLocalDate).Days;

    public override bool GetIsDayWithScheduledOffer(DateTime now) => DaysSinceCreation(now) % SchedulingRythmInDays == 0;
}
