using _Scripts.Core.Domain;
using _Scripts.Core.Events.Enums;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Events.Factories;
using _Scripts.Entities.Events.Hud;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Services.Savegame.Wrappers.Factories;
using R3;

namespace _Scripts.Entities.Events.Screens;

/// <summary>
/// The end screen: once the current event has ended, a player who opened its factory sees the badge reached. Closing it
/// in the scene that is active closes every open panel, sends a player inside the event factory to the first factory
/// and marks the end screen as seen; the same screen in a scene in the background only closes.
/// </summary>
public sealed class EventFactoryEndController : AbstractEventFactoryTutorialController
{
    private readonly EventFactoryEndView _view;
    private readonly PanelController _panel;
    private readonly SceneManagementFacade _scenes;
    private readonly Scenes _builtIn;
    private readonly FactorySavegame? _eventFactory;
    private readonly IEventBus _eventBus;
    private readonly Factory _currentFactory;
    private readonly SerialDisposable _currentEventDisposer = new();

    public EventFactoryEndController(EventFactoryConfig badges, EventFactoryEndView view, EventFactorySelectorModel selector, PanelController panel,
        SceneManagementFacade scenes, Scenes builtIn, FactorySavegame? eventFactory, IEventBus eventBus, Factory currentFactory) : base(selector)
    {
        _view = view ?? throw new ArgumentNullException(nameof(view));
        _panel = panel ?? throw new ArgumentNullException(nameof(panel));
        _scenes = scenes ?? throw new ArgumentNullException(nameof(scenes));
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
        _builtIn = builtIn;
        _eventFactory = eventFactory;
        _currentFactory = currentFactory;
        _view.BadgesConfig = (badges ?? throw new ArgumentNullException(nameof(badges))).Badges;
        _currentEventDisposer.AddTo(Disposer);
        _panel.OnPanelClosed.Where(_ => _scenes.CurrentlyActiveScene == _builtIn).Subscribe(_ => OnPanelClosed()).AddTo(Disposer);
        selector.CurrentEvent.Where(e => e != null).Subscribe(e =>
        {
            var d = new CompositeDisposable();
            _currentEventDisposer.Disposable = d;
            e!.EventTheme.Subscribe(t => _view.CurrentTheme.Value = t).AddTo(d);
            e.UnlockedBadgeTier.Subscribe(t => _view.CurrentTier.Value = t).AddTo(d);
        }).AddTo(Disposer);
    }

    public override bool CanShowTutorial(EventFactoryState state) =>
        state == EventFactoryState.Completed
        && EventFactorySelectorModel.CurrentEvent.CurrentValue is { } e && !e.HasSeenEventEndScreen.CurrentValue
        && _eventFactory is { WasOpened: true };

    public override void Show() => _panel.Open();

    public override void Hide() => _panel.Close(CloseSource.UiInteraction);

    private void OnPanelClosed()
    {
        // A non-stackable opening without a controller makes every panel close.
        _eventBus.Publish(new PanelWasOpenedEvent(null, false, false));
        if (_currentFactory.IsEventFactory()) _scenes.ToFactory(Factory.D1_F0_IronOreFactory);
        EventFactorySelectorModel.CurrentEvent.CurrentValue?.SetEndTutorialComplete();
    }
}
