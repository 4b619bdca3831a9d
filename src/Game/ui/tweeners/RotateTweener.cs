using Engine.Tweening;

namespace _Scripts.Entities.Ui.Tweeners;

/// <summary>Turns its object about z by ten times its scale in degrees per loop, endlessly; paused while hidden; <see cref="Stop"/> ends it where it stands.</summary>
public sealed class RotateTweener : Engine.Component
{
    private Tween? _tweener;

    public float Scale { get; set; } = 36f;
    public float Time { get; set; } = 1f;

    protected override void Awake()
    {
        var e = Transform.LocalEulerAngles;
        _tweener = Transform.TweenLocalRotate(e with { Z = e.Z + Scale * 10 }, Time, RotateMode.FastBeyond360)
            .SetEase(Ease.Linear).SetLoops(-1, LoopType.Incremental);
    }

    protected override void OnDisable() => _tweener?.Pause();

    protected override void OnEnable() => _tweener?.Play();

    public void Stop()
    {
        _tweener?.Kill(false);
        _tweener = null;
    }

    protected override void OnDestroy() => Stop();
}
