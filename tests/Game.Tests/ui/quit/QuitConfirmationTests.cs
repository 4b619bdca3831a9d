/*
 * Drives the quit question through the back key with real panel controllers, a real event bus and
 * a fake key and application. Both panels and the quit controller share one back button, one panel
 * model and one bus, so a single press reaches them all. Each test presses the key or publishes a
 * scene change, then reads which panel is visible and how often the application was told to quit.
 */
using _Scripts.Core.Lifecycle;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Quit;
using _Scripts.Entities.Ui.Visible;
using Engine.Runtime;
using R3;

namespace Game.Tests.Ui.Quit;

public sealed class QuitConfirmationTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly IEventBus _bus = new ReactiveEventBus(new MessageBroker());
    private readonly FakeBackButton _back = new();
    private readonly PanelSystemModel _panels = new();
    private readonly FakeApplication _application = new();
    private readonly PanelController _quitPanel;
    private readonly PanelController _otherPanel;
    private readonly QuitAppController _controller;

    /// <summary>
    /// Press raises the event synchronously, so the tests can assert straight after it.
    /// SetIsEnabled does nothing, which keeps the key enabled throughout.
    /// </summary>
    private sealed class FakeBackButton : IBackButtonService
    {
        private readonly Subject<Unit> _pressed = new();
        public Observable<Unit> OnBackButtonPressed => _pressed;
        public ReadOnlyReactiveProperty<bool> IsEnabled { get; } = new ReactiveProperty<bool>(true);
        public void SetIsEnabled(bool isEnabled) { }
        public void Press() => _pressed.OnNext(Unit.Default);
    }

    private sealed class FakeApplication : IApplicationServiceStandIn
    {
        public int Quits { get; private set; }
        public void Quit() => Quits++;
    }

    public QuitConfirmationTests()
    {
        // The other panel listens to the back key before the quit controller, as panels built earlier do.
        _otherPanel = new PanelController(_bus, new VisibleModel(true), _panels, _back, false, false, false);
        _quitPanel = new PanelController(_bus, new VisibleModel(true), _panels, _back, false, false, false);
        _controller = new QuitAppController(_application, _back, _panels, _bus, _quitPanel, _host.FrameRunner);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Back_with_no_panel_open_asks_and_quit_closes_the_panel_and_leaves()
    {
        _back.Press();
        Assert.True(_quitPanel.IsVisible);
        // Called directly, in place of a click on the panel's quit answer.
        _controller.QuitApp();
        Assert.False(_quitPanel.IsVisible);
        Assert.Equal(1, _application.Quits);
    }

    [Fact]
    public void A_press_that_closes_panels_opens_nothing_and_the_next_one_asks()
    {
        _otherPanel.Open();
        _back.Press();
        Assert.False(_otherPanel.IsVisible);
        Assert.False(_quitPanel.IsVisible);
        // A frame passes between presses so that the next one counts as a press of its own; the
        // quit controller is given this host's frame runner.
        _host.RunFrames(1);
        _back.Press();
        Assert.True(_quitPanel.IsVisible);
        _host.RunFrames(1);
        // With the question already open, back answers it with no: the panel closes and Quits
        // stays at 0.
        _back.Press();
        Assert.False(_quitPanel.IsVisible);
        Assert.Equal(0, _application.Quits);
    }

    [Fact]
    public void Back_while_another_scene_is_active_opens_nothing()
    {
        // The first test asks without any scene event, so the controller starts out as if the game
        // scene were active; only this event makes it hold back.
        _bus.Publish(new ActiveSceneChangedEvent(Scenes.MapScene));
        _back.Press();
        Assert.False(_quitPanel.IsVisible);
        _bus.Publish(new ActiveSceneChangedEvent(Scenes.Game));
        _back.Press();
        Assert.True(_quitPanel.IsVisible);
    }
}
