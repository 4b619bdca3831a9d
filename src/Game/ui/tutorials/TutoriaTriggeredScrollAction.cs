using System.Numerics;
using Engine.UI;

namespace _Scripts.Entities.Ui.Tutorials;

/// <summary>Sets a scroll list's normalized position to (0, value), so the tutorial's target is in view.</summary>
public class TutoriaTriggeredScrollAction(ScrollRect scrollList, float targetValue) : ITutoriaTriggeredAction
{
    protected ScrollRect ScrollList { get; } = scrollList ?? throw new ArgumentNullException(nameof(scrollList));
    protected float TargetValue { get; } = targetValue;

    public virtual void Trigger() => ScrollList.NormalizedPosition = new Vector2(0f, TargetValue);
}
