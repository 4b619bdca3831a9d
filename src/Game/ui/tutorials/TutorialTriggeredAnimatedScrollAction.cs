/*
 * Scrolls a list smoothly to a target position when a tutorial view triggers its actions.
 */
using System.Numerics;
using Engine.Tweening;
using Engine.UI;

namespace _Scripts.Entities.Ui.Tutorials;

/// <summary>Tweens a scroll list's normalized position to (0, value).</summary>
public sealed class TutorialTriggeredAnimatedScrollAction(ScrollRect scrollList, float targetValue, float duration, Ease ease)
    : TutoriaTriggeredScrollAction(scrollList, targetValue)
{
    /// <summary>
    /// The horizontal position ends at 0 too: a target of 1 tweens to (0, 1).
    /// </summary>
    public override void Trigger() =>
        Tweens.To(() => ScrollList.NormalizedPosition, v => ScrollList.NormalizedPosition = v, new Vector2(0f, TargetValue), duration).SetEase(ease);
}
