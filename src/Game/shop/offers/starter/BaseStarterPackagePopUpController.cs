/*
 * Decides whether the starter-package panel may pop up and queues it after a short delay. Derived
 * controllers call TriggerPopUp, which checks the conditions and starts the delay; when it ends,
 * the panel goes to the queue and the running flag is released. That flag lives in the timer
 * object passed in, so controllers given the same one hold each other back while a delay runs.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Shop.Offers.Starter;

/// <summary>
/// The trigger both starter-package pop-ups share: when online, the package not owned, its unlock tutorial over, (if
/// asked) no panel open, no other starter pop-up waiting, a regular factory and no prestige rewards pending, the
/// starter-package panel is queued behind any open panel after half a second.
/// </summary>
public abstract class BaseStarterPackagePopUpController : AbstractController
{
    /// <summary>
    /// In milliseconds.
    /// </summary>
    public const int PopupTriggerDelay = 500;

    private readonly IConnectivityService _connectivity;
    private readonly IVisibleController _iapPackagePanelC;
    private readonly IOwnershipModel _starterPackageOwnershipM;
    private readonly ITutorialModel _starterPackageUnlockTutorialM;
    private readonly PanelSystemModel _panelSystem;
    private readonly ReadOnlyReactiveProperty<bool> _prestigeRewardsPending;
    private readonly Factory _factory;
    private readonly PanelQueueController _panelQueueController;
    private readonly StarterPackagePopUpTimer _timer;
    private readonly TimeProvider _clock;
    /// <summary>
    /// True only from this controller's start of the delay until its release, so that it never
    /// clears a flag another controller has set.
    /// </summary>
    private bool _ownsTimer;

    protected BaseStarterPackagePopUpController(IConnectivityService connectivity, IVisibleController iapPackagePanel, IOwnershipModel starterPackageOwnership,
        ITutorialModel starterPackageUnlockTutorial, PanelSystemModel panelSystem, ReadOnlyReactiveProperty<bool> prestigeRewardsPending, Factory factory,
        PanelQueueController panelQueue, StarterPackagePopUpTimer timer, TimeProvider clock)
    {
        _connectivity = connectivity ?? throw new ArgumentNullException(nameof(connectivity));
        _iapPackagePanelC = iapPackagePanel ?? throw new ArgumentNullException(nameof(iapPackagePanel));
        _starterPackageOwnershipM = starterPackageOwnership ?? throw new ArgumentNullException(nameof(starterPackageOwnership));
        _starterPackageUnlockTutorialM = starterPackageUnlockTutorial ?? throw new ArgumentNullException(nameof(starterPackageUnlockTutorial));
        _panelSystem = panelSystem ?? throw new ArgumentNullException(nameof(panelSystem));
        _prestigeRewardsPending = prestigeRewardsPending ?? throw new ArgumentNullException(nameof(prestigeRewardsPending));
        _factory = factory;
        _panelQueueController = panelQueue ?? throw new ArgumentNullException(nameof(panelQueue));
        _timer = timer ?? throw new ArgumentNullException(nameof(timer));
        _clock = clock ?? throw new ArgumentNullException(nameof(clock));
    }

    protected TimeProvider Clock => _clock;
    protected IOwnershipModel StarterPackageOwnership => _starterPackageOwnershipM;

    /// <summary>
    /// Conditions are read once, at the call, and a refused request is dropped without a retry
    /// here. Passing false for checkForOpenPanels lets the request through while panels are open.
    /// </summary>
    protected void TriggerPopUp(bool checkForOpenPanels)
    {
        if (!_connectivity.IsConnected.CurrentValue || _starterPackageOwnershipM.IsPurchased.CurrentValue
            || _starterPackageUnlockTutorialM.CurrentState.CurrentValue != TutorialState.AfterTutorial
            || (checkForOpenPanels && _panelSystem.OpenPanelCount.CurrentValue != 0)
            || _timer.IsTimerRunning || _factory.IsEventFactory() || _prestigeRewardsPending.CurrentValue)
            return;
        StartTriggerTimer();
    }

    private void StartTriggerTimer()
    {
        // Set before the delay starts, so a second trigger at 300 ms is refused; at 500 ms the
        // panel is queued and the flag cleared.
        _timer.IsTimerRunning = true;
        _ownsTimer = true;
        // The delay runs on the injected clock, and its subscription belongs to the controller's
        // disposer.
        Observable.Timer(TimeSpan.FromMilliseconds(PopupTriggerDelay), _clock).Subscribe(_ =>
        {
            _panelQueueController.EnqueuePanel(_iapPackagePanelC);
            Release();
        }).AddTo(Disposer);
    }

    private void Release()
    {
        // Makes repeated calls harmless: disposal after the delay has finished changes nothing.
        if (!_ownsTimer) return;
        _ownsTimer = false;
        _timer.IsTimerRunning = false;
    }

    /// <summary>
    /// Disposal during the delay must give the flag back, or it would stay set and block every
    /// later trigger using the same timer object.
    /// </summary>
    protected override void OnDispose() => Release();
}
