/*
 * Runs one endless yoyo tween from Start until the object is destroyed.
 */
using Engine.Tweening;

namespace _Scripts.Entities.Ui.Tweeners;

/// <summary>Bobs its object to a local height and back, endlessly.</summary>
public sealed class MoveUpAndDownTweener : Engine.Component
{
    private Tween? _tween;

    /// <summary>
    /// The local Y the tween moves to, not a size factor; read once, in Start.
    /// </summary>
    public float Scale { get; set; } = 10f;
    public float Time { get; set; } = 0.6f;
    public Ease Ease { get; set; } = Ease.InOutSine;

    protected override void Start() => _tween = Transform.TweenLocalMoveY(Scale, Time).SetEase(Ease).SetLoops(-1, LoopType.Yoyo);

    protected override void OnDestroy() => _tween?.Kill();
}
