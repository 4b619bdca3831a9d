using _Scripts.Core.Domain;
using _Scripts.Core.Events.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Events.Factories;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Events.Doubler;

/// <summary>
/// When the doubler offer pops up. In an event factory, the first time the 29th slot is unlocked while the offer is
/// available (once per load). In every factory, once per event after it has ended: as soon as the offer is available
/// (the ended event paid tickets) the pop-up waits for no panel to be open, opens through the panel queue and is marked
/// seen, so restarts do not show it again. Losing the availability closes the pop-up.
/// </summary>
public sealed class EventTicketDoublerPopupController : AbstractController
{
    public const int ForcePopUpAtSlotNumber = 29;
    public const int FramesToWaitForPanels = 3;

    private readonly IapPackageAvailabilityModel _availabilityModel;
    private readonly PanelSystemModel _panelSystemModel;
    private readonly VisibleController _popupPanelController;
    private readonly EventFactorySelectorModel _eventFactorySelectorModel;
    private readonly PanelQueueController _panelQueueController;
    private readonly FrameProvider _frames;
    private readonly SerialDisposable _eventDisposer = new();

    public EventTicketDoublerPopupController(IapPackageAvailabilityModel availabilityModel, VisibleController popupPanelController, PanelSystemModel panelSystemModel,
        IEventBus eventBus, EventFactorySelectorModel eventFactorySelectorModel, ReadOnlyReactiveProperty<int> unlockedSlots, Factory currentFactory,
        PanelQueueController panelQueueController, FrameProvider frames)
    {
        _availabilityModel = availabilityModel ?? throw new ArgumentNullException(nameof(availabilityModel));
        _popupPanelController = popupPanelController ?? throw new ArgumentNullException(nameof(popupPanelController));
        _panelSystemModel = panelSystemModel ?? throw new ArgumentNullException(nameof(panelSystemModel));
        ArgumentNullException.ThrowIfNull(eventBus);
        _eventFactorySelectorModel = eventFactorySelectorModel ?? throw new ArgumentNullException(nameof(eventFactorySelectorModel));
        ArgumentNullException.ThrowIfNull(unlockedSlots);
        _panelQueueController = panelQueueController ?? throw new ArgumentNullException(nameof(panelQueueController));
        _frames = frames ?? throw new ArgumentNullException(nameof(frames));
        _eventDisposer.AddTo(Disposer);

        unlockedSlots.Where(slots => slots == ForcePopUpAtSlotNumber && _availabilityModel.IsAvailable.CurrentValue && currentFactory.IsEventFactory()).Take(1)
            .SelectMany(_ => NoPanelOpen()).Subscribe(_ => _panelQueueController.EnqueuePanel(_popupPanelController)).AddTo(Disposer);

        eventBus.Receive<OnFactoryInitializedEvent>().Select(_ => Unit.Default).Merge(eventBus.Receive<EventFactoryDataUpdatedEvent>().Select(_ => Unit.Default))
            .Subscribe(_ => WatchEventEnd()).AddTo(Disposer);
        WatchEventEnd();

        _availabilityModel.IsAvailable.Pairwise().Where(p => p.Previous && !p.Current)
            .Subscribe(_ => _popupPanelController.Close(CloseSource.UiInteraction)).AddTo(Disposer);
    }

    /// <summary>The first moment, 3 frames after a change of the open panels (the present state included), at which no panel is open.</summary>
    private Observable<Unit> NoPanelOpen() =>
        _panelSystemModel.IsAnyPanelOpen.DelayFrame(FramesToWaitForPanels, _frames).Where(_ => !_panelSystemModel.IsAnyPanelOpen.CurrentValue).Take(1).Select(_ => Unit.Default);

    private void WatchEventEnd()
    {
        var e = _eventFactorySelectorModel.GetCurrentOrLastFinishedEvent();
        if (e == null)
        {
            _eventDisposer.Disposable = null;
            return;
        }
        _eventDisposer.Disposable = e.EventState.Where(s => s == EventFactoryState.Completed && !e.HasSeenEventTicketDoublerPopup).Take(1)
            .SelectMany(_ => _availabilityModel.IsAvailable.Where(a => a).Take(1))
            .SelectMany(_ => NoPanelOpen())
            .Subscribe(_ =>
            {
                _panelQueueController.EnqueuePanel(_popupPanelController);
                e.HasSeenEventTicketDoublerPopup = true;
            });
    }
}
