namespace Engine.UI;

/// <summary>
/// Marks the stretch of a frame in which a stage is drawn: nothing moves while the renderer walks it, so what a
/// rectangle works out for its place on screen (<see cref="RectTransform.ScreenRect"/>) holds for the whole pass and
/// is worked out once instead of once per question (the panels' pass, the view test, the drawing each ask again).
/// Per thread, as hosts on other threads draw their own stages.
/// </summary>
internal static class DrawPass
{
    [ThreadStatic] private static long t_current;
    private static long _last;

    /// <summary>The pass being drawn on this thread; 0 outside one.</summary>
    public static long Current => t_current;

    public static Scope Begin()
    {
        t_current = Interlocked.Increment(ref _last);
        return default;
    }

    public readonly struct Scope : IDisposable
    {
        public void Dispose() => t_current = 0;
    }
}
