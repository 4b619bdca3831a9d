using Engine;
using Engine.Tweening;
using Engine.UI;

namespace _Scripts.Entities.Ui.Tutorials;

/// <summary>
/// Bobs a UI tutorial arrow towards and away from what it points at while it shows, so it catches the eye over a busy
/// floor. It stands on the side its target asks for (<see cref="global::_Scripts.Entities.Ui.Tutorials.TutorialArrowPlacement"/>), above by default.
/// </summary>
public sealed class TutorialArrowBob : Component
{
    public const float HalfPeriodSeconds = 0.45f;

    private Tween? _bob;

    protected override void OnEnable()
    {
        if (SceneObject.GetComponent<RectTransform>() is not { } rect) return;
        var side = TutorialArrowPlacement.SideOf(SceneObject);
        var rest = TutorialViewTemplate.UiArrowGap;
        TutorialArrowPlacement.Apply(rect, side, rest);
        var away = TutorialArrowPlacement.Away(side);
        var from = rect.AnchoredPosition;
        var to = from + away * TutorialViewTemplate.UiArrowBob;
        _bob = (away.Y != 0 ? rect.TweenAnchorPosY(to.Y, HalfPeriodSeconds) : rect.TweenAnchorPosX(to.X, HalfPeriodSeconds))
            .SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    protected override void OnDisable()
    {
        _bob?.Kill();
        _bob = null;
    }
}
