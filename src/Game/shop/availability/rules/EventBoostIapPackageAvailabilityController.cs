using _Scripts.Core.Models;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Shop.Availability.Rules;

/// <summary>
/// An event factory's boost package: the event package rule from no workstation on, hiding its pop-up and its panel
/// when unavailable and force-showing the pop-up; never before the use-boost tutorial is over (none given: never).
/// </summary>
public sealed class EventBoostIapPackageAvailabilityController : EventIapPackageAvailabilityController
{
    private readonly ITutorialModel? _useBoostTutorial;

    public EventBoostIapPackageAvailabilityController(IapPackageAvailabilityModel model, IConnectivityService connectivityService,
        IVisibleController boostOfferPopUpController, IVisibleController boostOfferPanelController, IOwnershipModel packageOwnershipModel,
        ReadOnlyReactiveProperty<int> unlockedSlots, IReadOnlyCollection<int> forceShowAtWorkstations, ITutorialModel? useConsumableBoostTutorialModel,
        ReadOnlyReactiveProperty<bool> isAnyPanelOpen, FrameProvider frames)
        : base(model, connectivityService, boostOfferPopUpController, [boostOfferPopUpController, boostOfferPanelController], packageOwnershipModel, unlockedSlots,
            0, forceShowAtWorkstations, isAnyPanelOpen, frames) =>
        _useBoostTutorial = useConsumableBoostTutorialModel;

    public override void Setup()
    {
        base.Setup();
        _useBoostTutorial?.CurrentState.Subscribe(_ => UpdateAvailability()).AddTo(Disposer);
    }

    protected override bool IsAvailable() =>
        _useBoostTutorial != null && _useBoostTutorial.CurrentState.CurrentValue > TutorialState.TutorialRunning && base.IsAvailable();
}
