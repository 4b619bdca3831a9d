using System.Globalization;
using Engine.Files;

namespace _Scripts.Core.Services.Logging;

/// <summary>
/// The crash reporter of the desktop, as two files in the data folder, each entry stamped with its UTC time:
/// <see cref="LogFileName"/> ("game.log") holds every entry in order, the ordinary log lines and the errors alike;
/// <see cref="FileName"/> ("crash-report.log") holds only the errors (non-fatal exceptions and what stopped the game),
/// so a file of that name means something went wrong. A file that cannot be written drops the entry. Neither file
/// grows past <see cref="MaxFileBytes"/>: when an entry would take one over, it is renamed to its ".1" file (replacing
/// the one before) and a new file is started, so each pair stays under twice that size.
/// </summary>
public sealed class FileCrashReporter : ICrashReporter
{
    /// <summary>The errors only.</summary>
    public const string FileName = "crash-report.log";

    /// <summary>Every entry: the log of the game's runs in this data folder.</summary>
    public const string LogFileName = "game.log";

    /// <summary>The size at which a file is rotated, unless a test gives another.</summary>
    public const long DefaultMaxFileBytes = 1024 * 1024;

    private readonly object _gate = new();
    private readonly Func<DateTime> _utcNow;

    public FileCrashReporter(string dataFolder, Func<DateTime>? utcNow = null, long maxFileBytes = DefaultMaxFileBytes)
    {
        ArgumentException.ThrowIfNullOrEmpty(dataFolder);
        ArgumentOutOfRangeException.ThrowIfLessThan(maxFileBytes, 256);
        FilePath = Path.Combine(dataFolder, LogFileName);
        PreviousFilePath = FilePath + ".1";
        CrashFilePath = Path.Combine(dataFolder, FileName);
        MaxFileBytes = maxFileBytes;
        _utcNow = utcNow ?? (() => TimeProvider.System.GetUtcNow().UtcDateTime);
    }

    /// <summary>Writes into the game's data folder.</summary>
    public FileCrashReporter(DataFolder dataFolder, Func<DateTime>? utcNow = null) : this((dataFolder ?? throw new ArgumentNullException(nameof(dataFolder))).Root, utcNow) { }

    /// <summary>The log of every entry.</summary>
    public string FilePath { get; }

    /// <summary>The log's previous part, kept after the last rotation.</summary>
    public string PreviousFilePath { get; }

    /// <summary>The file of the errors only.</summary>
    public string CrashFilePath { get; }

    public long MaxFileBytes { get; }

    public void Log(string line) => Append("LOG " + line, crash: false);

    public void RecordNonFatal(string exceptionType, string message, string? stackTrace) =>
        Append("NON-FATAL " + exceptionType + ": " + message + (string.IsNullOrEmpty(stackTrace) ? string.Empty : "\n" + stackTrace), crash: true);

    private static readonly System.Text.UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private static string Truncate(string text, int maxBytes)
    {
        const string marker = " [cut]\n";
        var keep = Math.Max(0, maxBytes / 4 - marker.Length); // up to 4 UTF-8 bytes per character
        if (keep > 0 && keep < text.Length && char.IsHighSurrogate(text[keep - 1])) keep--;
        return text[..Math.Min(text.Length, keep)] + marker;
    }

    private void Append(string entry, bool crash)
    {
        var stamp = _utcNow().ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture);
        var text = stamp + " " + entry + "\n";
        // One entry alone may not fill more than a quarter of the file (a huge message or stack is cut).
        var limit = (int)Math.Min(int.MaxValue, MaxFileBytes / 4);
        if (Utf8.GetByteCount(text) > limit) text = Truncate(text, limit);
        var bytes = Utf8.GetBytes(text);
        lock (_gate)
        {
            Write(FilePath, bytes);
            if (crash) Write(CrashFilePath, bytes);
        }
    }

    private void Write(string path, byte[] bytes)
    {
        // A data folder moved or replaced under the game is another game's now: its logs are not ours to write.
        if (!DataFolderLock.AllowsWriteTo(path)) return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            var file = new FileInfo(path);
            if (file.Exists && file.Length + bytes.Length > MaxFileBytes) File.Move(path, path + ".1", overwrite: true);
            using var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);
            stream.Write(bytes);
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
    }
}
