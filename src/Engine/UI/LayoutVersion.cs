namespace Engine.UI;

/// <summary>
/// A number that moves whenever anything a rectangle's size or place depends on changes anywhere: a rectangle's
/// anchors, pivot, position, size or root size, an object's local scale, its parent, or which component is its
/// rectangle. While it stands still, what a rectangle worked out from its parents is still right, so the walks of
/// one frame (input, drawing, masks) work each rectangle out once instead of once per descendant. It is one number
/// for the process, moved atomically: hosts on other threads only make each other recompute.
/// </summary>
internal static class LayoutVersion
{
    private static long _current;

    public static long Current => Volatile.Read(ref _current);

    public static void Changed() => Interlocked.Increment(ref _current);
}
