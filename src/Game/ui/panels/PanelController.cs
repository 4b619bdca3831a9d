using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Ui.Panels;

/// <summary>
/// A full-screen panel: opening counts it in the scene's panel system, sets the close-button and fader wishes and
/// publishes <see cref="global::_Scripts.Entities.Ui.Panels.PanelWasOpenedEvent"/>; closing publishes <see cref="global::_Scripts.Entities.Ui.Panels.PanelWasClosedEvent"/> and uncounts it.
/// It closes itself whenever another non-stackable panel opens. A panel built with the model alone belongs to no
/// panel system and publishes nothing (the start screen's language panel).
/// </summary>
public class PanelController : VisibleController
{
    public const float FaderOpacity = 0.6f;
    public const float DarkFaderOpacity = 0.8f;

    private readonly Subject<Unit> _panelOpened = new();
    private readonly Subject<CloseSource> _panelClosed = new();
    private readonly IEventBus? _eventBus;
    private readonly PanelSystemModel? _panelSystemModel;

    public PanelController(IVisibleModel visibleModel) : this(null, visibleModel, null, null, false, false, false) { }

    public PanelController(IEventBus? eventBus, IVisibleModel visibleModel, PanelSystemModel? panelSystemModel, IBackButtonService? backButtonService,
        bool useExternalCloseButton, bool useDarkFader, bool useDelayedCloseButton)
        : base(visibleModel, backButtonService)
    {
        _eventBus = eventBus;
        _panelSystemModel = panelSystemModel;
        UseExternalCloseButton = useExternalCloseButton;
        UseDarkFader = useDarkFader;
        UseDelayedCloseButton = useDelayedCloseButton;
        _panelOpened.AddTo(Disposer);
        _panelClosed.AddTo(Disposer);
        eventBus?.Receive<PanelWasOpenedEvent>()
            .Where(message => !ReferenceEquals(message.VisibleController, this) && !message.Stackable)
            .Subscribe(_ => Close(CloseSource.UiInteraction))
            .AddTo(Disposer);
    }

    public bool UseExternalCloseButton { get; }
    public bool UseDarkFader { get; }
    public bool UseDelayedCloseButton { get; }
    public PanelSystemModel? PanelSystemModel => _panelSystemModel;

    public Observable<Unit> OnPanelOpened => _panelOpened;
    public Observable<CloseSource> OnPanelClosed => _panelClosed;

    public override void Open()
    {
        if (IsVisible || IsDisposed) return;
        base.Open();
        if (_panelSystemModel != null)
        {
            _panelSystemModel.IncrementOpenPanelCount(this);
            _panelSystemModel.UpdateExternalCloseButton(UseExternalCloseButton);
            _panelSystemModel.SetDelayExternalCloseButton(UseDelayedCloseButton);
            _panelSystemModel.UpdateFaderOpacity(UseDarkFader ? DarkFaderOpacity : FaderOpacity);
        }
        _eventBus?.Publish(new PanelWasOpenedEvent(this, UseExternalCloseButton, VisibleModel.Stackable));
        _panelOpened.OnNext(Unit.Default);
    }

    public override void Close(CloseSource closeSource)
    {
        if (!IsVisible || IsDisposed) return;
        base.Close(closeSource);
        _eventBus?.Publish(new PanelWasClosedEvent(VisibleModel));
        _panelSystemModel?.DecrementOpenPanelCount(this);
        _panelClosed.OnNext(closeSource);
    }

    /// <summary>Whether a panel other than this one is open.</summary>
    public bool IsAnyOtherPanelOpen()
    {
        var count = _panelSystemModel?.OpenPanelCount.CurrentValue ?? 0;
        return IsVisible ? count > 1 : count > 0;
    }

    /// <summary>Opens the panel only when no other panel is open.</summary>
    public void OpenAsNonStackable()
    {
        if (!IsAnyOtherPanelOpen()) Open();
    }
}
