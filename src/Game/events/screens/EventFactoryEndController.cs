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
/// The end screen: once an event the player opened has ended, it shows the badge reached in that event. The ended event
/// is the current one while its state is <see cref="EventFactoryState.Completed"/>; the calendar starts the next event
/// the moment one ends, so afterwards it is the last finished event, whose screen is still owed until it was seen.
/// Closing it in the scene that is active closes every open panel, sends a player inside the event factory to the first
/// factory and marks that event's end screen as seen; the same screen in a scene in the background only closes, and
/// the screen put away by the game itself (no event owes it any more) does nothing else.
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
    private EventFactoryDataModel? _shownFor;
    private bool _hiding;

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
        _panel.OnPanelClosed.Where(_ => !_hiding && _scenes.CurrentlyActiveScene == _builtIn).Subscribe(_ => OnPanelClosed()).AddTo(Disposer);
        selector.CurrentEvent.Where(e => e != null).Subscribe(e => BindView(e!)).AddTo(Disposer);
    }

    /// <summary>The state stream of the base, and a newly finished event, which may owe its end screen.</summary>
    public override void Setup()
    {
        base.Setup();
        EventFactorySelectorModel.LastFinishedEvent.Skip(1).Where(e => e != null)
            .Subscribe(_ => EventStateChanged(EventFactorySelectorModel.CurrentEventState.CurrentValue)).AddTo(Disposer);
    }

    /// <summary>The ended event whose end screen is owed: opened by the player, ended, its screen not yet seen.</summary>
    public EventFactoryDataModel? EndedEventToShow(EventFactoryState state)
    {
        var selector = EventFactorySelectorModel;
        if (state == EventFactoryState.Completed && selector.CurrentEvent.CurrentValue is { } current && Owes(current, _eventFactory is { WasOpened: true }))
            return current;
        return selector.LastFinishedEvent.CurrentValue is { } finished && !ReferenceEquals(finished, selector.CurrentEvent.CurrentValue) && Owes(finished, false)
            ? finished
            : null;
    }

    private static bool Owes(EventFactoryDataModel e, bool factoryOpened) =>
        !e.HasSeenEventEndScreen.CurrentValue && (factoryOpened || e.EventEnteredTime.CurrentValue.Ticks != 0);

    public override bool CanShowTutorial(EventFactoryState state) => EndedEventToShow(state) != null;

    public override void Show()
    {
        var ended = EndedEventToShow(EventFactorySelectorModel.CurrentEventState.CurrentValue)!;
        _shownFor = null;
        BindView(ended);
        _shownFor = ended;
        _panel.Open();
    }

    public override void Hide()
    {
        _shownFor = null;
        _hiding = true;
        try
        {
            _panel.Close(CloseSource.UiInteraction);
        }
        finally
        {
            _hiding = false;
        }
    }

    private void BindView(EventFactoryDataModel e)
    {
        // While the screen stands for an ended event, it keeps showing that event's theme and badge.
        if (_shownFor != null && !ReferenceEquals(e, _shownFor)) return;
        var d = new CompositeDisposable();
        _currentEventDisposer.Disposable = d;
        e.EventTheme.Subscribe(t => _view.CurrentTheme.Value = t).AddTo(d);
        e.UnlockedBadgeTier.Subscribe(t => _view.CurrentTier.Value = t).AddTo(d);
    }

    private void OnPanelClosed()
    {
        var ended = _shownFor ?? EventFactorySelectorModel.CurrentEvent.CurrentValue;
        _shownFor = null;
        // A non-stackable opening without a controller makes every panel close.
        _eventBus.Publish(new PanelWasOpenedEvent(null, false, false));
        ended?.SetEndTutorialComplete();
        if (_currentFactory.IsEventFactory()) _scenes.ToFactory(Factory.D1_F0_IronOreFactory);
    }
}
