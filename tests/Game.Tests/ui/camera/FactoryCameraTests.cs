/*
 * Tests the factory camera from its view down to the strategy, and the fast-scroll buttons that
 * send requests to it. The controller combines open panels, the active scene and callers' wishes
 * into the model's permission to scroll, and the view applies that to its strategy and reports
 * scrolling through the scrollable model. Pointer drags are stepped through the fake input's late
 * updates, while animated scrolls need the host to run. Views get all their dependencies before
 * Initialize is called.
 */
using System.Numerics;
using _Scripts.Core.Domain;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Panels;
using Engine;
using Engine.Runtime;
using R3;

namespace Game.Tests.Ui.Camera;

public sealed class FactoryCameraTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly FakePointerInput _input = new() { ScreenWidth = 900, ScreenHeight = 1600 };
    private readonly CompositeDisposable _scene = new();
    private readonly PanelSystemModel _panels = new();
    private readonly ReactiveEventBus _bus = new(new MessageBroker());
    /// <summary>
    /// The number of unlocked slots; tests change it after the view is built to move the lowest
    /// workstation.
    /// </summary>
    private readonly ReactiveProperty<int> _slots = new(1);
    private readonly Engine.Rendering.Camera _camera;

    public FactoryCameraTests()
    {
        // Size 8 is the base that the view scales by the screen's height factor.
        _camera = new SceneObject("Main Camera").AddComponent(new Engine.Rendering.Camera { OrthographicSize = 8f });
    }

    public void Dispose()
    {
        // The view's subscriptions end before the host they run on is torn down.
        _scene.Dispose();
        _host.Dispose();
    }

    /// <summary>
    /// Wires a view to real models and a real controller, with only the input faked. Initialize
    /// creates the strategy from the values assigned above it, so a test that needs another screen
    /// size must set it before calling this.
    /// </summary>
    private (CameraMovementView View, CameraMovementModel Model, ScrollableModel Scrollable) Build()
    {
        var model = new CameraMovementModel().AddTo(_scene);
        var controller = new CameraMovementController(model, _panels, Scenes.Game, _bus).AddTo(_scene);
        var scrollable = new ScrollableModel().AddTo(_scene);
        var view = _camera.SceneObject.AddComponent<CameraMovementView>();
        view.Camera = _camera;
        view.ScrollableModel = scrollable;
        // With these limits and an unscaled screen the camera may travel from y = -100 to 0.
        view.CameraMovementConfig = new CameraMovementConfig { HighestPosY = 0, LowestPosY = -100, InitialCameraYOffset = 3 };
        view.UnlockedSlots = _slots;
        view.VisualsForAllFactoriesConfig = Game.Tests.Map.Visuals.TestVisuals.Column();
        view.CameraMovementModel = model;
        view.CameraMovementController = controller;
        view.LateUpdates = _input.LateUpdate;
        view.Input = _input;
        view.Initialize(_scene);
        return (view, model, scrollable);
    }

    /// <summary>
    /// A 900 x 1600 screen has factor 1. For 900 x 1950 the factor is 1950 / 1600 = 1.21875, so the
    /// size grows from 8 to 9.75. Each bound moves in by that 1.75, giving -98.25 and -1.75, which
    /// keeps the taller view from showing more beyond either end.
    /// </summary>
    [Theory]
    [InlineData(900, 1600, 1f, 8f, -100f, 0f)]
    [InlineData(900, 1950, 1.21875f, 9.75f, -98.25f, -1.75f)]
    public void A_taller_screen_grows_the_camera_and_moves_each_bound_in_by_half_the_added_height(
        int width, int height, float factor, float size, float minY, float maxY)
    {
        _input.ScreenWidth = width;
        _input.ScreenHeight = height;
        Assert.Equal(factor, CameraMovementView.HeightIncreaseFactor(width, height), 5);
        var (view, _, _) = Build();
        Assert.Equal(size, _camera.OrthographicSize, 4);
        var bounds = ((AbstractScrollStrategy)view.Strategy!).Bounds;
        Assert.Equal(minY, bounds.MinY, 4);
        Assert.Equal(maxY, bounds.MaxY, 4);
    }

    /// <summary>
    /// The offset of 3 applies only when the factory is the first one and the slot is 1, giving 0 -
    /// 3 = -3. Changing either the slot or the factory brings back the top, 0.
    /// </summary>
    [Theory]
    [InlineData(Factory.D1_F0_IronOreFactory, 1, -3f)]
    [InlineData(Factory.D1_F0_IronOreFactory, 2, 0f)]
    [InlineData(Factory.D1_F1_CopperFactory, 1, 0f)]
    public void A_new_first_factory_starts_below_the_top_and_everything_else_at_the_top(Factory factory, int slot, float y)
    {
        var (view, _, _) = Build();
        view.ScrollToInitialPosition(factory, slot);
        Assert.Equal(y, _camera.Transform.Position.Y, 4);
    }

    [Fact]
    public void A_scroll_to_the_bottom_before_a_barrier_stops_forty_percent_toward_the_next_slot()
    {
        var (view, _, _) = Build();
        _slots.Value = 5;
        // Slot 5 at -16, slot 6 (after the barrier) at -23: 40% of the way is -18.8.
        Assert.Equal(-18.8f, view.LowestWorkstationPosition().Y, 4);
        // Slot 4 has no barrier after it, so the slot's own position is returned without the 40%
        // step.
        _slots.Value = 4;
        Assert.Equal(-12f, view.LowestWorkstationPosition().Y, 4);
    }

    /// <summary>
    /// Separates two flags: IsScrolling is raised by any movement, IsPlayerScrolling only by the
    /// player's own. Code that reacts to the player must not be triggered by the camera's automatic
    /// scroll.
    /// </summary>
    [Fact]
    public void The_cameras_own_glide_to_the_lowest_workstation_is_no_scroll_of_the_player_but_a_drag_is()
    {
        var (view, _, scrollable) = Build();
        _host.RunFor(0.6);
        _slots.Value = 5;
        var y = _camera.Transform.Position.Y;
        // The request goes in through the controller and is carried out by the view's strategy, so
        // this also covers the link between them.
        view.CameraMovementController!.ScrollToBottom(false);
        // Stops partway through the animation, so that the flags are read while it is still
        // moving.
        _host.RunFor(0.1);
        Assert.True(view.Strategy!.IsAutoScrolling);
        Assert.NotEqual(y, _camera.Transform.Position.Y);
        Assert.True(scrollable.IsScrolling.CurrentValue);
        Assert.False(scrollable.IsPlayerScrolling.CurrentValue);
        _host.RunFor(0.6);
        Assert.False(view.Strategy.IsAutoScrolling);

        // The player's own drag counts as the player's scroll.
        _input.Frame(new Vector2(450, 800), true);
        _input.Frame(new Vector2(450, 700), true);
        Assert.True(scrollable.IsPlayerScrolling.CurrentValue);
    }

    [Fact]
    public void An_open_panel_stops_the_camera_and_a_drag_on_it_still_reports_scrolling()
    {
        var (view, model, scrollable) = Build();
        _host.RunFor(0.6);
        // The count is kept per owner, so the same object has to be passed again to close the
        // panel.
        var panel = new object();
        _panels.IncrementOpenPanelCount(panel);
        Assert.False(model.CanScroll.CurrentValue);
        Assert.False(view.Strategy!.IsActive);
        var y = _camera.Transform.Position.Y;
        _input.Frame(new Vector2(450, 800), true);
        _input.Frame(new Vector2(450, 700), true);
        // The drag is still reported as scrolling although the camera is held, so listeners can
        // tell it from a tap.
        Assert.True(scrollable.IsScrolling.CurrentValue);
        Assert.Equal(y, _camera.Transform.Position.Y);

        _panels.DecrementOpenPanelCount(panel);
        // The pointer is released and pressed again so that the next drag starts from its own
        // press point and not from the one made while the panel was open.
        _input.Frame(new Vector2(450, 700), false);
        _input.Frame(new Vector2(450, 800), true);
        _input.Frame(new Vector2(450, 900), true);
        Assert.NotEqual(y, _camera.Transform.Position.Y);
    }

    /// <summary>
    /// No view is needed here, as the controller writes the permission straight to the model. The
    /// permission holds only if the controller's own scene is active and no caller has forbidden
    /// scrolling, so SetCanScroll(true) cannot override another scene.
    /// </summary>
    [Fact]
    public void Another_active_scene_forbids_scrolling_and_a_caller_can_forbid_but_not_allow()
    {
        var model = new CameraMovementModel().AddTo(_scene);
        var controller = new CameraMovementController(model, _panels, Scenes.Game, _bus).AddTo(_scene);
        _bus.Publish(new ActiveSceneChangedEvent(Scenes.MapScene));
        Assert.False(model.CanScroll.CurrentValue);
        controller.SetCanScroll(true);
        Assert.False(model.CanScroll.CurrentValue);
        _bus.Publish(new ActiveSceneChangedEvent(Scenes.Game));
        Assert.True(model.CanScroll.CurrentValue);
        controller.SetCanScroll(false);
        Assert.False(model.CanScroll.CurrentValue);
    }
}

