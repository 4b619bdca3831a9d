using System.Text;
using System.Text.RegularExpressions;

namespace Engine.Files;

/// <summary>
/// Whole-file writes that never leave a half-written target: the content goes to a temporary file in the
/// same folder, is flushed to disk, and is then renamed over the target. When anything fails, the temporary
/// file is removed, the old target is left as it was, and the exception reaches the caller. A write into a locked data
/// folder that was moved or replaced under the program writes nothing (<see cref="DataFolderLock.AllowsWriteTo"/>).
/// </summary>
public static partial class AtomicFile
{
    private static readonly UTF8Encoding Utf8NoBom = new(false);

    // ".<target name>.<32 hex digits>.tmp", the name Write gives its temporary file. Generated at build time, so the
    // first use at start-up compiles no pattern.
    [GeneratedRegex(@"^\..+\.[0-9a-f]{32}\.tmp$", RegexOptions.CultureInvariant)]
    private static partial Regex TemporaryName();

    /// <summary>Writes <paramref name="text"/> as UTF-8; its bytes are encoded into a pooled buffer (a save's megabyte is not a new array every time).</summary>
    public static void WriteAllText(string path, string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        Runtime.HeavyWork.Done(Runtime.HeavyJob.FileWritten);
        var buffer = System.Buffers.ArrayPool<byte>.Shared.Rent(Utf8NoBom.GetByteCount(text));
        try
        {
            var length = Utf8NoBom.GetBytes(text, buffer);
            Write(path, s => s.Write(buffer, 0, length));
        }
        finally
        {
            System.Buffers.ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    public static void WriteAllBytes(string path, byte[] bytes) => Write(path, s => s.Write(bytes));

    /// <summary>Writes the target through <paramref name="write"/>, which gets a stream to the temporary file.</summary>
    public static void Write(string path, Action<Stream> write)
    {
        ArgumentNullException.ThrowIfNull(write);
        var full = Path.GetFullPath(path);
        if (!DataFolderLock.AllowsWriteTo(full)) return;
        var folder = Path.GetDirectoryName(full)!;
        Directory.CreateDirectory(folder);
        var temp = Path.Combine(folder, $".{Path.GetFileName(full)}.{Guid.NewGuid():N}.tmp");
        try
        {
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, full, overwrite: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
    }

    /// <summary>
    /// Removes the temporary files that writes into <paramref name="folder"/> left behind when the program was ended
    /// mid-write (a kill, a power cut). Only files of this class's own naming go; call it only while no write into
    /// the folder can be running (the program holds the folder's lock and has not started writing). A file that
    /// cannot be removed stays. Returns the removed files.
    /// </summary>
    public static IReadOnlyList<string> RemoveLeftoverTemporaries(string folder)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(folder);
        var removed = new List<string>();
        if (!Directory.Exists(folder)) return removed;
        foreach (var file in Directory.EnumerateFiles(folder, ".*.tmp"))
        {
            if (!TemporaryName().IsMatch(Path.GetFileName(file))) continue;
            if (TryDelete(file)) removed.Add(file);
        }
        return removed;
    }

    private static bool TryDelete(string path)
    {
        try
        {
            File.Delete(path);
            return true;
        }
        catch (IOException)
        {
            // The temporary file could not be removed; the target is still intact, which is what matters.
            return false;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }
}
