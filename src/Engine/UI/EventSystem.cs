using System.Numerics;
using Engine.Input;

namespace Engine.UI;

/// <summary>
/// Sends the pointer's events to the UI. The pointer goes to the topmost graphic under it that is a raycast target
/// (later in the drawing order wins: canvas sorting, then sibling order), where every enclosing canvas group blocks
/// raycasts and every enclosing mask contains the point. Events go to the nearest object up the hierarchy that handles
/// them. A press that moves further than <see cref="DragThreshold"/> pixels becomes a drag if something up the
/// hierarchy takes drags; the release of such a press gives no click. The mouse is pointer −1.
/// </summary>
public sealed class EventSystem
{
    private readonly PointerEventData _pointer = new() { PointerId = -1 };
    private bool _wasDown;

    /// <summary>Pixels the pointer must move, while pressed, before a drag begins.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>The selectable last pressed (an input field being edited, for instance).</summary>
    public Selectable? Selected { get; private set; }

    public PointerEventData Pointer => _pointer;

    /// <summary>The topmost raycast target under a screen point, or null.</summary>
    public static Graphic? RaycastTopmost(UiStage stage, Vector2 screenPoint)
    {
        var raycast = new Raycast(screenPoint, null);
        for (var i = 0; i < stage.Entries.Count; i++) stage.VisitEntry(i, ref raycast);
        return raycast.Top;
    }

    /// <summary>The topmost raycast target under each of the screen points (null where none), found in one walk of the stage.</summary>
    public static Graphic?[] RaycastTopmost(UiStage stage, IReadOnlyList<Vector2> screenPoints)
    {
        var raycast = new MultiRaycast(screenPoints);
        for (var i = 0; i < stage.Entries.Count; i++) stage.VisitEntry(i, ref raycast);
        return raycast.Tops;
    }

    /// <summary>All raycast targets under a point, topmost first.</summary>
    public static List<Graphic> RaycastAll(UiStage stage, Vector2 screenPoint)
    {
        var raycast = new Raycast(screenPoint, new List<Graphic>());
        for (var i = 0; i < stage.Entries.Count; i++) stage.VisitEntry(i, ref raycast);
        raycast.Hits!.Reverse();
        return raycast.Hits;
    }

    /// <summary>Finds the raycast targets under a point that groups and masks let the pointer reach; the last one found is on top.</summary>
    private struct Raycast(Vector2 screenPoint, List<Graphic>? hits) : ICanvasVisitor
    {
        public Graphic? Top { get; private set; }
        public readonly List<Graphic>? Hits => hits;

        public void Enter(SceneObject o, float alpha, bool blocksRaycasts, Rect? clip)
        {
            if (!blocksRaycasts || !o.HasGraphics || clip is { } c && !c.Contains(screenPoint)) return;
            foreach (var comp in o.Components)
                if (comp is Graphic { IsActiveAndEnabled: true, RaycastTarget: true } g && g.HitTest(screenPoint))
                {
                    Top = g;
                    hits?.Add(g);
                }
        }

        public readonly void Leave(SceneObject o) { }
    }

    /// <summary>The pointer's rules of <see cref="Raycast"/> for many points at once; the last hit of each point is on top.</summary>
    private readonly struct MultiRaycast(IReadOnlyList<Vector2> points) : ICanvasVisitor
    {
        public Graphic?[] Tops { get; } = new Graphic?[points.Count];

        public void Enter(SceneObject o, float alpha, bool blocksRaycasts, Rect? clip)
        {
            if (!blocksRaycasts || !o.HasGraphics) return;
            foreach (var comp in o.Components)
                if (comp is Graphic { IsActiveAndEnabled: true, RaycastTarget: true } g)
                    for (var i = 0; i < points.Count; i++)
                        if ((clip is not { } c || c.Contains(points[i])) && g.HitTest(points[i]))
                            Tops[i] = g;
        }

        public void Leave(SceneObject o) { }
    }

    /// <summary>The nearest object, from <paramref name="from"/> upwards, with an enabled component handling T.</summary>
    public static SceneObject? GetEventHandler<T>(SceneObject? from) where T : class
    {
        for (var o = from; o != null; o = o.Parent)
            foreach (var c in o.Components)
                if (c is T && c.IsActiveAndEnabled) return o;
        return null;
    }

    private static bool Execute<T>(SceneObject? target, Action<T> call) where T : class
    {
        if (target == null) return false;
        var any = false;
        foreach (var c in target.Components.ToArray())
            if (c is T t && c.IsActiveAndEnabled)
            {
                call(t);
                any = true;
            }
        return any;
    }

