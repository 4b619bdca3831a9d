using Engine;
using Engine.Tweening;
using Engine.UI;

namespace _Scripts.Entities.Ui;

/// <summary>Bobs a UI tutorial arrow up and down while it shows, so it catches the eye over a busy floor.</summary>
public sealed class TutorialArrowBob : Component
{
    public const float HalfPeriodSeconds = 0.45f;

    private Tween? _bob;

    protected override void OnEnable()
    {
        if (SceneObject.GetComponent<RectTransform>() is not { } rect) return;
        var rest = TutorialViewTemplate.UiArrowGap;
        rect.AnchoredPosition = rect.AnchoredPosition with { Y = rest };
        _bob = rect.TweenAnchorPosY(rest + TutorialViewTemplate.UiArrowBob, HalfPeriodSeconds).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    protected override void OnDisable()
    {
        _bob?.Kill();
        _bob = null;
    }
}
