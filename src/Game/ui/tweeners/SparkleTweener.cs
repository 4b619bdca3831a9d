/*
 * Start combines the turn, the growth and the shrinking into one looping sequence, and the
 * lifecycle callbacks play, pause and kill it.
 */
using System.Numerics;
using Engine.Tweening;

namespace _Scripts.Entities.Ui.Tweeners;

/// <summary>A sparkle: turns a quarter while it grows past full size and shrinks away, then rests 3 s, endlessly; paused while hidden.</summary>
public sealed class SparkleTweener : Engine.Component
{
    public const Ease EaseType = Ease.InOutSine;
    public const float ScaleUpDuration = 0.8f;
    public const float ScaleDownDuration = 0.7f;
    public const float EndScaleValue = 1.1f;
    public const float DelayBetweenLoops = 3.0f;
    public const float EndRotationZ = -90f;

    private Sequence? _sequence;

    protected override void Start()
    {
        Transform.LocalScale = Vector3.Zero;
        // The turn spans both scale phases: it runs from 0 to 0.8 + 0.7 = 1.5 s, while shrinking
        // takes over from growth at 0.8 s. The appended rest of 3 s makes a loop of 4.5 s.
        _sequence = Tweens.Sequence()
            .Insert(0, Transform.TweenLocalRotate(new Vector3(0, 0, EndRotationZ), ScaleUpDuration + ScaleDownDuration).SetEase(EaseType))
            .Insert(0, Transform.TweenScale(EndScaleValue, ScaleUpDuration).SetEase(EaseType))
            .Insert(ScaleUpDuration, Transform.TweenScale(0, ScaleDownDuration).SetEase(EaseType))
            .AppendInterval(DelayBetweenLoops)
            .SetLoops(-1, LoopType.Restart);
    }

    /// <summary>
    /// Does nothing before Start has built the sequence, as the field is still null then.
    /// </summary>
    protected override void OnEnable() => _sequence?.Play();

    protected override void OnDisable() => _sequence?.Pause();

    protected override void OnDestroy() => _sequence?.Kill();
}
