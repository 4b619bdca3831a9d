namespace Engine.Runtime;

/// <summary>
/// Running counts of the jobs that can make one frame take long: whole files written (saves, settings), templates
/// instantiated (a panel's or a row's objects built), scene loads completed, glyph atlases rasterised, textures uploaded
/// and work items the main thread's dispatcher ran. Each place that does such a job adds one here (an interlocked add:
/// some run on worker threads); the desktop program's slow-frame trace reads the counts before and after a frame to say
/// which of them ran in it.
/// </summary>
public static class HeavyWork
{
    private static readonly long[] Counts = new long[Enum.GetValues<HeavyJob>().Length];

    /// <summary>One more <paramref name="job"/> was done.</summary>
    public static void Done(HeavyJob job) => Interlocked.Increment(ref Counts[(int)job]);

    /// <summary>How many <paramref name="job"/>s were done since the program started.</summary>
    public static long Count(HeavyJob job) => Interlocked.Read(ref Counts[(int)job]);
}
