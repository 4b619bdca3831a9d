using _Scripts.Core.Mvc;
using Engine.UI;

namespace _Scripts.Entities.Ui.Cameras;

/// <summary>
/// Sits on a control inside a scroll area: when the pointer moved less than 5% of the screen but the area took the
/// press for a drag (so the control did not fire itself), the fixer fires it on release over the control.
/// </summary>
public abstract class AbstractUiInScrollViewFixer : QuillBehaviour, IPointerDownHandler
{
    private readonly TapInScrollViewRule _rule = new();
    private bool _clickedItself;

    public TapInScrollViewRule Rule => _rule;

    /// <summary>The control the fixer fires; a disabled or hidden control is left alone.</summary>
    protected abstract Selectable? Control { get; }

    /// <summary>What a tap on the control does: a button clicks, a toggle flips.</summary>
    protected abstract void InvokeAction();

    /// <summary>Called by the control's own event, so a press the control handled is not fired twice.</summary>
    protected void ControlFiredItself() => _clickedItself = true;

    public void OnPointerDown(PointerEventData eventData)
    {
        _rule.Press(eventData.Position, ScreenSize());
        _clickedItself = false;
    }

    protected override void Update()
    {
        if (Control is not { } control || !control.IsInteractable() || !_rule.IsActive) return;
        var input = Engine.Input.Input.Current;
        var rect = GetComponent<RectTransform>();
        var inside = rect != null && rect.ScreenRect.Contains(input.MousePosition);
        var released = input.GetMouseButtonUp(0);
        if (_rule.Step(input.MousePosition, ScreenSize(), input.TouchCount, released, inside) && !_clickedItself) InvokeAction();
    }

    private static System.Numerics.Vector2 ScreenSize() => new(Engine.Screen.Width, Engine.Screen.Height);
}
