using _Scripts.Core.Domain;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Events.Factories;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;

namespace _Scripts.Entities.Events.Badges;

/// <summary>
/// The current event's badges panel. Entering from it (outside the game scene) closes it, announces the entry
/// (<see cref="global::_Scripts.Entities.Events.Factories.EnterEventFactoryEvent"/>, which creates the event factory's save data once), switches to the game scene
/// and loads the event's factory unless the game scene holds it already. Without a current event entering does nothing.
/// </summary>
public sealed class CurrentEventFactoryBadgesController : PanelController
{
    private readonly ISceneManagementService _sceneManagement;
    private readonly Factory _currentFactory;
    private readonly Scenes _scene;
    private readonly EventFactorySelectorModel _selector;
    private readonly IEventBus _eventBus;

    public CurrentEventFactoryBadgesController(ISceneManagementService sceneManagement, Factory currentFactory, Scenes scene, EventFactorySelectorModel selector,
        IEventBus eventBus, IVisibleModel visibleModel, PanelSystemModel panelSystemModel, IBackButtonService? backButtonService)
        : base(eventBus, visibleModel, panelSystemModel, backButtonService, false, true, false)
    {
        _sceneManagement = sceneManagement ?? throw new ArgumentNullException(nameof(sceneManagement));
        _currentFactory = currentFactory;
        _scene = scene;
        _selector = selector ?? throw new ArgumentNullException(nameof(selector));
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
    }

    /// <summary>The event the panel was opened for last.</summary>
    public EventFactoryDataModel? Event => _selector.CurrentEvent.CurrentValue;

    public void EnterFactory()
    {
        var e = _selector.CurrentEvent.CurrentValue;
        if (e == null) return;
        var factory = e.EventTheme.Value.ToEventFactory();
        Close(CloseSource.UiInteraction);
        _eventBus.Publish(new EnterEventFactoryEvent(factory));
        _sceneManagement.SwitchToGameScene(_scene);
        if (!_currentFactory.IsEventFactory()) _sceneManagement.LoadFactory(factory);
    }
}
