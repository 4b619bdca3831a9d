using System.Globalization;
using Engine.Files;

namespace QMW.Logging;

/// <summary>
/// The crash reporter of the desktop: appends every line and non-fatal exception, stamped with its UTC time,
/// to a log file in the data folder. A file that cannot be written drops the entry. The file never grows past
/// <see cref="MaxFileBytes"/>: when an entry would take it over, it is renamed to the ".1" file (replacing the
/// one before) and a new file is started, so the two together stay under twice that size.
/// </summary>
public sealed class FileCrashReporter : ICrashReporter
{
    public const string FileName = "crash-report.log";

    /// <summary>The size at which the file is rotated, unless a test gives another.</summary>
    public const long DefaultMaxFileBytes = 1024 * 1024;

    private readonly object _gate = new();
    private readonly Func<DateTime> _utcNow;

    public FileCrashReporter(string dataFolder, Func<DateTime>? utcNow = null, long maxFileBytes = DefaultMaxFileBytes)
    {
        ArgumentException.ThrowIfNullOrEmpty(dataFolder);
        ArgumentOutOfRangeException.ThrowIfLessThan(maxFileBytes, 256);
        FilePath = Path.Combine(dataFolder, FileName);
        PreviousFilePath = FilePath + ".1";
        MaxFileBytes = maxFileBytes;
        _utcNow = utcNow ?? (() => DateTime.UtcNow);
    }

    /// <summary>Writes into the game's data folder.</summary>
    public FileCrashReporter(DataFolder dataFolder, Func<DateTime>? utcNow = null) : this((dataFolder ?? throw new ArgumentNullException(nameof(dataFolder))).Root, utcNow) { }

    public string FilePath { get; }

    /// <summary>The file's previous part, kept after the last rotation.</summary>
    public string PreviousFilePath { get; }

    public long MaxFileBytes { get; }

    public void Log(string line) => Append("LOG " + line);

    public void RecordNonFatal(string exceptionType, string message, string? stackTrace) =>
        Append("NON-FATAL " + exceptionType + ": " + message + (string.IsNullOrEmpty(stackTrace) ? string.Empty : "\n" + stackTrace));

    private static readonly System.Text.UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private static string Truncate(string text, int maxBytes)
    {
        const string marker = " [cut]\n";
        var keep = Math.Max(0, maxBytes / 4 - marker.Length); // up to 4 UTF-8 bytes per character
        if (keep > 0 && keep < text.Length && char.IsHighSurrogate(text[keep - 1])) keep--;
        return text[..Math.Min(text.Length, keep)] + marker;
    }

    private void Append(string entry)
    {
        var stamp = _utcNow().ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture);
        var text = stamp + " " + entry + "\n";
        // One entry alone may not fill more than a quarter of the file (a huge message or stack is cut).
        var limit = (int)Math.Min(int.MaxValue, MaxFileBytes / 4);
        if (Utf8.GetByteCount(text) > limit) text = Truncate(text, limit);
        var bytes = Utf8.GetBytes(text);
        lock (_gate)
        {
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
                var file = new FileInfo(FilePath);
                if (file.Exists && file.Length + bytes.Length > MaxFileBytes) File.Move(FilePath, PreviousFilePath, overwrite: true);
                using var stream = new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.Read);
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
}
