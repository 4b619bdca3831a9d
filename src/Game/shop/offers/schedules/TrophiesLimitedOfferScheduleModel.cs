/*
 * Schedules trophy offers at a fixed interval of days taken from the config. The base class turns
 * that interval into offer days, while this class supplies the number and the single offer type.
 */
using _Scripts.Core.Services.Time;
using _Scripts.Core.Shop.Availability;
using _Scripts.Core.Shop.Offers.Choosers;
using _Scripts.Entities.Shop.Offers.Choosers;
using R3;

namespace _Scripts.Entities.Shop.Offers.Schedules;

/// <summary>The trophy offers: a window every few days (<see cref="global::_Scripts.Entities.Shop.Offers.TrophiesLimitedOfferConfig"/>).</summary>
public sealed class TrophiesLimitedOfferScheduleModel(
    ReactiveProperty<DateTime> offerStartTime,
    ReactiveProperty<DateTime> offerExpirationTime,
    ReadOnlyReactiveProperty<DateTime> savegameCreatedDate,
    IReadOnlyDictionary<LimitedOfferType, IOfferChooser> offerChoosers,
    TrophiesLimitedOfferConfig config,
    ITimeService time,
    TimeProvider clock) : AbstractRegularIntervalSchedulerModel(offerStartTime, offerExpirationTime, savegameCreatedDate, offerChoosers, time, clock)
{
    /// <summary>
    /// Must not be zero, because the base class takes the day count's remainder by it. With 3, the
    /// creation day (0) and day 6 are offer days; day 7 leaves 1 and is not.
    /// </summary>
    public override int SchedulingRythmInDays => config.SchedulingRythmInDays;

    public override IReadOnlyList<LimitedOfferType> ScheduledOfferTypes { get; } = [LimitedOfferType.Trophies];

    public override LimitedOfferType GetCurrentOfferType() => LimitedOfferType.Trophies;

    /// <summary>The trophy offers' chooser, when this schedule runs the shop's own.</summary>
    public TrophiesOfferChooser? TrophiesChooser => Choosers.GetValueOrDefault(LimitedOfferType.Trophies) as TrophiesOfferChooser;
}
