using _Scripts.Services.Time;
using R3;

namespace _Scripts.Entities.Shop;

/// <summary>
/// The schedule of one super-gem offer bundle. The super-gem schedules share one chooser, which sells one bundle per
/// weekday: this schedule opens a window on the days the chooser names its bundle.
/// </summary>
public sealed class SuperGemOfferSchedulerModel(
    BundleId bundleId,
    ReactiveProperty<DateTime> offerStartTime,
    ReactiveProperty<DateTime> offerExpirationTime,
    ReadOnlyReactiveProperty<DateTime> savegameCreatedDate,
    IReadOnlyDictionary<LimitedOfferType, IOfferChooser> offerChoosers,
    ITimeService time,
    TimeProvider clock) : AbstractLimitedOfferScheduleModel(offerStartTime, offerExpirationTime, savegameCreatedDate, offerChoosers, time, clock)
{
    public BundleId BundleId { get; } = bundleId;

    public override IReadOnlyList<LimitedOfferType> ScheduledOfferTypes { get; } = [LimitedOfferType.SuperGems];

    public override LimitedOfferType GetCurrentOfferType() => LimitedOfferType.SuperGems;

    public override bool GetIsDayWithScheduledOffer(DateTime now) => CurrentOfferTypeChooser.GetOffer().PackageName == BundleId;
}
