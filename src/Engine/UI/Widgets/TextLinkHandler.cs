using R3;

namespace Engine.UI;

/// <summary>Reports clicks on the <c>&lt;link="…"&gt;</c> runs of the text on the same object, with the link's id.</summary>
public sealed class TextLinkHandler : Component, IPointerClickHandler
{
    private readonly Subject<string> _clicked = new();

    public Observable<string> LinkClicked => _clicked;

    public void OnPointerClick(PointerEventData eventData)
    {
        if (GetComponent<Text>() is { } text && text.LinkAt(eventData.Position) is { } link) _clicked.OnNext(link);
    }

    protected internal override void Awake()
    {
        if (GetComponent<Text>() is { } text) text.RaycastTarget = true;
    }

    protected internal override void OnDestroy() => _clicked.Dispose();
}
