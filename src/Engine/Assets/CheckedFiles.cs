using System.Collections.Concurrent;

namespace Engine.Assets;

/// <summary>
/// The files that a whole-file check has found sound in this process, by path, size and time of the last write: a file
/// unchanged since is not read again for the check (a program starts many games over the same content only in
/// tests and restarts), and a changed or replaced one is checked anew.
/// </summary>
public static class CheckedFiles
{
    private static readonly ConcurrentDictionary<string, (long Length, DateTime Written)> Sound = new(StringComparer.Ordinal);

    /// <summary>Runs <paramref name="check"/> on the file unless it was found sound unchanged; a check that returns marks it sound.</summary>
    public static void Check(string path, Action check)
    {
        ArgumentNullException.ThrowIfNull(check);
        var full = Path.GetFullPath(path);
        var stamp = Stamp(full);
        if (stamp != null && Sound.TryGetValue(full, out var known) && known == stamp) return;
        check();
        if (stamp != null) Sound[full] = stamp.Value;
    }

    private static (long, DateTime)? Stamp(string path)
    {
        var info = new FileInfo(path);
        return info.Exists ? (info.Length, info.LastWriteTimeUtc) : null;
    }
}
