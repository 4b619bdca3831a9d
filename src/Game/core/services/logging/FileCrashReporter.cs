using System.Globalization;
using Engine.Files;

namespace QMW.Logging;

/// <summary>
/// The crash reporter of the desktop: appends every line and non-fatal exception, stamped with its UTC time,
/// to a log file in the data folder. A file that cannot be written drops the entry.
/// </summary>
public sealed class FileCrashReporter : ICrashReporter
{
    public const string FileName = "crash-report.log";
    private readonly object _gate = new();
    private readonly Func<DateTime> _utcNow;

    public FileCrashReporter(string dataFolder, Func<DateTime>? utcNow = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(dataFolder);
        FilePath = Path.Combine(dataFolder, FileName);
        _utcNow = utcNow ?? (() => DateTime.UtcNow);
    }

    /// <summary>Writes into the game's data folder.</summary>
    public FileCrashReporter(DataFolder dataFolder, Func<DateTime>? utcNow = null) : this((dataFolder ?? throw new ArgumentNullException(nameof(dataFolder))).Root, utcNow) { }

    public string FilePath { get; }

    public void Log(string line) => Append("LOG " + line);

    public void RecordNonFatal(string exceptionType, string message, string? stackTrace) =>
        Append("NON-FATAL " + exceptionType + ": " + message + (string.IsNullOrEmpty(stackTrace) ? string.Empty : "\n" + stackTrace));

    private void Append(string entry)
    {
        var stamp = _utcNow().ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture);
        lock (_gate)
        {
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
                File.AppendAllText(FilePath, stamp + " " + entry + "\n");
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
