using _Scripts.Core.Domain;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Shop.Availability;
using _Scripts.Entities.Shop.Availability;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Shop.Offers.OneTime;

/// <summary>
/// The vantor offer: available while its schedule runs a vantor window (an event factory runs), online, once the
/// event-factory feature is unlocked, not yet bought for this event, and outside event factories unless the option
/// allows them. When it stops being available its full-screen panel is closed before the model is written.
/// </summary>
public sealed class VantorOfferIapPackageAvailabilityController : AbstractIapPackageAvailabilityController
{
    public VantorOfferIapPackageAvailabilityController(IapPackageAvailabilityModel model, ILimitedOfferScheduleModel schedule, IVisibleController fullScreenOfferPanel,
        LimitedOfferType offerType, Factory currentFactory, LimitedOfferEventSchedulingOptions options, ReadOnlyReactiveProperty<bool> bought,
        ReadOnlyReactiveProperty<bool> eventFactoryTutorialCompleted, IConnectivityService connectivity) : base(model)
    {
        ArgumentNullException.ThrowIfNull(schedule);
        ArgumentNullException.ThrowIfNull(fullScreenOfferPanel);
        ArgumentNullException.ThrowIfNull(connectivity);
        var allowedHere = !currentFactory.IsEventFactory() || options == LimitedOfferEventSchedulingOptions.IsValid;
        Observable.Merge(schedule.IsCurrentOfferValid.AsUnitObservable(), schedule.CurrentOfferType.AsUnitObservable(), connectivity.IsConnected.AsUnitObservable(),
                bought.AsUnitObservable(), eventFactoryTutorialCompleted.AsUnitObservable())
            .Subscribe(_ =>
            {
                var available = eventFactoryTutorialCompleted.CurrentValue && allowedHere && schedule.IsCurrentOfferValid.CurrentValue
                    && schedule.CurrentOfferType.CurrentValue == offerType
                    && (connectivity.IsConnected.CurrentValue || offerType == LimitedOfferType.InstantCash)
                    && !bought.CurrentValue;
                if (!available) fullScreenOfferPanel.Close(CloseSource.UiInteraction);
                Model.UpdateIsAvailable(available);
            }).AddTo(Disposer);
    }
}
