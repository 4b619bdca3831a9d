using R3;

namespace Engine.UI;

/// <summary>
/// A widget the pointer can work: an interactable flag (honouring enclosing canvas groups), tints of its target
/// graphic for the normal, highlighted, pressed and disabled states, and streams of the raw pointer events.
/// </summary>
public abstract class Selectable : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    private readonly Subject<PointerEventData> _down = new(), _up = new(), _enter = new(), _exit = new();
    private bool _interactable = true;

    public bool Interactable
    {
        get => _interactable;
        set => _interactable = value;
    }

    /// <summary>The graphic whose tint shows the state; the image on the same object unless set.</summary>
    public Graphic? TargetGraphic { get; set; }

    public Color NormalColor { get; set; } = Color.White;
    public Color HighlightedColor { get; set; } = new(0.96f, 0.96f, 0.96f);
    public Color PressedColor { get; set; } = new(0.78f, 0.78f, 0.78f);
    public Color DisabledColor { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    public bool IsPointerInside { get; private set; }
    public bool IsPointerDown { get; private set; }

    public Observable<PointerEventData> PointerDown => _down;
    public Observable<PointerEventData> PointerUp => _up;
    public Observable<PointerEventData> PointerEnter => _enter;
    public Observable<PointerEventData> PointerExit => _exit;

    /// <summary>Its own flag, enclosing canvas groups and its active state all allow interaction.</summary>
    public bool IsInteractable() => _interactable && IsActiveAndEnabled && CanvasGroup.IsInteractable(SceneObject);

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        IsPointerDown = true;
        _down.OnNext(eventData);
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        IsPointerDown = false;
        _up.OnNext(eventData);
    }

    public virtual void OnPointerEnter(PointerEventData eventData)
    {
        IsPointerInside = true;
        _enter.OnNext(eventData);
    }

    public virtual void OnPointerExit(PointerEventData eventData)
    {
        IsPointerInside = false;
        _exit.OnNext(eventData);
    }

    /// <summary>The tint for the current state.</summary>
    public Color CurrentTint => !IsInteractable() ? DisabledColor : IsPointerDown && IsPointerInside ? PressedColor : IsPointerInside ? HighlightedColor : NormalColor;

    /// <summary>Applies the state tint to the target graphic; the UI system calls it before drawing.</summary>
    internal void RefreshTint()
    {
        var g = TargetGraphic ?? GetComponent<Image>();
        if (g != null) g.StateTint = CurrentTint;
    }

    /// <summary>Called when the event system moves the selection away (an input field ends editing).</summary>
    internal virtual void OnDeselect() { }

    protected internal override void OnDestroy()
    {
        _down.Dispose();
        _up.Dispose();
        _enter.Dispose();
        _exit.Dispose();
    }
}
