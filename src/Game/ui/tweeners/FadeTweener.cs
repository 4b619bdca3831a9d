using Engine.Rendering;
using Engine.Tweening;
using Engine.UI;

namespace _Scripts.Entities.Ui.Tweeners;

/// <summary>
/// Fades an image (or, without one, a sprite renderer) out and in again, endlessly, with pauses at both ends; an
/// image fades to its faded alpha, a sprite renderer to nothing. It pauses while hidden.
/// </summary>
public sealed class FadeTweener : Engine.Component
{
    private Sequence? _tweenSequence;

    public Image? TargetImage { get; set; }
    public SpriteRenderer? TargetSpriteRenderer { get; set; }
    public float Duration { get; set; } = 0.5f;
    public float FullOpaquePause { get; set; }
    public float FullTransparentPause { get; set; }
    public float InitialDelay { get; set; }
    public float FadedValue { get; set; }

    public Sequence? Tween => _tweenSequence;

    protected override void Start()
    {
        Tween? fadeOut, fadeIn;
        if (TargetImage != null)
        {
            fadeOut = TargetImage.TweenFade(FadedValue, Duration);
            fadeIn = TargetImage.TweenFade(1, Duration);
        }
        else if (TargetSpriteRenderer != null)
        {
            fadeOut = TargetSpriteRenderer.TweenFade(0, Duration);
            fadeIn = TargetSpriteRenderer.TweenFade(1, Duration);
        }
        else return;
        _tweenSequence = Tweens.Sequence().AppendInterval(InitialDelay).Append(fadeOut).AppendInterval(FullTransparentPause).Append(fadeIn)
            .AppendInterval(FullOpaquePause).SetLoops(-1, LoopType.Restart);
    }

    protected override void OnEnable() => _tweenSequence?.Play();

    protected override void OnDisable() => _tweenSequence?.Pause();

    protected override void OnDestroy() => _tweenSequence?.Kill();
}
