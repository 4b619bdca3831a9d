using _Scripts.Core.Services.Time;
using _Scripts.Core.Shop.Availability;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Shop.Offers.Choosers;
using _Scripts.Core.Shop.Offers.Schedules;
using R3;

namespace _Scripts.Entities.Shop.Offers.Schedules;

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
