using System.Numerics;
using Engine.Tweening;

namespace _Scripts.Entities.Ui.Tweeners;

/// <summary>Pulses its object's scale to a target and back while shown; hiding it completes and ends the pulse.</summary>
public sealed class PulsateTweener : Engine.Component
{
    private Tween? _tween;
    private Vector3 _localScale;

    public float ScaleDeviation { get; set; } = 1.1f;
    public float Time { get; set; } = 0.5f;

    protected override void Awake() => _localScale = Transform.LocalScale;

    protected override void OnEnable()
    {
        Transform.LocalScale = _localScale;
        _tween = Transform.TweenScale(ScaleDeviation, Time).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    protected override void OnDisable()
    {
        _tween?.Kill(true);
        _tween = null;
    }
}