public sealed class FastScrollTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// No frames are run: the buttons follow the model and the panel count as soon as either
    /// changes.
    /// </summary>
    [Fact]
    public void At_the_top_only_the_down_button_shows_and_an_open_panel_hides_both()
    {
        var model = new CameraMovementModel();
        var panels = new PanelSystemModel();
        var requests = new List<string>();
        // Records what reaches the model, so a click is followed from the button through the
        // controller to the request.
        model.OnScrollToBottom.Subscribe(_ => requests.Add("bottom"));
        var root = new SceneObject("Fast Scroll");
        var up = Child(root, "Up").AddComponent<Engine.UI.Button>();
        var down = Child(root, "Down").AddComponent<Engine.UI.Button>();
        var view = root.AddComponent<FastScrollView>();
        view.UpButton = up;
        view.DownButton = down;
        view.CameraMovementModel = model;
        view.CameraMovementController = new CameraMovementController(model, panels, Scenes.Game, new ReactiveEventBus(new MessageBroker()));
        view.PanelSystemModel = panels;
        view.Initialize(new CompositeDisposable());

        model.SetIsAtTop(true);
        Assert.False(up.SceneObject.ActiveSelf);
        Assert.True(down.SceneObject.ActiveSelf);
        model.SetIsAtTop(false);
        Assert.True(up.SceneObject.ActiveSelf);
        // The camera is not at the top here, so both buttons would show; only the open panel can
        // explain that they are hidden.
        panels.IncrementOpenPanelCount(this);
        Assert.False(up.SceneObject.ActiveSelf);
        Assert.False(down.SceneObject.ActiveSelf);
        panels.DecrementOpenPanelCount(this);
        down.Click();
        Assert.Equal(["bottom"], requests);
    }

    /// <summary>
    /// The parent is set without keeping the world position, so the child keeps its local
    /// placement.
    /// </summary>
    private static SceneObject Child(SceneObject parent, string name)
    {
        var o = new SceneObject(name);
        o.SetParent(parent, false);
        return o;
    }
}
