using _Scripts.Core.Domain;
using _Scripts.Core.Models;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Shop.Availability.Rules;

/// <summary>
/// A district's starter package: available online, once its unlock tutorial is over, while not owned, and never in an
/// event factory. Every evaluation first closes the starter package's panel, whatever the outcome.
/// </summary>
public sealed class StarterIapPackageAvailabilityController : AbstractIapPackageAvailabilityController
{
    public StarterIapPackageAvailabilityController(IConnectivityService connectivityService, IapPackageAvailabilityModel model,
        IVisibleController starterPackagePanelController, IOwnershipModel starterPackageOwnershipModel, ITutorialModel unlocksWithTutorialModel, Factory factory)
        : base(model)
    {
        ArgumentNullException.ThrowIfNull(connectivityService);
        ArgumentNullException.ThrowIfNull(starterPackagePanelController);
        ArgumentNullException.ThrowIfNull(starterPackageOwnershipModel);
        ArgumentNullException.ThrowIfNull(unlocksWithTutorialModel);
        var isEvent = factory.IsEventFactory();
        starterPackageOwnershipModel.IsPurchased
            .CombineLatest(unlocksWithTutorialModel.CurrentState, connectivityService.IsConnected, (owned, tutorial, online) => (owned, tutorial, online))
            .Subscribe(x =>
            {
                starterPackagePanelController.Close(CloseSource.UiInteraction);
                Model.UpdateIsAvailable(x.online && x.tutorial == TutorialState.AfterTutorial && !x.owned && !isEvent);
            }).AddTo(Disposer);
    }
}
