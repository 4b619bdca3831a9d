using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Shop.Offers.Schedules;
using _Scripts.Core.Timing;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Shop.Availability;
using _Scripts.Entities.Shop.Statistics;
using _Scripts.Entities.Ui.Availability;
using R3;

namespace _Scripts.Entities.Shop.Offers.OneTime;

/// <summary>
/// The super-cash conversion offer, for players who never bought anything: available online while its window runs,
/// once the super-cash features are unlocked, at least <see cref="MinimumDaysSinceMigrated"/> days after the
/// migrated-to-133 stamp and less than <see cref="MaximumHoursSincePanelWasDismissed"/> hours after its pop-up was last
/// dismissed, until bought. Both spans are elapsed time: the dismissal is stored in UTC and read against the UTC now,
/// the migrated stamp is stored as local wall-clock time and is converted to UTC first. The rule is evaluated again
/// whenever an input changes and at each tick of the window's time left, so the 24 hours end on time.
/// </summary>
public sealed class SuperCashConversionOfferPackageAvailabilityController : AbstractIapPackageAvailabilityController
{
    public const double MinimumDaysSinceMigrated = 7.0;
    public const double MaximumHoursSincePanelWasDismissed = 24;

    public SuperCashConversionOfferPackageAvailabilityController(IapPackageAvailabilityModel model, AbstractLimitedOfferScheduleModel schedule,
        ReadOnlyReactiveProperty<bool> bought, ReadOnlyReactiveProperty<TutorialState> superCashFeaturesTutorial, LocalIapStatisticsModel purchases,
        TimestampModel popUpDismissedUtc, TimestampModel migratedToVersion133Local, IConnectivityService connectivity, ITimeService time, TimeZoneInfo localZone)
        : base(model)
    {
        ArgumentNullException.ThrowIfNull(schedule);
        ArgumentNullException.ThrowIfNull(purchases);
        ArgumentNullException.ThrowIfNull(popUpDismissedUtc);
        ArgumentNullException.ThrowIfNull(migratedToVersion133Local);
        ArgumentNullException.ThrowIfNull(connectivity);
        ArgumentNullException.ThrowIfNull(time);
        ArgumentNullException.ThrowIfNull(localZone);
        Observable.Merge(schedule.IsCurrentOfferValid.AsUnitObservable(), schedule.CurrentOfferType.AsUnitObservable(), schedule.CurrentOfferTimeLeft.AsUnitObservable(),
                bought.AsUnitObservable(), superCashFeaturesTutorial.AsUnitObservable(), purchases.LastIapBoughtTimeStamp.AsUnitObservable(),
                purchases.HasPurchasedAnyIap.AsUnitObservable(), connectivity.IsConnected.AsUnitObservable(), popUpDismissedUtc.Timestamp.AsUnitObservable(),
                migratedToVersion133Local.Timestamp.AsUnitObservable())
            .Subscribe(_ =>
            {
                var now = time.ClientUtcNow;
                var migrated = migratedToVersion133Local.Timestamp.CurrentValue;
                // No stamp (a save from before the stamp existed) counts as long ago.
                var sinceMigrated = migrated <= DateTime.MinValue.AddDays(2) ? TimeSpan.MaxValue : now - OfferClock.ToUtc(migrated, localZone);
                var sinceDismissed = now - popUpDismissedUtc.Timestamp.CurrentValue;
                Model.UpdateIsAvailable(!bought.CurrentValue
                    && connectivity.IsConnected.CurrentValue
                    && superCashFeaturesTutorial.CurrentValue == TutorialState.AfterTutorial
                    && !purchases.HasPurchasedAnyIap.CurrentValue
                    && sinceMigrated.TotalDays >= MinimumDaysSinceMigrated
                    && schedule.CurrentOfferTypeChooser.HasOffer()
                    && schedule.CurrentOfferTimeLeft.CurrentValue > TimeSpan.Zero
                    && sinceDismissed.TotalHours < MaximumHoursSincePanelWasDismissed);
            }).AddTo(Disposer);
    }
}
