using _Scripts.Core.Domain;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Shop.Availability;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Shop.Availability.Rules;

/// <summary>
/// A scheduled limited offer: available while its schedule's current offer is valid and of this family, online (an
/// instant-cash offer needs no connection), and in an event factory only when the options allow it. When unavailable
/// the offer's panel is closed before the model is written.
/// </summary>
public sealed class LimitedOfferPackageAvailabilityController : AbstractIapPackageAvailabilityController
{
    public LimitedOfferPackageAvailabilityController(IapPackageAvailabilityModel model, ILimitedOfferScheduleModel limitedOfferScheduleModel,
        IVisibleController limitedOfferPanelController, IConnectivityService connectivityService, LimitedOfferType limitedOfferType, Factory factory,
        LimitedOfferEventSchedulingOptions options) : base(model)
    {
        ArgumentNullException.ThrowIfNull(limitedOfferScheduleModel);
        ArgumentNullException.ThrowIfNull(limitedOfferPanelController);
        ArgumentNullException.ThrowIfNull(connectivityService);
        var allowedHere = !factory.IsEventFactory() || options == LimitedOfferEventSchedulingOptions.IsValid;
        Observable.Merge(limitedOfferScheduleModel.IsCurrentOfferValid.AsUnitObservable(), limitedOfferScheduleModel.CurrentOfferType.AsUnitObservable(),
                connectivityService.IsConnected.AsUnitObservable())
            .Subscribe(_ =>
            {
                var available = (connectivityService.IsConnected.CurrentValue || limitedOfferType == LimitedOfferType.InstantCash)
                    && allowedHere
                    && limitedOfferScheduleModel.IsCurrentOfferValid.CurrentValue
                    && limitedOfferScheduleModel.CurrentOfferType.CurrentValue == limitedOfferType;
                if (!available) limitedOfferPanelController.Close(CloseSource.UiInteraction);
                Model.UpdateIsAvailable(available);
            }).AddTo(Disposer);
    }
}
