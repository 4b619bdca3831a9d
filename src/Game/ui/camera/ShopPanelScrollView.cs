/*
 * Drives a panel's scrolling by handing the content's transform to a PanelScrollStrategy and
 * refreshing that strategy's limits on each late update. Setup builds the strategy and wires three
 * streams: its scrolling state goes out to PanelScrollModel, late updates call UpdateBounds, and
 * the open-panel count switches it on or off. ScrollPanel, LateUpdates and Input must be assigned
 * before Setup, which throws without them; the two models are optional.
 */
using System.Numerics;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Panels;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Ui.Cameras;

/// <summary>
/// Scrolls a panel's content with a <see cref="global::_Scripts.Entities.Ui.Cameras.PanelScrollStrategy"/> whose bounds follow the content's size every
/// frame; the content follows drags only while no second panel covers the one holding it.
/// </summary>
public sealed class ShopPanelScrollView : AbstractView
{
    /// <summary>
    /// Resting local position of the content, the base for both limits. It is captured only once,
    /// because a later Setup could find the content already scrolled and would shift the limits by
    /// that amount.
    /// </summary>
    private Vector3 _origin;
    private bool _originCaptured;
    private PanelScrollStrategy? _strategy;
    private bool _isSetUp;

    public RectTransform? ScrollPanel { get; set; }
    public RectTransform? ScrollPanelContainer { get; set; }
    public ScrollDirection ScrollDirection { get; set; } = Cameras.ScrollDirection.Vertical;
    public PanelScrollModel? PanelScrollModel { get; set; }
    public PanelSystemModel? PanelSystemModel { get; set; }
    /// <summary>The device-specific bottom HUD offset added to vertical content (0 without a device-specific config).</summary>
    public float BottomHudOffset { get; set; }
    public ILateUpdateSource? LateUpdates { get; set; }
    public IPointerInput? Input { get; set; }

    public IScrollStrategy? Strategy => _strategy;

    /// <summary>
    /// Far limit of the scroll. Content of 1500 in a container of 1000 at position 20 gives 520, so
    /// it can travel 500; content of 800 fits and gives 20, equal to the near limit, so there is no
    /// travel.
    /// </summary>
    public static float CalculateBoundValue(float panelSize, float containerSize, float currentPos) =>
        panelSize <= containerSize ? currentPos : panelSize - containerSize + currentPos;

    protected override void Setup()
    {
        var content = ScrollPanel ?? throw new InvalidOperationException(SceneObject.Name + ": the scroll view has no content.");
        var late = (LateUpdates ?? throw new InvalidOperationException(SceneObject.Name + ": the scroll view has no late-update stream.")).LateUpdates;
        if (!_originCaptured)
        {
            _origin = content.Transform.LocalPosition;
            _originCaptured = true;
        }
        _strategy?.Dispose();
        _strategy = new PanelScrollStrategy(content.Transform, default, ScrollDirection, late, Input ?? throw new InvalidOperationException(SceneObject.Name + ": no pointer input."));
        _strategy.AddTo(Disposer!);
        // The local keeps the closures below on the strategy built by this run, even if the field
        // is replaced later.
        var strategy = _strategy;
        strategy.IsScrolling.Subscribe(v => PanelScrollModel?.SetIsScrolling(v || strategy.IsAutoScrolling)).AddTo(Disposer!);
        late.Subscribe(_ => UpdateBounds()).AddTo(Disposer!);
        PanelSystemModel?.OpenPanelCount.Subscribe(count => strategy.SetIsActive(count < 2)).AddTo(Disposer!);
        _isSetUp = true;
    }

    public void UpdateBounds()
    {
        // An inactive strategy keeps its last bounds until it is active again.
        if (_strategy is not { IsActive: true } || ScrollPanel == null || ScrollPanelContainer == null) return;
        var panel = ScrollPanel.Rect;
        var container = ScrollPanelContainer.Rect;
        var b = _strategy.Bounds;
        _strategy.Bounds = ScrollDirection switch
        {
            Cameras.ScrollDirection.Vertical => b with
            {
                MinY = _origin.Y + BottomHudOffset,
                MaxY = CalculateBoundValue(panel.Height, container.Height, _origin.Y) + BottomHudOffset,
            },
            Cameras.ScrollDirection.Horizontal => b with { MinX = _origin.X, MaxX = CalculateBoundValue(panel.Width, container.Width, _origin.X) },
            _ => b,
        };
    }

    protected override void OnEnable()
    {
        if (_isSetUp) _strategy?.SetIsActive(true);
    }

    protected override void OnDisable()
    {
        if (_isSetUp) _strategy?.SetIsActive(false);
    }

    protected override void Localize() { }

    protected override void OnDispose() => _isSetUp = false;
}
