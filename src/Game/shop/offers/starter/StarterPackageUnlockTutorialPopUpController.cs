using _Scripts.Core.Domain;
using _Scripts.Core.Models;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Shop.Offers.Starter;

/// <summary>
/// Offers the starter package right after its unlock tutorial completes: at every finished factory load with the tutorial
/// not yet over, it waits for the completion, then triggers the pop-up (only if no panel is open) and stamps the time
/// of display, whether or not the pop-up started.
/// </summary>
public sealed class StarterPackageUnlockTutorialPopUpController : BaseStarterPackagePopUpController
{
    private readonly SerialDisposable _tutorialSubscriptionDisposable = new();

    public StarterPackageUnlockTutorialPopUpController(IConnectivityService connectivity, IVisibleController iapPackagePanel, IOwnershipModel starterPackageOwnership,
        ITutorialModel starterPackageUnlockTutorial, PanelSystemModel panelSystem, ReadOnlyReactiveProperty<bool> prestigeRewardsPending, Factory factory,
        PanelQueueController panelQueue, StarterPackagePopUpTimer timer, TimeProvider clock, IEventBus eventBus, StarterPackageTimeTriggeredPopupModel shown)
        : base(connectivity, iapPackagePanel, starterPackageOwnership, starterPackageUnlockTutorial, panelSystem, prestigeRewardsPending, factory, panelQueue, timer, clock)
    {
        ArgumentNullException.ThrowIfNull(eventBus);
        ArgumentNullException.ThrowIfNull(shown);
        _tutorialSubscriptionDisposable.AddTo(Disposer);
        eventBus.Receive<OnFactoryInitializedEvent>().Where(_ => !starterPackageUnlockTutorial.IsCompleted.CurrentValue).Subscribe(_ =>
            _tutorialSubscriptionDisposable.Disposable = starterPackageUnlockTutorial.IsCompleted.Where(done => done).Take(1).Subscribe(_ =>
            {
                TriggerPopUp(true);
                shown.UpdateStarterPackageDisplayedLastTime(Clock.GetUtcNow().UtcDateTime);
            })).AddTo(Disposer);
    }
}