    private static SceneObject? ExecuteHierarchy<T>(SceneObject? from, Action<T> call) where T : class
    {
        var target = GetEventHandler<T>(from);
        return Execute(target, call) ? target : null;
    }

    /// <summary>Processes one frame of pointer input against the stage.</summary>
    public void Process(InputState input, UiStage stage)
    {
        var p = _pointer;
        var pos = input.MousePosition;
        var down = input.MouseButtonDown;
        p.Delta = pos - p.Position;
        p.Position = pos;
        var hit = RaycastTopmost(stage, pos)?.SceneObject;
        p.PointerCurrentRaycast = hit;

        UpdateHover(hit);

        if (down && !_wasDown) Press(hit);
        if (down && _wasDown) Move();
        if (!down && _wasDown) Release(hit);
        _wasDown = down;

        var wheel = input.WheelSteps;
        if (wheel != 0) Scroll(hit, wheel);
    }

    // Apart from Process, so that the frames without a wheel step make no closure for the handlers' call.
    private void Scroll(SceneObject? hit, float wheel)
    {
        var p = _pointer;
        p.ScrollDelta = new Vector2(0, wheel);
        ExecuteHierarchy<IScrollHandler>(hit, h => h.OnScroll(p));
        p.ScrollDelta = Vector2.Zero;
    }

    private void UpdateHover(SceneObject? hit)
    {
        // Most frames the pointer stays over the same object: leave before anything is built for the change.
        if (_pointer.PointerEnter != hit) ChangeHover(hit);
    }

    private void ChangeHover(SceneObject? hit)
    {
        var p = _pointer;
        var oldChain = Chain(p.PointerEnter);
        var newChain = Chain(hit);
        foreach (var o in oldChain)
            if (!newChain.Contains(o)) Execute<IPointerExitHandler>(o, h => h.OnPointerExit(p));
        p.PointerEnter = hit;
        foreach (var o in newChain)
            if (!oldChain.Contains(o)) Execute<IPointerEnterHandler>(o, h => h.OnPointerEnter(p));
    }

    private static List<SceneObject> Chain(SceneObject? o)
    {
        var list = new List<SceneObject>();
        for (; o != null; o = o.Parent) list.Add(o);
        return list;
    }

    private void Press(SceneObject? hit)
    {
        var p = _pointer;
        p.PressPosition = p.Position;
        p.EligibleForClick = true;
        p.Dragging = false;
        p.UseDragThreshold = true;
        p.Delta = Vector2.Zero;
        p.RawPointerPress = hit;

        var selectable = GetEventHandler<Selectable>(hit)?.GetComponent<Selectable>();
        if (Selected != selectable)
        {
            Selected?.OnDeselect();
            Selected = selectable;
        }

        p.PointerPress = ExecuteHierarchy<IPointerDownHandler>(hit, h => h.OnPointerDown(p)) ?? GetEventHandler<IPointerClickHandler>(hit);
        p.PointerDrag = GetEventHandler<IDragHandler>(hit);
        if (p.PointerDrag != null) Execute<IInitializePotentialDragHandler>(p.PointerDrag, h => h.OnInitializePotentialDrag(p));
    }

    private void Move()
    {
        var p = _pointer;
        if (p.PointerDrag == null) return;
        if (!p.Dragging && (!p.UseDragThreshold || (p.Position - p.PressPosition).Length() >= DragThreshold) && p.Position != p.PressPosition)
        {
            Execute<IBeginDragHandler>(p.PointerDrag, h => h.OnBeginDrag(p));
            p.Dragging = true;
            if (p.PointerPress != p.PointerDrag)
            {
                // The press became someone else's drag: the pressed object lets go and gets no click.
                Execute<IPointerUpHandler>(p.PointerPress, h => h.OnPointerUp(p));
                p.EligibleForClick = false;
                p.PointerPress = null;
                p.RawPointerPress = null;
            }
        }
        if (p.Dragging && p.Delta != Vector2.Zero) Execute<IDragHandler>(p.PointerDrag, h => h.OnDrag(p));
    }

    private void Release(SceneObject? hit)
    {
        var p = _pointer;
        Execute<IPointerUpHandler>(p.PointerPress, h => h.OnPointerUp(p));
        var clickHandler = GetEventHandler<IPointerClickHandler>(hit);
        if (p.PointerPress != null && p.PointerPress == clickHandler && p.EligibleForClick)
            Execute<IPointerClickHandler>(p.PointerPress, h => h.OnPointerClick(p));
        if (p.Dragging && p.PointerDrag != null) Execute<IEndDragHandler>(p.PointerDrag, h => h.OnEndDrag(p));
        p.Dragging = false;
        p.EligibleForClick = false;
        p.PointerPress = null;
        p.RawPointerPress = null;
        p.PointerDrag = null;
    }
}
