using _Scripts.Core.Services.Time;
using _Scripts.Core.Shop.Availability;
using _Scripts.Core.Shop.Offers.Choosers;
using _Scripts.Core.Shop.Offers.Schedules;
using _Scripts.Entities.Ui.Availability;
using R3;

namespace _Scripts.Entities.Shop.Offers.Schedules;

/// <summary>
/// A one-time offer (the chest or the boost offer): a new window may open any time after the last one ended while the
/// offer's package is available, with no date rule; its countdown runs only once the offer has been shown. When a window is replaced, the chooser hears of it only if the
/// offer was shown.
/// </summary>
public sealed class OneTimeOfferSchedulerModel(
    ReactiveProperty<DateTime> offerStartTime,
    ReactiveProperty<DateTime> offerExpirationTime,
    ReadOnlyReactiveProperty<DateTime> savegameCreatedDate,
    IReadOnlyDictionary<LimitedOfferType, IOfferChooser> offerChoosers,
    IapPackageAvailabilityModel availability,
    ReadOnlyReactiveProperty<bool> hasShownOffer,
    ITimeService time,
    TimeProvider clock) : AbstractLimitedOfferScheduleModel(offerStartTime, offerExpirationTime, savegameCreatedDate, offerChoosers, time, clock)
{
    private readonly IReadOnlyList<LimitedOfferType> _types = offerChoosers.Keys.ToList();

    public override IReadOnlyList<LimitedOfferType> ScheduledOfferTypes => _types;

    public override LimitedOfferType GetCurrentOfferType() => _types[0];

    public override bool GetIsDayWithScheduledOffer(DateTime now) => true;

    public override bool ShouldScheduleNewOffer(DateTime now) => now > EndExpirationTime.CurrentValue && availability.IsAvailable.CurrentValue;

    /// <summary>
    /// Until the offer is first shown its countdown has not begun: while it is on sale it has its whole length left
    /// (waiting behind the start's greeting costs it nothing); its first showing starts the window.
    /// </summary>
    protected override TimeSpan TimeLeftAt(DateTime now) =>
        hasShownOffer.CurrentValue ? base.TimeLeftAt(now)
        : availability.IsAvailable.CurrentValue ? TimeSpan.FromHours(CurrentOfferTypeChooser.GetOfferDurationInHours())
        : TimeSpan.Zero;

    public override void OnOfferExpired()
    {
        if (hasShownOffer.CurrentValue) base.OnOfferExpired();
    }
}
