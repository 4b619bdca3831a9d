using System.Numerics;
using R3;

namespace Engine.UI;

/// <summary>
/// A scroll view: dragging (past the event system's drag threshold) or the wheel moves <see cref="Content"/> inside
/// <see cref="Viewport"/>; with inertia the content glides on after release and slows by <see cref="DecelerationRate"/>
/// per second. A press that became a drag gives no click to the buttons in the content. The normalized position is
/// 0 at the left or bottom end and 1 at the right or top end.
/// </summary>
public sealed class ScrollRect : Component, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private readonly Subject<Vector2> _changed = new();
    private Vector2 _lastPointer;
    private bool _dragging;

    public RectTransform? Content { get; set; }
    public RectTransform? Viewport { get; set; }
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public MovementType MovementType { get; set; } = MovementType.Clamped;
    public bool Inertia { get; set; } = true;
    public float DecelerationRate { get; set; } = 0.135f;
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>Canvas units moved per wheel step.</summary>
    public float ScrollSensitivity { get; set; } = 60f;

    /// <summary>Content speed in canvas units per second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging => _dragging;

    public Observable<Vector2> OnValueChangedAsObservable() => _changed;

    private RectTransform ViewRect => Viewport ?? GetComponent<RectTransform>()!;

    public void OnInitializePotentialDrag(PointerEventData eventData) => Velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (Content == null) return;
        _dragging = true;
        // Counting from the press keeps the content under the finger, threshold included.
        _lastPointer = eventData.PressPosition;
        Velocity = Vector2.Zero;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!_dragging || Content == null) return;
        var delta = (eventData.Position - _lastPointer) / UnitsToPixels();
        _lastPointer = eventData.Position;
        MoveBy(delta, clampHard: MovementType == MovementType.Clamped);
        var dt = Frame.DeltaTime > 0 ? Frame.DeltaTime : 1f / 30f;
        Velocity = Vector2.Lerp(Velocity, Mask(delta) / dt, 0.5f);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        _dragging = false;
        if (!Inertia) Velocity = Vector2.Zero;
    }

    public void OnScroll(PointerEventData eventData)
    {
        if (Content == null) return;
        // Turning the wheel away from the user shows what is above: the content moves down.
        var d = new Vector2(eventData.ScrollDelta.X, -eventData.ScrollDelta.Y);
        // A vertical wheel scrolls a horizontal-only view sideways.
        if (!Vertical && Horizontal && MathF.Abs(d.Y) > MathF.Abs(d.X)) d = new Vector2(d.Y, 0);
        MoveBy(d * ScrollSensitivity, clampHard: MovementType != MovementType.Unrestricted);
    }

    /// <summary>Advances inertia and the elastic spring; the UI system calls it once per frame.</summary>
    internal void Tick(float dt)
    {
        if (Content == null || _dragging || dt <= 0) return;
        if (Inertia && Velocity != Vector2.Zero)
        {
            Velocity *= MathF.Pow(DecelerationRate, dt);
            if (Velocity.Length() < 1f) Velocity = Vector2.Zero;
            MoveBy(Velocity * dt, clampHard: MovementType != MovementType.Unrestricted);
            var over = Overshoot();
            if (over.X != 0) Velocity = Velocity with { X = 0 };
            if (over.Y != 0) Velocity = Velocity with { Y = 0 };
        }
        if (MovementType == MovementType.Elastic && Overshoot() is var o && o != Vector2.Zero)
            MoveBy(-o * MathF.Min(1, dt / MathF.Max(Elasticity, 1e-3f)), clampHard: false);
    }

    public float HorizontalNormalizedPosition
    {
        get => Normalized(0);
        set => SetNormalized(0, value);
    }

    public float VerticalNormalizedPosition
    {
        get => Normalized(1);
        set => SetNormalized(1, value);
    }

    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set
        {
            HorizontalNormalizedPosition = value.X;
            VerticalNormalizedPosition = value.Y;
        }
    }

    public void StopMovement() => Velocity = Vector2.Zero;

    // Content bounds relative to the viewport, in the viewport's parent units (content and viewport share a canvas).
    private (Rect Content, Rect View) Bounds()
    {
        var view = ViewRect.RootRect;
        var content = Content!.RootRect;
        return (content, view);
    }

    private float Normalized(int axis)
    {
        if (Content == null) return 0;
        var (c, v) = Bounds();
        var hidden = axis == 0 ? c.Width - v.Width : c.Height - v.Height;
        if (hidden <= 0.001f) return axis == 0 ? 0 : 1;
        return axis == 0 ? (v.X - c.X) / hidden : (v.Y - c.Y) / hidden;
    }

    private void SetNormalized(int axis, float value)
    {
        if (Content == null) return;
        var (c, v) = Bounds();
        var hidden = axis == 0 ? c.Width - v.Width : c.Height - v.Height;
        if (hidden <= 0) return;
        var target = axis == 0 ? v.X - value * hidden : v.Y - value * hidden;
        var current = axis == 0 ? c.X : c.Y;
        var delta = (target - current) / AxisScale(axis);
        Content.AnchoredPosition += axis == 0 ? new Vector2(delta, 0) : new Vector2(0, delta);
        _changed.OnNext(NormalizedPosition);
    }

    private void MoveBy(Vector2 delta, bool clampHard)
    {
        delta = Mask(delta);
        if (delta == Vector2.Zero || Content == null) return;
        Content.AnchoredPosition += new Vector2(delta.X / AxisScale(0), delta.Y / AxisScale(1));
        if (clampHard)
        {
            var o = Overshoot();
            Content.AnchoredPosition -= new Vector2(o.X / AxisScale(0), o.Y / AxisScale(1));
        }
        _changed.OnNext(NormalizedPosition);
    }

    private Vector2 Mask(Vector2 d) => new(Horizontal ? d.X : 0, Vertical ? d.Y : 0);

    /// <summary>How far the content has moved past the allowed range (root units; zero inside it).</summary>
    private Vector2 Overshoot()
    {
        var (c, v) = Bounds();
        return new Vector2(Horizontal ? Axis1(c.X, c.XMax, v.X, v.XMax, true) : 0, Vertical ? Axis1(c.Y, c.YMax, v.Y, v.YMax, false) : 0);

        static float Axis1(float cMin, float cMax, float vMin, float vMax, bool startAtMin)
        {
            if (cMax - cMin <= vMax - vMin)
            {
                // Content smaller than the view stays at the start edge (left, or top).
                return startAtMin ? cMin - vMin : cMax - vMax;
            }
            if (cMin > vMin) return cMin - vMin;
            if (cMax < vMax) return cMax - vMax;
            return 0;
        }
    }

    private float AxisScale(int axis)
    {
        // Anchored positions are in the parent's units; bounds are in root units.
        var parentScale = Content!.ParentRect?.RootFrame.Scale ?? Vector2.One;
        var v = axis == 0 ? parentScale.X : parentScale.Y;
        return MathF.Abs(v) < 1e-6f ? 1 : v;
    }

    private float UnitsToPixels()
    {
        var canvas = ViewRect.RootCanvas;
        return canvas == null ? 1f : MathF.Max(1e-6f, canvas.PixelsPerUnit);
    }

    /// <summary>The frame time the UI system runs with (for the drag velocity).</summary>
    private static Runtime.FrameTime Frame => Runtime.EngineState.Current.ScrollFrame;

    protected internal override void OnDestroy() => _changed.Dispose();
}
