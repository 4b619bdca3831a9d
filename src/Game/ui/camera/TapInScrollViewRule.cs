using System.Numerics;

namespace _Scripts.Entities.Ui.Cameras;

/// <summary>
/// The rule of the tap fixers: a press counts as a tap when the pointer, in viewport units, stays within 5% of the
/// screen of where it went down (once farther, never again until the next press) and only one finger touches.
/// </summary>
public sealed class TapInScrollViewRule
{
    public const float Threshold = 0.05f;

    private Vector2 _start;

    public bool IsActive { get; private set; }
    public bool DraggedTooFar { get; private set; }
    public bool MultiTouch { get; private set; }

    public void Press(Vector2 pointer, Vector2 screen)
    {
        _start = pointer / screen;
        DraggedTooFar = false;
        MultiTouch = false;
        IsActive = true;
    }

    /// <summary>One frame of a press; true when this frame's release is a tap.</summary>
    public bool Step(Vector2 pointer, Vector2 screen, int touchCount, bool releasedThisFrame, bool insideControl)
    {
        if (!IsActive) return false;
        if (!DraggedTooFar) DraggedTooFar = Vector2.Distance(_start, pointer / screen) > Threshold;
        MultiTouch |= touchCount > 1;
        var tap = releasedThisFrame && insideControl && !DraggedTooFar && !MultiTouch;
        if (releasedThisFrame) IsActive = false;
        return tap;
    }
}
