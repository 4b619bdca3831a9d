using _Scripts.Core.Mvc;
using Engine;
using R3;

namespace _Scripts.Core.SceneGraph;

/// <summary>Every frame shows the target exactly while at least one of its direct children is switched on.</summary>
public sealed class HideTargetIfChildrenHiddenView : AbstractView
{
    public Transform? Target { get; set; }

    /// <summary>The frames this view follows; its host's frame loop unless told otherwise.</summary>
    public FrameProvider? Frames { get; set; }

    protected override void Setup()
    {
        var frames = Frames ?? HostFrames;
        Observable.EveryUpdate(frames).Subscribe(_ => Apply()).AddTo(Disposer!);
    }

    private void Apply()
    {
        if (Target == null || Target.SceneObject.IsDestroyed) return;
        Target.SceneObject.SetActive(Target.SceneObject.Children.Any(c => c.ActiveSelf));
    }

    protected override void Localize() { }
    protected override void OnDispose() { }
}
