using System.Numerics;

namespace Engine.UI;

/// <summary>
/// One pointer as the event system sees it. <see cref="PointerId"/> −1 is the left mouse button, 0 and up are touches.
/// Positions are screen pixels with the origin at the bottom left.
/// </summary>
public sealed class PointerEventData
{
    public int PointerId { get; set; } = -1;
    public Vector2 Position { get; set; }
    public Vector2 Delta { get; set; }
    public Vector2 PressPosition { get; set; }
    public Vector2 ScrollDelta { get; set; }

    /// <summary>The object that received the pointer-down (or would receive the click), while pressed.</summary>
    public SceneObject? PointerPress { get; set; }

    /// <summary>The topmost object hit when pressed, whether or not it handles anything.</summary>
    public SceneObject? RawPointerPress { get; set; }

    /// <summary>The object receiving drag events, once a drag is possible.</summary>
    public SceneObject? PointerDrag { get; set; }

    /// <summary>The topmost object under the pointer this frame.</summary>
    public SceneObject? PointerCurrentRaycast { get; set; }

    public SceneObject? PointerEnter { get; set; }
    public bool Dragging { get; set; }

    /// <summary>Cleared when the press turned into a drag: the release then gives no click.</summary>
    public bool EligibleForClick { get; set; }

    /// <summary>Whether the drag threshold should be waived (set by a potential-drag handler).</summary>
    public bool UseDragThreshold { get; set; } = true;

    public bool Used { get; private set; }
    public void Use() => Used = true;
    internal void ResetUsed() => Used = false;
}
