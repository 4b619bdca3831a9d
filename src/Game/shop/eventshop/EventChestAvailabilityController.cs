using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Timing;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Shop.Availability;
using _Scripts.Entities.Ui.Availability;
using R3;

namespace _Scripts.Entities.Shop.EventShop;

/// <summary>
/// The day rule of the event shop's boost offers: the 4x four-hour and the 3x three-day boosts are offered on odd days
/// of the month, the 6x two-hour and the 7x week-long ones on even days, by the client's local date. The rule runs
/// again whenever the boost's kind or the boost offers' timestamp changes (the countdown moves it to the next local
/// midnight when it passes, which is when the day changes). Any other kind has no day and fails.
/// </summary>
public sealed class EventChestAvailabilityController : AbstractIapPackageAvailabilityController
{
    private readonly ConsumableBoostModel _boost;
    private readonly ITimeService _time;

    public EventChestAvailabilityController(IapPackageAvailabilityModel model, ConsumableBoostModel boost, ITimeService time, TimestampModel eventBoostOffersTimestamp)
        : base(model)
    {
        _boost = boost ?? throw new ArgumentNullException(nameof(boost));
        _time = time ?? throw new ArgumentNullException(nameof(time));
        ArgumentNullException.ThrowIfNull(eventBoostOffersTimestamp);
        Observable.Merge(boost.BoostType.AsUnitObservable(), eventBoostOffersTimestamp.Timestamp.AsUnitObservable()).Subscribe(_ => UpdateIsAvailable()).AddTo(Disposer);
    }

    public void UpdateIsAvailable() => Model.UpdateIsAvailable(ShowEventBoostOfferForCurrentDay(_boost.BoostType.CurrentValue, _time.ClientLocalNow));

    public static bool ShowEventBoostOfferForCurrentDay(ConsumableBoostType consumableBoostType, DateTime localNow) => consumableBoostType switch
    {
        ConsumableBoostType.Factor_4x_14400s or ConsumableBoostType.Factor_3x_259200s => localNow.Day % 2 == 1,
        ConsumableBoostType.Factor_6x_7200s or ConsumableBoostType.Factor_7x_604800s => localNow.Day % 2 == 0,
        _ => throw new ArgumentOutOfRangeException(nameof(consumableBoostType), consumableBoostType, "The event shop offers no boost of this kind."),
    };
}
