using _Scripts.Core.Services.Time;
using _Scripts.Core.Shop.Availability;
using _Scripts.Core.Shop.Offers.Choosers;
using _Scripts.Core.Shop.Offers.Schedules;
using R3;

namespace _Scripts.Entities.Shop.Offers.Schedules;

/// <summary>
/// The vantor offer, which follows the event factory's times (UTC): a window opens while an event factory runs and the
/// last window has ended, and lasts until the event ends.
/// </summary>
public sealed class VantorLimitedOfferScheduleModel(
    ReactiveProperty<DateTime> offerStartTime,
    ReactiveProperty<DateTime> offerExpirationTime,
    ReadOnlyReactiveProperty<DateTime> savegameCreatedDate,
    IReadOnlyDictionary<LimitedOfferType, IOfferChooser> offerChoosers,
    IRunningEventFactory runningEvent,
    ITimeService time,
    TimeProvider clock) : AbstractLimitedOfferScheduleModel(offerStartTime, offerExpirationTime, savegameCreatedDate, offerChoosers, time, clock)
{
    public override IReadOnlyList<LimitedOfferType> ScheduledOfferTypes { get; } = [LimitedOfferType.VantorOffer];

    protected override DateTime Now => Time.ClientUtcNow;

    public override LimitedOfferType GetCurrentOfferType() => ScheduledOfferTypes[0];

    public override bool GetIsDayWithScheduledOffer(DateTime now) => true;

    public override bool ShouldScheduleNewOffer(DateTime now) => runningEvent.IsEventRunning && Now > EndExpirationTime.CurrentValue;

    public override void StartNewOffer(DateTime now) => StoreWindow(Now, runningEvent.CurrentEventEndUtc ?? Now);
}
