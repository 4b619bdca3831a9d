using _Scripts.Core.Services.Time;
using _Scripts.Core.Shop.Availability;
using _Scripts.Core.Shop.Offers.Choosers;
using R3;

namespace _Scripts.Entities.Shop.Offers.Schedules;

/// <summary>
/// The instant-cash and super-cash offers of a district: every few days (<see cref="global::_Scripts.Entities.Shop.Offers.InstantAndSuperCashOfferConfig"/>),
/// instant cash on even days since the save game was created and super cash on odd days (local dates).
/// </summary>
public sealed class InstantAndSuperCashLimitedOfferScheduleModel(
    ReactiveProperty<DateTime> offerStartTime,
    ReactiveProperty<DateTime> offerExpirationTime,
    ReadOnlyReactiveProperty<DateTime> savegameCreatedDate,
    IReadOnlyDictionary<LimitedOfferType, IOfferChooser> offerChoosers,
    InstantAndSuperCashOfferConfig config,
    ITimeService time,
    TimeProvider clock) : AbstractRegularIntervalSchedulerModel(offerStartTime, offerExpirationTime, savegameCreatedDate, offerChoosers, time, clock)
{
    public override int SchedulingRythmInDays => config.SchedulingRythmInDays;

    public override IReadOnlyList<LimitedOfferType> ScheduledOfferTypes { get; } = [LimitedOfferType.InstantCash, LimitedOfferType.SuperCash];

    public override LimitedOfferType GetCurrentOfferType() => ScheduledOfferTypes[Math.Abs(DaysSinceCreation(Now)) % 2];
}
