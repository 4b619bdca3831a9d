/*
 * Returns its scroll lists to one end when a factory-initialised event arrives on the bus. Setup
 * makes the subscriptions and ScrollToPosition does the moving, so the flags, the lists and the
 * bus must be set before Setup runs.
 */
using System.Numerics;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Ui.Features;

/// <summary>Puts scroll lists back at their top (or bottom) whenever a factory has been loaded, and optionally whenever their content changes size.</summary>
public sealed class ScrollResetterView : AbstractView
{
    public List<ScrollRect> ScrollLists { get; } = new();
    public bool ScrollToBottom { get; set; }
    public bool ResetOnScrollContentDimensionSizeChanged { get; set; }
    public IEventBus? EventBus { get; set; }

    protected override void Setup()
    {
        EventBus?.Receive<OnFactoryInitializedEvent>().Subscribe(_ => ScrollToPosition()).AddTo(Disposer!);
        if (!ResetOnScrollContentDimensionSizeChanged) return;
        foreach (var list in ScrollLists)
        {
            var content = list.Content;
            if (content == null) continue;
            // The first value is the size at subscription, not a change, so it is skipped. A later
            // change in one list's content moves all the lists.
            Observable.EveryValueChanged(content, c => c.SizeDelta, HostFrames).Skip(1).Subscribe(_ => ScrollToPosition()).AddTo(Disposer!);
        }
    }

    public void ScrollToPosition()
    {
        foreach (var list in ScrollLists)
        {
            var content = list.Content;
            if (content == null) continue;
            var ownHeight = list.SceneObject.GetComponent<RectTransform>()?.Rect.Height ?? 0f;
            // With content 1000 high in a list 400 high, the bottom is at Y = 600; the top is
            // zero.
            content.AnchoredPosition = ScrollToBottom ? new Vector2(0, content.SizeDelta.Y - ownHeight) : Vector2.Zero;
        }
    }

    protected override void Localize() { }

    protected override void OnDispose() { }
}
