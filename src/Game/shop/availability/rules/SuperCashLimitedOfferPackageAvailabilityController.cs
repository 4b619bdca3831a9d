/*
 * Drives the availability of the scheduled super-cash offer from the schedule, the connection and
 * the competing conversion offer. The constructor merges these inputs and recomputes the whole
 * rule on each signal, closing the panel if needed and then writing the model. The conversion
 * offer's model is only read here.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Shop.Availability;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Shop.Availability.Rules;

/// <summary>
/// The scheduled super-cash offer: as a limited offer, but it always needs the connection and is never available
/// while the super-cash conversion offer is. When unavailable its panel is closed before the model is written.
/// </summary>
public sealed class SuperCashLimitedOfferPackageAvailabilityController : AbstractIapPackageAvailabilityController
{
    /// <summary>
    /// The first two parameters share a type, so swapping them still compiles: the conversion
    /// offer's model comes first, this offer's own model second.
    /// </summary>
    public SuperCashLimitedOfferPackageAvailabilityController(IapPackageAvailabilityModel superCashConversionOfferIapPackageAvailabilityModel,
        IapPackageAvailabilityModel model, ILimitedOfferScheduleModel limitedOfferScheduleModel, IVisibleController limitedOfferPanelController,
        IConnectivityService connectivityService, LimitedOfferType limitedOfferType, Factory factory, LimitedOfferEventSchedulingOptions options) : base(model)
    {
        ArgumentNullException.ThrowIfNull(superCashConversionOfferIapPackageAvailabilityModel);
        ArgumentNullException.ThrowIfNull(limitedOfferScheduleModel);
        ArgumentNullException.ThrowIfNull(limitedOfferPanelController);
        ArgumentNullException.ThrowIfNull(connectivityService);
        var conversion = superCashConversionOfferIapPackageAvailabilityModel.IsAvailable;
        // Computed once, as factory and options are fixed for this controller's lifetime; a
        // regular factory passes whatever the options say.
        var allowedHere = !factory.IsEventFactory() || options == LimitedOfferEventSchedulingOptions.IsValid;
        Observable.Merge(conversion.AsUnitObservable(), limitedOfferScheduleModel.IsCurrentOfferValid.AsUnitObservable(),
                limitedOfferScheduleModel.CurrentOfferType.AsUnitObservable(), connectivityService.IsConnected.AsUnitObservable())
            .Subscribe(_ =>
            {
                // Reads current values rather than the signal, so it makes no difference which
                // input fired. A valid offer of another type still gives false.
                var available = !conversion.CurrentValue
                    && connectivityService.IsConnected.CurrentValue
                    && allowedHere
                    && limitedOfferScheduleModel.IsCurrentOfferValid.CurrentValue
                    && limitedOfferScheduleModel.CurrentOfferType.CurrentValue == limitedOfferType;
                // Runs on each unavailable evaluation, not just on a change from available, so
                // Close can be called repeatedly.
                if (!available) limitedOfferPanelController.Close(CloseSource.UiInteraction);
                Model.UpdateIsAvailable(available);
            }).AddTo(Disposer);
    }
}
