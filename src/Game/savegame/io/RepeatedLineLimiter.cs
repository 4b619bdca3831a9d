namespace _Scripts.Services.Savegame.Io;

/// <summary>
/// Keeps a failure that repeats every few seconds from flooding the log and the crash report: of identical lines
/// the first is written, then only the 10th, 100th, 1000th and so on, marked with their count, until
/// <see cref="Reset"/> (the failure is over) starts counting again.
/// </summary>
internal sealed class RepeatedLineLimiter
{
    private readonly Dictionary<string, long> _counts = new(StringComparer.Ordinal);

    /// <summary>The text to log for this occurrence of <paramref name="line"/>, or null when it is left out.</summary>
    public string? Next(string line)
    {
        var count = _counts.GetValueOrDefault(line) + 1;
        _counts[line] = count;
        if (count == 1) return line;
        return IsPowerOfTen(count) ? line + " (repeated " + count + " times)" : null;
    }

    public void Reset() => _counts.Clear();

    internal static bool IsPowerOfTen(long count)
    {
        while (count >= 10 && count % 10 == 0) count /= 10;
        return count == 1;
    }
}
