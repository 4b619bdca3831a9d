using Engine;
using R3;

namespace _Scripts.Core.SceneGraph;

/// <summary>
/// Takes part in the layout: after a vertical layout pass it waits one frame, then hides the target when every
/// listened transform has all its direct children switched off (no children, or no transforms, count as hidden).
/// </summary>
public sealed class HideIfTargetsChildrenAreHidden : Component
{
    private IDisposable? _pending;

    public Transform? Target { get; set; }
    public Transform[] SceneObjectsToListenTo { get; set; } = [];
    public FrameProvider? Frames { get; set; }

    public void SetLayoutHorizontal() { }

    public void SetLayoutVertical()
    {
        if (_pending != null || IsDestroyed) return;
        _pending = Observable.TimerFrame(1, Frames ?? HostFrames).Subscribe(_ =>
        {
            _pending = null;
            Apply();
        });
    }

    private void Apply()
    {
        if (IsDestroyed || Target == null) return;
        var hidden = SceneObjectsToListenTo.All(t => t.SceneObject.Children.All(c => !c.ActiveSelf));
        Target.SceneObject.SetActive(!hidden);
    }

    protected override void OnDestroy()
    {
        _pending?.Dispose();
        _pending = null;
    }
}
