using R3;

namespace Engine.UI;

/// <summary>
/// A button: a click is a press and release on it while it is interactable (and the press did not turn into a drag).
/// Releases while its own interactable flag is off go to <see cref="NotInteractableClick"/>, so a view can say why a
/// locked button does nothing.
/// </summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    private readonly Subject<Unit> _click = new();
    private readonly Subject<Unit> _notInteractable = new();

    public Observable<Unit> OnClickAsObservable() => _click;

    /// <summary>One unit per pointer release on the button while its own interactable flag is off (groups are not considered).</summary>
    public Observable<Unit> NotInteractableClick => _notInteractable;

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!IsInteractable()) return;
        _click.OnNext(Unit.Default);
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        base.OnPointerUp(eventData);
        if (!Interactable) _notInteractable.OnNext(Unit.Default);
    }

    /// <summary>Clicks the button as a player would (only when interactable).</summary>
    public void Click() => OnPointerClick(new PointerEventData());

    protected internal override void OnDestroy()
    {
        base.OnDestroy();
        _click.Dispose();
        _notInteractable.Dispose();
    }
}
