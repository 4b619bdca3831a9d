/*
 * Start builds one endless scale sequence, which the enable, disable and destroy callbacks then
 * play, pause and kill through the shared field.
 */
using System.Numerics;
using Engine.Tweening;

namespace _Scripts.Entities.Ui.Tweeners;

/// <summary>Grows its object from nothing to full size and back, with pauses, endlessly; paused while hidden.</summary>
public sealed class ScaleTweener : Engine.Component
{
    private Sequence? _sequence;

    /// <summary>
    /// Start reads this and the three durations below once, while building the sequence; a later
    /// change does not reach the running loop.
    /// </summary>
    public Ease EaseType { get; set; } = Ease.OutBack;
    public float Duration { get; set; } = 0.4f;
    public float PauseScaleOne { get; set; } = 1f;
    public float PauseScaleZero { get; set; } = 1f;

    protected override void Start()
    {
        Transform.LocalScale = Vector3.Zero;
        // With the defaults one loop lasts 0.4 + 1 + 0.4 + 1 = 2.8 s.
        _sequence = Tweens.Sequence()
            .Append(Transform.TweenScale(1, Duration).SetEase(EaseType))
            .AppendInterval(PauseScaleOne)
            .Append(Transform.TweenScale(0, Duration).SetEase(EaseType))
            .AppendInterval(PauseScaleZero)
            .SetLoops(-1, LoopType.Restart);
    }

    protected override void OnEnable() => _sequence?.Play();

    protected override void OnDisable() => _sequence?.Pause();

    protected override void OnDestroy() => _sequence?.Kill();
}
