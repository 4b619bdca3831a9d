namespace Engine.UI;

/// <summary>
/// A number that moves whenever anything changes that decides which objects and components the frame's UI walks
/// reach and in what order: an object switched on or off (but a small plain subtree, see
/// <see cref="SceneObject.TogglesQuietly"/>, which the walk files either way), moved, reordered or destroyed, a
/// component added or destroyed, a camera, world drawable or canvas enabled or disabled (the other components are
/// filed either way and their switches read at each use), a canvas's own-sorting switch. While it stands still, what one walk collected (cameras,
/// drawables, canvases and the objects each canvas draws, scroll views and input fields) is still what a new walk
/// would collect, so the frame's phases share one walk instead of walking the tree each. What a walk reads off the
/// components it reaches (group alphas, masks' rectangles, sorting orders) is read again at each use. One number for
/// the process, moved atomically: hosts on other threads only make each other walk again.
/// </summary>
internal static class HierarchyVersion
{
    private static long _current;

    public static long Current => Volatile.Read(ref _current);

    public static void Changed() => Interlocked.Increment(ref _current);
}
