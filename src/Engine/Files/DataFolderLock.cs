namespace Engine.Files;

/// <summary>
/// An exclusive lock on a data folder, held for the life of the program: a lock file in the folder opened with
/// no sharing, so a second program (or a second lock in this one) cannot open it while the first holds it. The
/// file is left in place when the lock is released; only holding it open counts. Taking the lock creates the
/// folder and the lock file when they are missing, and writes nothing else.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = ".brightworks.lock";

    private FileStream? _stream;

    private DataFolderLock(string folder, FileStream stream)
    {
        Folder = folder;
        _stream = stream;
    }

    /// <summary>The full path of the locked folder.</summary>
    public string Folder { get; }

    /// <summary>
    /// Takes the lock on <paramref name="folder"/>; false when another holder has it (then nothing was changed).
    /// A folder that cannot be made or a lock file that cannot be opened for another reason throws.
    /// </summary>
    public static bool TryAcquire(string folder, out DataFolderLock? acquired)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(folder);
        var full = Path.GetFullPath(folder);
        var path = Path.Combine(full, FileName);
        acquired = null;
        if (Directory.Exists(full) && File.Exists(path))
        {
            // Look before creating anything, so a second program leaves a held folder exactly as it is.
            if (!TryOpen(path, FileMode.Open, out var existing)) return false;
            acquired = new DataFolderLock(full, existing!);
            return true;
        }
        Directory.CreateDirectory(full);
        if (!TryOpen(path, FileMode.OpenOrCreate, out var stream)) return false;
        acquired = new DataFolderLock(full, stream!);
        return true;
    }

    private static bool TryOpen(string path, FileMode mode, out FileStream? stream)
    {
        try
        {
            stream = new FileStream(path, mode, FileAccess.ReadWrite, FileShare.None);
            return true;
        }
        catch (IOException) when (File.Exists(path))
        {
            // Held by another program (a sharing violation or, on Unix, the other holder's exclusive lock).
            stream = null;
            return false;
        }
    }

    public void Dispose()
    {
        _stream?.Dispose();
        _stream = null;
    }
}
