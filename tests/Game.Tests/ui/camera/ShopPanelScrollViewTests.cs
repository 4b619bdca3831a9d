/*
 * Tests that the shop panel's scroll view derives its bounds from the content's height and obeys
 * the count of open panels. Build lays out a 1000-high viewport with content hung from its top
 * edge, then initialises the view. Frames from the fake input reach the view through a small
 * late-update adapter.
 */
using System.Numerics;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Panels;
using Engine.Runtime;
using Engine.UI;
using R3;

namespace Game.Tests.Ui.Camera;

public sealed class ShopPanelScrollViewTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly FakePointerInput _input = new();
    private readonly PanelSystemModel _panels = new();
    private readonly PanelScrollModel _scrolling = new();

    /// <summary>
    /// Wraps the fake's stream in the interface the view expects, so each fake frame also steps the
    /// view.
    /// </summary>
    private sealed class Late(FakePointerInput input) : ILateUpdateSource
    {
        public Observable<Unit> LateUpdates => input.LateUpdate;
    }

    public void Dispose() => _host.Dispose();

    private ShopPanelScrollView Build(float contentHeight, float offset = 0f)
    {
        var container = RectTransform.Create("Shop Viewport").Place(new Vector2(0.5f, 0.5f), new Vector2(800, 1000));
        // Anchor and pivot are both at the top centre, so a positive y moves the content up and
        // reveals what lies below.
        var content = RectTransform.Create("Shop Content", container.SceneObject).Place(new Vector2(0.5f, 1), new Vector2(800, contentHeight), default, new Vector2(0.5f, 1));
        var view = container.SceneObject.AddComponent<ShopPanelScrollView>();
        view.ScrollPanel = content;
        view.ScrollPanelContainer = container;
        view.PanelScrollModel = _scrolling;
        view.PanelSystemModel = _panels;
        view.BottomHudOffset = offset;
        view.LateUpdates = new Late(_input);
        view.Input = _input;
        view.Initialize(new CompositeDisposable());
        return view;
    }

    /// <summary>
    /// The lower bound is the bottom offset. The upper bound is the height that does not fit, 2500
    /// - 1000 = 1500. Content of 600 fits, so both bounds meet at the offset and nothing can
    /// scroll.
    /// </summary>
    [Theory]
    [InlineData(600f, 0f, 0f, 0f)]
    [InlineData(600f, 40f, 40f, 40f)]
    [InlineData(2500f, 0f, 0f, 1500f)]
    public void The_bounds_follow_the_content_size(float contentHeight, float offset, float minY, float maxY)
    {
        var view = Build(contentHeight, offset);
        _input.Idle();
        var bounds = ((AbstractScrollStrategy)view.Strategy!).Bounds;
        Assert.Equal(minY, bounds.MinY);
        Assert.Equal(maxY, bounds.MaxY);
    }

    [Fact]
    public void A_drag_reports_scrolling_and_a_second_panel_stops_the_content()
    {
        var view = Build(2500f);
        // The shop itself counts as one open panel, so scrolling has to work at a count of one and
        // stop only at two.
        _panels.IncrementOpenPanelCount("shop");
        _input.Frame(new Vector2(400, 100), true);
        _input.Frame(new Vector2(400, 300), true);
        Assert.True(_scrolling.IsScrolling.CurrentValue);
        Assert.True(view.ScrollPanel!.Transform.LocalPosition.Y > 0);

        // Ends the first drag, so that the later movement is a new one made wholly under the
        // second panel.
        _input.Frame(new Vector2(400, 300), false);
        _panels.IncrementOpenPanelCount("confirmation");
        var y = view.ScrollPanel.Transform.LocalPosition.Y;
        _input.Frame(new Vector2(400, 300), true);
        _input.Frame(new Vector2(400, 600), true);
        Assert.Equal(y, view.ScrollPanel.Transform.LocalPosition.Y);
    }
}
