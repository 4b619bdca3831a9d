namespace Engine.Files;

/// <summary>
/// An exclusive lock on a data folder, held for the life of the program: a lock file in the folder opened with
/// no sharing, so a second program (or a second lock in this one) cannot open it while the first holds it. The
/// file is left in place when the lock is released; only holding it open counts. Taking the lock creates the
/// folder and the lock file when they are missing, and writes nothing else.
/// <para>
/// A lock held means the folder is this program's only while the lock file at the folder's path is the file the lock
/// holds open. A folder moved away takes the open lock file along, and a folder (another game's save) put at the same
/// path has another lock file or none, which a second program may then take. So before each write into a locked
/// folder the writers ask <see cref="AllowsWriteTo"/>: once the lock file at the path is no longer the held one (device
/// and inode), nothing more is written there, and <see cref="Replaced"/> is raised, once per lock.
/// </para>
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = ".brightworks.lock";

    private static readonly object Held = new();
    private static DataFolderLock[] _held = [];

    private FileStream? _stream;
    private readonly string _folderWithSeparator;
    private int _replaced;

    private DataFolderLock(string folder, FileStream stream)
    {
        Folder = folder;
        _stream = stream;
        _folderWithSeparator = folder.EndsWith(Path.DirectorySeparatorChar) ? folder : folder + Path.DirectorySeparatorChar;
        lock (Held) _held = [.. _held, this];
    }

    /// <summary>The full path of the locked folder.</summary>
    public string Folder { get; }

    /// <summary>The full path of the lock file.</summary>
    public string LockPath => Path.Combine(Folder, FileName);

    /// <summary>
    /// Raised once for a held lock whose lock file is no longer at its folder's path (the folder was moved, deleted or
    /// replaced), on the thread of the write that found it; its argument is the folder's path.
    /// </summary>
    public static event Action<string>? Replaced;

    /// <summary>Whether the lock has found its folder moved or replaced (nothing is written there since).</summary>
    public bool FolderReplaced => Volatile.Read(ref _replaced) != 0;

    /// <summary>
    /// Whether the lock file at the folder's path is still the file this lock holds open (same device and inode). True
    /// where file identities cannot be read (there the open lock file keeps the folder from being moved anyway).
    /// </summary>
    public bool IsStillAtItsPath()
    {
        var stream = _stream;
        if (stream == null) return false;
        if (!FileIdentity.Known) return true;
        FileIdentity? held;
        try
        {
            held = FileIdentity.Of(stream.SafeFileHandle);
        }
        catch (ObjectDisposedException)
        {
            return false;
        }
        return held == null || held == FileIdentity.Of(LockPath);
    }

    /// <summary>
    /// Where the held lock file's folder is now (the folder moved away, as the system names the open file), or none
    /// when that cannot be told (deleted, another system, the lock released).
    /// </summary>
    public string? FolderNow()
    {
        var stream = _stream;
        if (stream == null || !OperatingSystem.IsLinux()) return null;
        try
        {
            var target = new FileInfo($"/proc/self/fd/{(int)stream.SafeFileHandle.DangerousGetHandle()}").LinkTarget;
            return target == null || target.EndsWith(" (deleted)", StringComparison.Ordinal) ? null : Path.GetDirectoryName(target);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            return null;
        }
    }

    /// <summary>The held lock of <paramref name="folder"/>, if this program holds it.</summary>
    public static DataFolderLock? HeldFor(string folder)
    {
        var full = Path.GetFullPath(folder);
        return Volatile.Read(ref _held).FirstOrDefault(l => l.Folder == full);
    }

    /// <summary>
    /// Whether <paramref name="path"/> may be written: false when it lies in a folder this program holds the lock of and
    /// that folder has been moved or replaced since (then <see cref="Replaced"/> is raised the first time). A path in no
    /// locked folder (a test's, a tool's) may always be written.
    /// </summary>
    public static bool AllowsWriteTo(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        var held = Volatile.Read(ref _held);
        if (held.Length == 0) return true;
        var full = Path.GetFullPath(path);
        foreach (var folderLock in held)
        {
            if (!full.StartsWith(folderLock._folderWithSeparator, StringComparison.Ordinal)) continue;
            if (folderLock.FolderReplaced) return false;
            if (folderLock.IsStillAtItsPath()) return true;
            if (Interlocked.Exchange(ref folderLock._replaced, 1) == 0) Replaced?.Invoke(folderLock.Folder);
            return false;
        }
        return true;
    }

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
        lock (Held) _held = [.. _held.Where(l => l != this)];
        _stream?.Dispose();
        _stream = null;
    }
}
